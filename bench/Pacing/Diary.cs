namespace Radudi.Bench;

/// <summary>The moves that a <see cref="Diary"/> counts.</summary>
internal enum Move
{
    Merge,
    Purchase,
}

/// <summary>What one bot reached, and how long after the first launch. Levels are the shown ones.</summary>
internal sealed class Diary(Habits habits, TimeProvider clock)
{
    private readonly DateTimeOffset start = clock.GetUtcNow();
    private BigInteger crystals;
    private BigInteger altCoins;

    public Habits Habits => habits;

    public TimeSpan Now => clock.GetUtcNow() - start;

    public List<TimeSpan> Levels { get; } = [];

    public List<TimeSpan> Locations { get; } = [];

    public TimeSpan? EventOpened { get; private set; }

    public TimeSpan? ClansOpened { get; private set; }

    /// <summary>When the last checkpoint of each event was reached.</summary>
    public List<TimeSpan> EventsWon { get; } = [];

    public int EventsPlayed { get; set; }

    /// <summary>For each event played to its last checkpoint, the time spent on its board.</summary>
    public List<TimeSpan> EventBoardTimes { get; } = [];

    /// <summary>
    /// For each money wallet caught on the event's board, how many of its shop's purchases it paid for.
    /// </summary>
    public List<double> EventWalletPurchases { get; } = [];

    /// <summary>The alt-coins of the event that is played, and the share of them that wallets brought.</summary>
    public (BigInteger Earned, BigInteger FromWallets) EventCoins { get; set; }

    /// <summary>
    /// For each event played to its last checkpoint, the share of its alt-coins that wallets brought.
    /// </summary>
    public List<double> EventWalletShares { get; } = [];

    public TimeSpan EventBoardTime { get; set; }

    /// <summary>The moves of each sitting, the first one included.</summary>
    public List<Dictionary<Move, int>> Sittings { get; } = [];

    public long CrystalsEarned { get; private set; }

    public long CrystalsOfFirstHour { get; private set; }

    public BigInteger LargestPurse { get; private set; }

    public int PlayerLevel { get; private set; }

    public bool HasFinished => Levels.Count >= P.MaxPossibleLevel;

    public TimeSpan LongestWaitForRecord =>
        Levels.Zip([.. Levels.Skip(1), Now], (from, to) => to - from).Max();

    public TimeSpan? LevelAt(int level) => level <= Levels.Count ? Levels[level - 1] : null;

    public TimeSpan? LocationAt(int number) => number <= Locations.Count ? Locations[number - 1] : null;

    /// <returns>True, to be chained after the gesture.</returns>
    public bool Count(Move move)
    {
        Sittings[^1][move] = Sittings[^1].GetValueOrDefault(move) + 1;
        return true;
    }

    /// <summary>Notes what has changed since the last look.</summary>
    public void Observe(GameTabButtonController tabs)
    {
        while (Levels.Count <= MinerShop.MaxLevelMiner)
            Levels.Add(Now);
        while (Locations.Count <= P.Get.NumLocation)
            Locations.Add(Now);
        EventOpened ??= tabs.EventBtn.Visible && GameEvent.SecondsLeft > 0 ? Now : null;
        ClansOpened ??= tabs.ClanBtn.Visible ? Now : null;

        var coins = AltCoinController.Get.DirectValue;
        EventCoins = EventCoins with { Earned = EventCoins.Earned + BigInteger.Max(coins - altCoins, 0) };
        altCoins = coins;

        var held = CrystalController.Get.DirectValue;
        CrystalsEarned += (long)BigInteger.Max(held - crystals, 0);
        crystals = held;
        if (Now <= TimeSpan.FromHours(1))
            CrystalsOfFirstHour = CrystalsEarned;
        LargestPurse = BigInteger.Max(LargestPurse, MoneyController.Get.DirectValue);
        PlayerLevel = P.Get.LevelPlayer + 1;
    }
}
