/*
 * Stacks the crystal packs, a card of four uses for crystals and the caller's footer in one
 * column, which TabPage puts under the shop's title.
 */
namespace Radudi.Game.Shell;

/// <summary>The look of the main screen's shop tab: the crystal packs, and what crystals are good for.</summary>
internal static class ShopTabTemplate
{
    public static Node Build(Node footer)
    {
        var uses = Ui.Card().AsColumn(24, new Insets(24, 36), Align.Stretch).Add(
            Ui.Text("SHOP_USES", Theme.Quiet),
            Ui.Row(
                0,
                Use("Miners/miner_11", "SHOP_USE_MINERS"),
                Use("Icons/tab_boosters", "SHOP_USE_BOOSTERS"),
                Use("Icons/wheel", "SHOP_USE_SPINS"),
                Use("Icons/tab_clans", "SHOP_USE_CLANS")));
        var content = new Node().AsColumn(40, new Insets(Theme.Margin, 0), Align.Stretch)
            .Add(ShopPack.All()).Add(uses, footer);
        return TabPage.Build("SHOP_TITLE", content);
    }

    /// <summary>
    /// Each use is 240 wide and the row has no gaps, so the four take 960; a fifth would need 1200.
    /// </summary>
    private static Node Use(string sprite, string key) =>
        Ui.Column(8, Ui.Image(sprite, 130), Ui.Text(key, Theme.Body.Sized(32))).Sized(240, 0);
}
