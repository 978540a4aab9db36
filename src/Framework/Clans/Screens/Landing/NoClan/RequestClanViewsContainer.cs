/*
 * Puts the waiting view in a scroll view so that it can be pulled to refresh. The refresh itself
 * is run by NoClanController, which subscribes to PullToRefresh, ends it, and calls
 * ShowStillWaiting after a successful reload.
 */
namespace Radudi.Framework.Clans;

/// <summary>Tells an applicant which clan has yet to answer. Pulling it down asks again.</summary>
internal sealed class RequestClanViewsContainer : Node
{
    private readonly IClansState state;
    private readonly Label clanName = Ui.Text(Theme.Heading);
    private readonly Image picture = Ui.Image("Icons/waiting", StandingView.PictureSize);

    public RequestClanViewsContainer(ClanCore core)
    {
        state = core.State;
        var ripple = Ui.Image("Effects/ring", 520).Tinted(Theme.Blue.WithAlpha(0.3f)).With(new CircleAnimator());
        var view = new Node().AsStandingView(
            new Node().Sized(StandingView.PictureSize).Add(ripple, picture),
            Ui.Paragraph("CLANS_REQUEST_TITLE", Theme.Title),
            Ui.Paragraph("CLANS_REQUEST_TEXT", Theme.Quiet),
            StandingView.ClanLine(PlayerClanIconController.Create(core, 128), clanName));

        // WithRefreshCircle attaches the loader that PullToRefresh later looks up on this scroll
        // view; without it a refresh would run with no spinner and no gap held open.
        var scroll = new ScrollView(Ui.Column(0, view)) { CentersContent = true }.Fill().WithRefreshCircle();
        PullToRefresh = new PullToRefresh(scroll);
        this.Fill().Add(scroll).With(PullToRefresh);
    }

    public PullToRefresh PullToRefresh { get; }

    public void UpdateView() => clanName.Text = state.Clan?.Title ?? "";

    public void ShowStillWaiting() => picture.Wobble(12);
}
