namespace Radudi.Game.Screens;

/// <summary>The bar at the top of the main screen: money, crystals, settings, and the two progress bars.</summary>
public sealed class TopPanel : Panel
{
    public TopPanel(Node levelBar, Node tripBar)
        : base(Theme.Bar)
    {
        CrystalsButton = Ui.GlyphButton("plus", style: Theme.Confirm, size: 64);
        var money = new CurrencyPill(MoneyController.Get, GameArt.Money, text => new MoneyControllerComponent(text));
        var crystals = new CurrencyPill(
            CrystalController.Get, GameArt.Crystal, text => new CrystalControllerComponent(text), CrystalsButton);
        var purses = Ui.Row(
            Theme.Gap,
            money.Growing(),
            crystals.Growing(),
#if DEBUG
            Ui.GlyphButton("bug", DebugScene.Show, size: 88),
#endif
            Ui.GlyphButton("gear", GameScene.OpenSettingsScene, size: 88));
        this.AlongTop(FieldViews.TopBarHeight).Add(
            purses.AlongTop(92, 24, 18),
            Ui.Row(36, levelBar.Growing(), tripBar.Growing()).AlongBottom(72, Theme.Margin, 8));
    }

    /// <summary>The plus that leads to more crystals.</summary>
    public Button CrystalsButton { get; }
}
