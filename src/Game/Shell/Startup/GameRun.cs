namespace Radudi.Game.Shell;

/// <summary>
/// What one run of the game holds behind its facades, made at boot after the framework's part, in the order below.
/// </summary>
public sealed class GameRun : FrameworkRun
{
    private readonly Stage stage;

    public GameRun(Stage stage)
    {
        this.stage = stage;
        P = new P();
        Saves = new Saves();
        Money = new MoneyController(Saves);
        Crystals = new CrystalController(Saves);
        AltCoins = new AltCoinController(Saves);
        Scenes = new SceneSwitcher(stage.Scenes);
        Music = new GameMusic(stage, Saves);
        Shop = new ShopUtil(Scenes, Crystals, Saves, Music);
        Ads = new AdsManager();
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

    // These are components, which join the tree when they are first asked for, as their starts rely on the balance.
    public RoutinesLauncher Routines => field ??= Host(new RoutinesLauncher());

    public InitBonus Bonuses => field ??= Host(new InitBonus());

    public HintPresets Hints => field ??= Host(new HintPresets());

    public EventInit Event => field ??= Host(new EventInit());

    private T Host<T>(T component)
        where T : Component => stage.Host($"~~{typeof(T).Name}", component);
}
