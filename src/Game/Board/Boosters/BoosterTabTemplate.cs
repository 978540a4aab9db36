namespace Radudi.Game.Board;

/// <summary>What the booster tab looks like.</summary>
internal static class BoosterTabTemplate
{
    private const float TitleHeight = 128;

    public static Node Build()
    {
        var rows = InitBonus.Get.FindBonusesById(BonusCatalogue.Boosters).Select(Row);
        var scroll = Ui.Scroll(
            new Node().AsColumn(Theme.Gap, new Insets(Theme.Margin, 0, Theme.Margin, 72), Align.Stretch).Add(rows));
        return new Node().Fill().Add(
            Ui.Text("BOOSTERS_TITLE", Theme.Title).AlongTop(TitleHeight),
            new Node().Fill(new Insets(0, TitleHeight, 0, 0)).Add(
                scroll.Fill(),
                new ControlGradientInMenu(scroll, GradientSide.Top, Theme.Outline),
                new ControlGradientInMenu(scroll, GradientSide.Bottom, Theme.Outline)));
    }

    private static Node Row(BaseBonus bonus)
    {
        var card = new BoosterCard(bonus);
        return card.With(new BoosterItem(bonus, card));
    }
}
