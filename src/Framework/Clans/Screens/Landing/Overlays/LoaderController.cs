namespace Radudi.Framework.Clans;

/// <summary>Dims the landing under a spinner for as long as anyone holds it. The way out stays free.</summary>
public sealed class LoaderController : LandingBaseController
{
    private readonly HashSet<object> requesters = [];

    public LoaderController()
        : base(Theme.Bar.WithAlpha(0.7f)) =>
        this.Fill(new Insets(0, PageFrame.TitleBarHeight, 0, 0)).Add(Ui.Spinner(128));

    public void Show(object requester)
    {
        requesters.Add(requester);
        RunShowTransition();
    }

    public void Hide(object requester)
    {
        if (requesters.Remove(requester) && requesters.Count == 0)
            RunHideTransition();
    }
}
