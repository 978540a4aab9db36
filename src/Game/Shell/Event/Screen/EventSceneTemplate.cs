/*
 * Builds the event board's screen from the parts that FieldViews makes, adding its own top bar,
 * timer and checkpoints. The views and the timer label are created first and passed to EventScene,
 * so the component works on the same nodes that are placed in the tree here. Leaving and opening
 * the shop both go back to that component's methods.
 */
namespace Radudi.Game.Shell;

/// <summary>What the event screen looks like: the main screen's board in a mine, under the strip of checkpoints.</summary>
internal static class EventSceneTemplate
{
    private const float TopBarHeight = 280;

    public static Node Build()
    {
        var views = new FieldViews(BoardKind.Event);
        var eventTimer = Ui.Text(Theme.Heading.Sized(42)).Sized(210, 0);
        var scene = new EventScene(views, eventTimer);

        views.BackgroundLocation.Sprite = Sprite.Get(GameArt.EventLocation);
        // The band starts under this screen's 280-high bar and gives up the difference in height,
        // so its lower edge stays at FieldViews.TopBarHeight + BandHeight.
        views.Band.AlongTop(FieldViews.TopBarHeight + FieldViews.BandHeight - TopBarHeight, 0, TopBarHeight)
            .Add(Ui.Pill(Ui.Image("Icons/clock", 60), eventTimer).Bordered(Theme.Outline, 4));

        var canvas = new Node().Fill().Blocking().With(scene).Add(
            views.Playfield,
            views.BottomBar(new TabBtn("EVENT_LEAVE", "Icons/tab_game", scene.CloseScene), null, new TabBtn("TAB_SHOP", "Icons/tab_shop", scene.OpenShop)),
            TopBar(scene),
            views.MinersCanvas);
        return new Panel(Theme.Bar).Fill().Blocking().Add(views.BackgroundLocation, canvas);
    }

    private static Panel TopBar(EventScene scene)
    {
        var moreCrystals = Ui.GlyphButton("plus", scene.OpenShop, Theme.Confirm, size: 64);
        var purses = Ui.Row(
            Theme.Gap,
            new CurrencyPill(AltCoinController.Get, GameArt.Currency(isMain: false), text => new AltCoinControllerComponent(text)).Growing(),
            new CurrencyPill(CrystalController.Get, GameArt.Crystal, text => new CrystalControllerComponent(text), moreCrystals).Growing(),
            Ui.GlyphButton("close", scene.CloseScene, size: 88));
        // The purses end at 18 + 92 = 110 and this strip spans 130 to 222, so both fit in the
        // bar's 280.
        var checkpoints = new Node().AlongTop(92, 26, 130).With(new MainCheckPointController());
        return new Panel(Theme.Bar).AlongTop(TopBarHeight).Add(purses.AlongTop(92, 24, 18), checkpoints);
    }
}
