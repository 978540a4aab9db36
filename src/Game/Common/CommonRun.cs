namespace Radudi.Game.Common;

/// <summary>
/// What one run of the game holds for what the boards and the screens stand on, behind its facades, made at boot after
/// the framework's part, in the order below. The board's run extends it, and the game's run extends that.
/// </summary>
public class CommonRun : FrameworkRun
{
    private readonly Stage stage;

    /// <inheritdoc cref="FrameworkRun(GCBehaviour)"/>
    public CommonRun(Stage stage, GCBehaviour? root = null)
        : base(root)
    {
        this.stage = stage;
        Routines = Host(new RoutinesLauncher());
        Saves = new Saves(Features.Save);
        P = new P(Saves);
        Money = new MoneyController(Saves);
        Crystals = new CrystalController(Saves);
        AltCoins = new AltCoinController(Saves);
        Scenes = new SceneSwitcher(stage.Scenes, Routines);
        Music = new GameMusic(stage, Saves, Scenes, Routines);
        Shop = new ShopUtil(stage, Scenes, Crystals, Saves, Music, Features);
        Ads = new AdsManager(Features.Ads);
        OpenPopups = [];
    }

    /// <summary>The run of the current stage.</summary>
    /// <exception cref="InvalidOperationException">Nothing has booted the game on this stage.</exception>
    public static new CommonRun Current => OfGame<CommonRun>();

    /// <summary>The host of the routines that must outlive the piece that starts them.</summary>
    public RoutinesLauncher Routines { get; }

    public P P { get; }

    public Saves Saves { get; }

    public MoneyController Money { get; }

    public CrystalController Crystals { get; }

    public AltCoinController AltCoins { get; }

    public SceneSwitcher Scenes { get; }

    public GameMusic Music { get; }

    public ShopUtil Shop { get; }

    public AdsManager Ads { get; }

    internal HashSet<PopupScene> OpenPopups { get; }

    /// <summary>The current stage's run, as the game's layer that asks for it knows it.</summary>
    protected static T OfGame<T>()
        where T : CommonRun =>
        Stage.Current.Holders as T ?? throw new InvalidOperationException("No game runs on this stage.");

    /// <summary>Puts a component of the run on the stage, where it lives as long as the run.</summary>
    protected T Host<T>(T component)
        where T : Component => stage.Host($"~~{typeof(T).Name}", component);
}
