namespace Radudi.Game.Screens;

/// <summary>The look of the main screen's shop tab: the crystal packs, and what crystals are good for.</summary>
internal static class ShopTabTemplate
{
    private const float UseHeight = 72;

    // Two uses share a line of the tab's width.
    private const float UseWidth = 490;

    public static Node Build(Node footer)
    {
        // What crystals buy is told as a short list under a rule, with small pictures and no panels of their own,
        // so that nothing in it looks as if it could be pressed.
        var uses = new Node().AsColumn(16, new Insets(8, 0), Align.Stretch).Add(
            new Panel(Theme.Line).Sized(0, 3),
            Ui.Text("SHOP_USES", Theme.Quiet).Aligned(Anchor.Left).Sized(0, 56),
            Ui.Row(
                Theme.Gap, Use("Miners/miner_11", "SHOP_USE_MINERS"), Use("Icons/tab_boosters", "SHOP_USE_BOOSTERS")),
            Ui.Row(Theme.Gap, Use("Icons/wheel", "SHOP_USE_SPINS"), Use("Icons/tab_clans", "SHOP_USE_CLANS")));
        var content = new Node().AsColumn(40, new Insets(Theme.Margin, 0), Align.Stretch)
            .Add(ShopPack.All()).Add(uses, footer);
        return TabPage.Build("SHOP_TITLE", content);
    }

    private static Node Use(string sprite, string key) =>
        Ui.Row(20, Ui.Image(sprite, UseHeight), Ui.Text(key, Theme.Quiet).Aligned(Anchor.Left).Growing())
            .Sized(UseWidth, UseHeight);
}
