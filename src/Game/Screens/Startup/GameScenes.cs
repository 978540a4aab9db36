/*
 * Ties each screen's name to a layer and to the function that builds its node tree, so that a
 * screen can be opened by name alone. InitCore calls Register from OnAttached, before the save and
 * the balance are loaded. That order works because the builders are handed over as delegates and
 * not run here, so what they read, such as the current location, is not needed yet.
 */
namespace Radudi.Game.Screens;

/// <summary>The one list of the game's screens.</summary>
public static class GameScenes
{
    // An opener hands the screens below their rewards' flights as it builds them; opened by name alone, nothing flies.
    public static void Register(SceneManager scenes)
    {
        scenes.Register(GameScene.Name, Layer.Main, GameSceneTemplate.Build);
        scenes.Register(EventScene.Name, Layer.Main, EventSceneTemplate.Build);
        scenes.Register(EventAlertScene.Name, Layer.Popups, () => EventAlertScene.Build(flight: null));

        scenes.Register(FortuneWheel.Name, Layer.Popups, FortuneWheelTemplate.Build);
        scenes.Register(MinerRoulette.Name, Layer.Popups, MinerRouletteTemplate.Build);
        scenes.Register(WalletScene.Name, Layer.Popups, WalletScene.Build);
        scenes.Register(MoneyForScene.Name, Layer.Popups, () => MoneyForScene.Build(flight: null));

        scenes.Register(NewMinerScene.Name, Layer.Popups, NewMinerSceneTemplate.Build);
        scenes.Register(RandomMinerScene.Name, Layer.Popups, RandomMinerSceneTemplate.Build);
        // A name carries no arguments, so this entry fixes the board to the main one.
        scenes.Register(OfflineScene.Name, Layer.Popups, () => OfflineSceneTemplate.Build(isMain: true, flight: null));
        scenes.Register(X2MinerScene.Name, Layer.Popups, X2MinerSceneTemplate.Build);
        scenes.Register(GiftScene.Name, Layer.Popups, () => GiftScene.Build(flight: null));
        scenes.Register(TripScene.Name, Layer.Popups, TripSceneTemplate.Build);
        scenes.Register(SettingsScene.Name, Layer.Popups, SettingsSceneTemplate.Build);
        scenes.Register(DebugScene.Name, Layer.Popups, DebugScene.Build);

        // These two also open over the clans.
        scenes.Register(ShopScene.Name, Layer.Prompts, ShopSceneTemplate.Build);
        scenes.Register(Loader.Name, Layer.Prompts, Loader.Build);
    }
}
