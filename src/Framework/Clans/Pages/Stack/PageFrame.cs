namespace Radudi.Framework.Clans;

/// <summary>
/// The look that all clan pages share, from top to bottom: a title bar with room for the stack's buttons, a fixed
/// header, a scrolling body, and any <see cref="FooterBar"/> that is added to the frame.
/// </summary>
public sealed class PageFrame : Panel
{
    public const float TitleBarHeight = 160;

    private const float ButtonRoom = 252;

    /// <param name="scroll">Takes the place of the usual column, for a page that is one long list.</param>
    public PageFrame(string titleKey, ScrollView? scroll = null)
        : base(ClanUi.Background)
    {
        Title = Ui.Text(titleKey, Theme.Title.Sized(56)).Fill(new Insets(ButtonRoom, 0));
        Scroll = (scroll ?? Ui.Scroll(new Node().AsColumn(Theme.Gap, Theme.Margin, Align.Stretch))).Fill();
        Viewport = new Node().Growing().Clipped().Add(Scroll);
        this.Fill().Blocking().AsColumn(across: Align.Stretch)
            .Add(new Panel(Theme.Bar).Sized(0, TitleBarHeight).Add(Title), Header, Viewport);
    }

    public Label Title { get; }

    /// <summary>A column that stays under the title bar, for tabs and the like.</summary>
    public Node Header { get; } = new Panel(Theme.Bar).AsColumn(across: Align.Stretch);

    /// <summary>Holds the scroll view, and what lies over it: edge marks, or a notice that the list is empty.</summary>
    public Node Viewport { get; }

    public ScrollView Scroll { get; }

    /// <summary>The column that scrolls.</summary>
    public Node Body => Scroll.Content;

    /// <summary>
    /// Keeps the header usable while the page loads or has failed, for one whose header picks what is loaded.
    /// </summary>
    public bool LeavesHeaderUncovered { get; init; }

    /// <summary>Lays an overlay over everything but the title bar.</summary>
    public T Cover<T>(T overlay)
        where T : Node
    {
        if (LeavesHeaderUncovered)
            Viewport.Add(overlay.Fill());
        else
            this.Add(overlay.Fill(new Insets(0, TitleBarHeight, 0, 0)));
        return overlay;
    }
}
