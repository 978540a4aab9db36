/*
 * Keeps a set of those who asked for the cover: the first request fades it in, and it fades out
 * when the last one is withdrawn.
 */
namespace Radudi.Framework.Clans;

/// <summary>Covers a page for as long as anyone asks for it.</summary>
public sealed class FragmentLoaderController : Panel
{
    private const float ShowSeconds = 0.1f;

    private readonly HashSet<object> requesters = [];
    private readonly Label titleText = Ui.Text(Theme.Quiet);

    public FragmentLoaderController()
        : base(ClanUi.Background) =>
        this.Blocking().Hidden().Add(Ui.Column(Theme.Margin, Ui.Spinner(128), titleText));

    public void ShowRequest(object requester, string text)
    {
        // Asking again changes nothing, not even the title, and a single HideRequest is enough to
        // undo it.
        if (!requesters.Add(requester))
            return;

        titleText.Text = text;
        BringToFront();
        if (requesters.Count == 1)
            this.FadeIn(ShowSeconds);
    }

    public void HideRequest(object requester)
    {
        // With A and B waiting, A's withdrawal leaves the cover up and B's removes it; an unknown
        // requester has no effect.
        if (requesters.Remove(requester) && requesters.Count == 0)
            this.FadeOut(ClanUi.Transition);
    }
}
