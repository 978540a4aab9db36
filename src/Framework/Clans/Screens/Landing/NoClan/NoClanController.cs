/*
 * Shows one of four views according to the user's status, with a footer of either search or
 * request buttons below it. Show sets what is visible, fills the chosen view and fades the whole
 * in; the landing panel calls it on each redraw without a clan membership. Outside a clan it also
 * asks the server whether there are clans, which decides the button to highlight. A pending
 * request is checked through the PullToRefresh of the request view, whose button, pull and F5 key
 * all end in RefreshRequest.
 */
namespace Radudi.Framework.Clans;

/// <summary>
/// What stands in for the chat: a view for each way of being outside a clan, and the next step from there.
/// </summary>
public sealed class NoClanController : LandingBaseController
{
    private readonly LandingClanPanel panel;
    private readonly NewbieViewsContainer newbiePanel = new();
    private readonly NoClanViewsContainer kickedPanel;
    private readonly NoClanViewsContainer disbandedPanel;
    private readonly RequestClanViewsContainer clanRequestPanel;
    private readonly FooterBar searchButtonsContainer;
    private readonly FooterBar requestButtonsContainer;
    private readonly PushButton createClanButton;
    private readonly PushButton findClanButton;

    public NoClanController(LandingClanPanel panel)
        : base(ClanUi.Background)
    {
        // Assigned first, because Core reads through it and the views below need Core.
        this.panel = panel;
        kickedPanel = new(Core, "Icons/kicked", "CLANS_KICKED_TITLE", "CLANS_KICKED_TEXT");
        disbandedPanel = new(Core, "Icons/disbanded", "CLANS_DISBANDED_TITLE", "CLANS_DISBANDED_TEXT");
        clanRequestPanel = new(Core);
        // PullToRefresh belongs to clanRequestPanel, so that view has to exist by now.
        PullToRefresh.OnRefreshStarted += RefreshRequest;

        createClanButton = Ui.Button("CLANS_CREATE_CLAN", Theme.Neutral, CreateRequest).WithGlyph("plus").Growing();
        findClanButton = Ui.Button("CLANS_FIND_CLAN", Theme.Confirm, FindRequest).WithGlyph("search").Growing();
        searchButtonsContainer = new FooterBar(createClanButton, findClanButton);
        requestButtonsContainer = new FooterBar(
            Ui.Button("CLANS_REQUEST_WITHDRAW", Theme.Neutral, () => panel.CancelClanRequest()).Growing(),
            Ui.Button("CLANS_REQUEST_CHECK", Theme.Free, PullToRefresh.StartRefresh).WithGlyph("refresh").Growing());

        var views = new Node().Growing().Add(newbiePanel, kickedPanel, disbandedPanel, clanRequestPanel);
        this.Fill().AsColumn(across: Align.Stretch).Add(views, searchButtonsContainer, requestButtonsContainer)
            .With(new EveryFrame(_ =>
            {
                // While the request view is visible, its own PullToRefresh listens for F5;
                // answering here as well would send two requests for one key press.
                if (!clanRequestPanel.Visible && Stage.Input.WasPressed(Key.F5) && Stage.Input.Reaches(this))
                    panel.RevalidateClan(showLoader: true);
            }));
    }

    private ClanCore Core => panel.Core;

    private PullToRefresh PullToRefresh => clanRequestPanel.PullToRefresh;

    public void Show()
    {
        var status = Core.State.UserStatus;
        newbiePanel.Visible = status is UserStatus.Left or UserStatus.NoClan;
        kickedPanel.Visible = status == UserStatus.Kicked;
        disbandedPanel.Visible = status == UserStatus.ClanDisbanded;
        clanRequestPanel.Visible = requestButtonsContainer.Visible = status.InClan();
        searchButtonsContainer.Visible = !status.InClan();

        if (status.InClan())
            clanRequestPanel.UpdateView();
        else
            LookForClans();
        // Filled only when visible, since UpdateView also requests the profile of the player
        // responsible.
        if (kickedPanel.Visible)
            kickedPanel.UpdateView();
        if (disbandedPanel.Visible)
            disbandedPanel.UpdateView();
        RunShowTransition();
    }

    public void Hide() => RunHideTransition();

    /// <summary>Where there is no clan to find, founding one is the next step. A failure changes nothing.</summary>
    private void LookForClans()
    {
        // Draws at once from the last known answer, then again when the server replies. At first
        // AnyClans is true, so finding is highlighted; an empty top list moves the highlight to
        // creating.
        OfferNextStep(newbiePanel.AnyClans);
        Core.GetWorldTop(1, top => OfferNextStep(top.Clans.Count > 0), onFail: null);
    }

    private void OfferNextStep(bool anyClans)
    {
        // The reply may arrive after the landing has been closed.
        if (IsDestroyed)
            return;

        // The status is read when the reply comes, as it may have changed since the request.
        newbiePanel.UpdateView(anyClans, hasLeft: Core.State.UserStatus == UserStatus.Left);
        createClanButton.Look = anyClans ? Theme.Neutral : Theme.Confirm;
        findClanButton.Look = anyClans ? Theme.Confirm : Theme.Neutral;
    }

    private void RefreshRequest()
    {
        // Both outcomes have to call FinishRefresh, or PullToRefresh would stay in its running
        // state and ignore further pulls. The wobble follows success alone.
        panel.ReloadClanInfo(Refreshed, Failed);

        void Refreshed()
        {
            PullToRefresh.FinishRefresh();
            clanRequestPanel.ShowStillWaiting();
        }

        void Failed(long code, string? message)
        {
            Stage.Log.Info($"OnRefreshFailed: {code}; {message}.");
            PullToRefresh.FinishRefresh();
        }
    }

    private void CreateRequest()
    {
        // Checked at the press, because the status may have changed since Show last set the
        // buttons.
        if (!Core.State.UserStatus.InClan())
            panel.Fragments.ShowClanEdit();
    }

    private void FindRequest() => panel.Fragments.ShowClanTop();
}
