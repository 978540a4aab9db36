namespace Radudi.Game.Screens;

/// <summary>
/// What one run of the game holds behind its facades, made at boot after the framework's part, in the order below.
/// </summary>
public sealed class GameRun : FrameworkRun
{
    private readonly Stage stage;

    /// <inheritdoc cref="FrameworkRun(GCBehaviour)"/>
    public GameRun(Stage stage, GCBehaviour? root = null)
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
        SceneInputs = new SceneInputs();
        EventAlert = new EventAlertScene.Request();
        Boards = new BaseBonus.BoardPair();
        BonusTimers = [];
        MinerSale = new MinerShop.Sale();
    }

    /// <summary>The run of the current stage.</summary>
    /// <exception cref="InvalidOperationException">Nothing has booted the game on this stage.</exception>
    public static new GameRun Current =>
        Stage.Current.Holders as GameRun ?? throw new InvalidOperationException("No game runs on this stage.");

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

    internal SceneInputs SceneInputs { get; }

    internal EventAlertScene.Request EventAlert { get; }

    internal BaseBonus.BoardPair Boards { get; }

    /// <summary>The timer of each group of bonuses that runs for a time.</summary>
    internal Dictionary<int, Routine> BonusTimers { get; }

    internal MinerShop.Sale MinerSale { get; }

    // These are components that join the tree when they are first asked for: their starts read the balance and the
    // save, which start-up loads only after the run is made.

    public InitBonus Bonuses => field ??= Host(new InitBonus());

    public HintPresets Hints => field ??= Host(new HintPresets());

    public EventInit Event => field ??= Host(new EventInit());

    private T Host<T>(T component)
        where T : Component => stage.Host($"~~{typeof(T).Name}", component);
}
