/*
 * Builds the views first, then the EventScene that works on them, and last the node tree that
 * holds both. The timer label is made here and shared: the scene writes the time into it and the
 * band displays it. The tab buttons, the plus and the cross call the scene's methods, so leaving
 * by any of them runs CloseScene.
 */
namespace Radudi.Game.Screens;

/// <summary>What the event screen looks like: a board in a mine, under the strip of checkpoints.</summary>
internal static class EventSceneTemplate
{
    /// <summary>
    /// Given to both FieldViews and the bar itself, so that the two agree on the space taken at the
    /// top.
    /// </summary>
    private const float TopBarHeight = 280;

    public static Node Build()
    {
        var views = new FieldViews(BoardKind.Event, TopBarHeight);
        var eventTimer = Ui.Text(Theme.Heading.Sized(42)).Sized(210, 0);
        var scene = new EventScene(views, eventTimer);

        views.BackgroundLocation.Sprite = Sprite.Get(GameArt.EventLocation);
        views.Band.Add(Ui.Pill(Ui.Image("Icons/clock", 60), eventTimer).Bordered(Theme.Outline, 4));

        var canvas = new Node().Fill().Blocking().With(scene).Add(
            views.Playfield,
            views.BottomBar(
                new TabBtn("EVENT_LEAVE", "Icons/tab_game", scene.CloseScene),
                null,
                new TabBtn("TAB_SHOP", "Icons/tab_shop", scene.OpenShop)),
            TopBar(scene),
            views.MinersCanvas);
        return new Panel(Theme.Bar).Fill().Blocking().Add(views.BackgroundLocation, canvas);
    }

    private static Panel TopBar(EventScene scene)
    {
        // The shop belongs to the main screen: OpenShop closes this scene first, saving the board
        // if the window still runs.
        var moreCrystals = Ui.GlyphButton("plus", scene.OpenShop, Theme.Confirm, size: 64);
        var coins = new CurrencyPill(
            AltCoinController.Get, GameArt.Currency(isMain: false), text => new AltCoinControllerComponent(text));
        var crystals = new CurrencyPill(
            CrystalController.Get, GameArt.Crystal, text => new CrystalControllerComponent(text), moreCrystals);
        var close = Ui.GlyphButton("close", scene.CloseScene, size: 88);
        var purses = Ui.Row(Theme.Gap, coins.Growing(), crystals.Growing(), close);
        var checkpoints = new Node().AlongTop(92, 26, 130).With(new MainCheckPointController());
        return new Panel(Theme.Bar).AlongTop(TopBarHeight).Add(purses.AlongTop(92, 24, 18), checkpoints);
    }
}
