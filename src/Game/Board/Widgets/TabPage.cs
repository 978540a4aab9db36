namespace Radudi.Game.Board;

/// <summary>The frame that the shop and booster tabs share: a title over a list that fades out at its ends.</summary>
internal static class TabPage
{
    private const float TitleHeight = 144;

    public static Node Build(string titleKey, Node list)
    {
        var scroll = Ui.Scroll(list);
        return new Node().Fill().Add(
            Ui.Text(titleKey, Theme.Title).AlongTop(TitleHeight),
            new Node().Fill(new Insets(0, TitleHeight, 0, 0)).Add(
                scroll.Fill(),
                new ControlGradientInMenu(scroll, GradientSide.Top, Theme.Outline),
                new ControlGradientInMenu(scroll, GradientSide.Bottom, Theme.Outline)));
    }
}
