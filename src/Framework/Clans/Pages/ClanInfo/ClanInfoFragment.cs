/*
 * Connects the clan page's views to the flows behind them: joining and leaving, member actions,
 * editing and tabs. The first frame reloads the clan, and the views are redrawn after that, on
 * focus, after an edit, on a tab change and when missing profiles arrive. Redraws go through
 * UpdateViews, which reads the Clan property afresh, so changes to the state's own record show up
 * without being passed in.
 */
namespace Radudi.Framework.Clans;

/// <summary>The clan page: one clan's data and members, with what the player's standing lets them do.</summary>
public sealed class ClanInfoFragment : Fragment
{
    private readonly ClanCore core;
    private readonly Clan viewed;
    private readonly ClanInfoViews views;

    public ClanInfoFragment(ClanCore core, Clan clan, ClanInfoViews views)
        : base(views.Frame)
    {
        (this.core, viewed, this.views) = (core, clan, views);
        var membership = new MembershipFlow(this, core, views.Buttons.JoinButton);
        views.Buttons.JoinRequested += membership.OnJoinRequest;
        views.Buttons.ExitRequested += membership.OnExitRequest;
        views.Buttons.EditRequested += OnEditClanRequest;
        views.Users.OnUserSelected += new MemberActions(this, core).OnUserSelected;
        views.Tabs?.OnTopTypeChanged += OnTabChanged;
    }

    public override FragmentKind Kind => FragmentKind.ClanInfo;

    /// <summary>For the player's own clan this is the state's record, which the other pages keep up to date.</summary>
    public Clan Clan => core.State.Clan is { } own && own.Id == viewed.Id ? own : viewed;

    public override void OnFocus() => UpdateViews();

    public override void LostFocus() => views.Users.LostFocus();

    public void ReloadClan()
    {
        // A repeat or a refresh can call this after the page has closed.
        if (Disposed)
            return;

        ShowLoader();
        core.GetClanAndValidateProfiles(
            Clan, OnClanReloaded, OfferRepeat("OnClanReloadFailed", ReloadClan), onlyClanMembers: true);
    }

    protected override void OnFirstFrame()
    {
        ReloadOnRefreshKey(() => RequestCheck.ThenReload(core, this, "", ReloadClan));
        ReloadClan();
    }

    private void OnClanReloaded(Clan clan, bool profilesValidated)
    {
        if (Disposed)
            return;

        // Draws the clan straight away, even if some profiles are not validated yet; those are
        // loaded below and the views are then drawn a second time.
        UpdateViews();
        AfterLoaderDelay(HideLoader);
        if (!profilesValidated)
        {
            core.State.ProfileCache.LoadPlayersForClanAsync(
                clan, onlyClanMembers: true, UpdateViews, ClanUi.LogFailure("OnClanReloaded"));
        }
    }

    private void UpdateViews()
    {
        // The role is passed only if this is the player's clan; for another clan it is null, so
        // that a role held elsewhere gives no rights here. The Disposed check covers callbacks
        // that outlive the page.
        if (!Disposed)
            views.Show(Clan, core.State.IsUserClan(Clan) ? core.State.User?.Role : null);
    }

    private void OnEditClanRequest() => FragmentsController.ShowClanEdit(UpdateViews, CloseRequest);

    private void OnTabChanged(InfoType tab)
    {
        // Applicants accepted on their tab belong in the other two.
        UpdateViews();
        // Applicants are loaded only when their tab is opened. Tabs may be null, in which case
        // there is nothing to load.
        if (tab == InfoType.Requests)
            views.Tabs?.Requests.LoadPlayers(this);
    }
}

// Opening the clan page.
public sealed partial class FragmentsController
{
    public void ShowClanInfo(Clan clan) => AddFragment(new ClanInfoFragment(Core, clan, new ClanInfoViews(this)));
}
