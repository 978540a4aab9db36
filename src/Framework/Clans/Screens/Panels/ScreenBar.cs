namespace Radudi.Framework.Clans;

/// <summary>
/// The top of a clan screen: the way back to the game, and the title. What is added lies at its right end.
/// </summary>
internal sealed class ScreenBar : Panel
{
    public ScreenBar(Action closeRequest)
        : base(Theme.Bar)
    {
        var closeButton = Ui.GlyphButton("back", closeRequest).Named("close_clans");
        this.AsRow(Theme.Margin, new Insets(Theme.Margin, 0)).Sized(0, PageFrame.TitleBarHeight)
            .Add(closeButton, Ui.Text("CLANS_TITLE", Theme.Title.Sized(56)), Ui.Spacer());
    }
}
