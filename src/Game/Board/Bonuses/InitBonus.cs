namespace Radudi.Game.Board;

/// <summary>
/// Holds the game's bonuses, and brings their effects back when a board starts and after every pause.
/// </summary>
public sealed class InitBonus : Component
{
    private const float LoadDelay = 0.01f;

    private bool isStart;

    public InitBonus()
    {
        foreach (var bonus in Bonuses.Concat(EventBonuses))
            bonus.LoadConfig();
    }

    public static InitBonus Get => BoardRun.Current.Bonuses;

    /// <summary>The bonuses of the main screen.</summary>
    public IReadOnlyList<BaseBonus> Bonuses { get; } = BonusCatalogue.CreateMain();

    /// <summary>The bonuses that run on the event's board.</summary>
    public IReadOnlyList<BaseBonus> EventBonuses { get; } = BonusCatalogue.CreateEvent();

    public ScaleCraftUpgradeBonus X2Booster => field ??= Bonuses.OfType<ScaleCraftUpgradeBonus>().Last();

    /// <summary>The bonus with that id, if the balance file has it too.</summary>
    public BaseBonus? FindBonusById(long id) =>
        Bonuses.Concat(EventBonuses).FirstOrDefault(bonus => bonus.IsBound && bonus.IdInConfig == id);

    /// <inheritdoc cref="FindBonusById"/>
    public IReadOnlyList<BaseBonus> FindBonusesById(IEnumerable<int> ids) =>
        [.. ids.Select(id => FindBonusById(id)).OfType<BaseBonus>()];

    public IReadOnlyList<BaseBonus> BonusesOf(BoardKind kind) => kind.IsMain ? Bonuses : EventBonuses;

    /// <summary>
    /// For how much of a span each multiplier of a board's income ran. It is right before the loading too.
    /// </summary>
    public IReadOnlyList<Boost> BoostsDuring(BoardKind kind, GameSpan span) =>
    [
        .. BonusesOf(kind).OfType<MultiplierBonus>()
            .Select(bonus => new Boost(bonus.ScaleCraft, span.SharedWith(bonus.LatestRun()).Seconds)),
    ];

    /// <summary>When all the cells of a board last worked.</summary>
    public GameSpan AllCellsRunOf(BoardKind kind) =>
        BonusesOf(kind).OfType<AllWorksSlotsBonus>().FirstOrDefault()?.LatestRun() ?? default;

    /// <summary>Loads the main screen's bonuses, now and after every pause.</summary>
    public void Start()
    {
        isStart = true;
        StartInitBonuses();
    }

    public void StartInitBonuses() => After(LoadDelay, () => Load(Bonuses));

    public void StartInitEventBonuses() => After(LoadDelay, () => Load(EventBonuses));

    protected override void OnResume()
    {
        if (isStart)
            StartInitBonuses();
    }

    private static void Load(IEnumerable<BaseBonus> bonuses)
    {
        foreach (var bonus in bonuses)
        {
            bonus.LoadConfig();
            bonus.Init();
            if (bonus.IsCallStartOnInit)
                bonus.StartBonus();
        }
    }
}
