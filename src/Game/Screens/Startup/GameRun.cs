namespace Radudi.Game.Screens;

/// <summary>
/// What one run of the game holds behind the facades of its screens, made at boot after the board's part. It takes up
/// what the board offers.
/// </summary>
public sealed class GameRun : BoardRun
{
    /// <inheritdoc cref="CommonRun(Stage, GCBehaviour)"/>
    public GameRun(Stage stage, GCBehaviour? root = null)
        : base(stage, root)
    {
        SceneInputs = new SceneInputs();
        EventAlert = new EventAlertScene.Request();
        BoardScreens.TakeUp(Offers);
    }

    /// <inheritdoc cref="CommonRun.Current"/>
    public static new GameRun Current => OfGame<GameRun>();

    internal SceneInputs SceneInputs { get; }

    internal EventAlertScene.Request EventAlert { get; }

    // These are components that join the tree when they are first asked for: their starts read the balance and the
    // save, which start-up loads only after the run is made.

    public HintPresets Hints => field ??= Host(new HintPresets());

    public EventInit Event => field ??= Host(new EventInit());
}
