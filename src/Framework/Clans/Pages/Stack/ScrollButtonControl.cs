namespace Radudi.Framework.Clans;

/// <summary>The stack's one scroll-to-top button, which serves whichever page is on top.</summary>
internal sealed class ScrollButtonControl : Node
{
    public ScrollButtonControl(FragmentsController stack)
    {
        var button = Ui.GlyphButton("arrow_up", () => stack.CurrentFragment?.ScrollToTop(), Theme.Free)
            .Hidden().PoppingIn(0.4f);
        this.Sized(button.Size.X).Add(button)
            .With(new EveryFrame(_ => button.Visible = stack.CurrentFragment is { CanScrollToTop: true }));
    }
}
