/*
 * Builds the booster tab as a scrolling-order list with one card for each bonus in the booster
 * catalogue.
 */
namespace Radudi.Game.Board;

/// <summary>What the booster tab looks like.</summary>
internal static class BoosterTabTemplate
{
    public static Node Build()
    {
        var rows = InitBonus.Get.FindBonusesById(BonusCatalogue.Boosters).Select(Row);
        var list = new Node().AsColumn(Theme.Gap, new Insets(Theme.Margin, 0, Theme.Margin, 72), Align.Stretch);
        return TabPage.Build("BOOSTERS_TITLE", list.Add(rows));
    }

    private static Node Row(BaseBonus bonus)
    {
        // The card only draws; the BoosterItem attached to it handles clicks, prices and
        // refreshes.
        var card = new BoosterCard(bonus);
        return card.With(new BoosterItem(bonus, card));
    }
}
