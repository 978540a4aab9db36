namespace Radudi.Game.Shell;

/// <summary>The one list of the game's screens.</summary>
public static class GameScenes
{
    public static void Register(SceneManager scenes)
    {
        scenes.Register(GameScene.Name, Layer.Main, GameSceneTemplate.Build);

        // wire: event: EventScene, EventAlertScene

        // wire: bonuses: FortuneWheelScene, RouletteMinerScene, WalletScene, MoneyForScene

        // wire: shell: the reward and service screens
    }
}
