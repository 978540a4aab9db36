namespace Radudi.Framework.Clans;

/// <summary>The stack's one scroll-to-top button, which serves whichever page is on top.</summary>
internal sealed class ScrollButtonControl : Node
{
    /// <summary>Clear of a page's footer and of the mark at its list's lower edge.</summary>
    private const float Lift = 340;

    public ScrollButtonControl(FragmentsController stack)
    {
        var button = Ui.GlyphButton("arrow_up", () => stack.CurrentFragment?.ScrollToTop(), Theme.Free)
            .Hidden().PoppingIn(0.4f);
        this.Sized(button.Size.X).At(Anchor.BottomRight, -Theme.Margin, Lift).Add(button)
            .With(new EveryFrame(_ => button.Visible = stack.CurrentFragment is { CanScrollToTop: true }));
    }
}
