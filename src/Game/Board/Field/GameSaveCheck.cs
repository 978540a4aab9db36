namespace Radudi.Game.Board;

/// <summary>
/// Reads the game's section of a loaded copy by the rules by which the game reads it back, so that a copy that the game
/// could never have written is set aside whole, and the next one tried, rather than taken in part.
/// </summary>
internal static class GameSaveCheck
{
    private const int NoSector = -1;

    private static readonly IReadOnlyList<string> Amounts = [S.Money, S.Crystals, S.AltCoins];

    // A key that ends in a number is listed by its beginning. Flags come first: "event_start" begins a flag's key.
    private static readonly IReadOnlyList<string> Flags =
    [
        S.FirstBuy, S.PlayMusic, S.PlaySound, S.EventStartShowed, S.EventTutorialRewardShowed,
        S.EventTutorialExitShowed, S.EventRewardGot, S.EventCheckpointGot,
    ];

    private static readonly IReadOnlyList<string> Counts =
    [
        S.LevelPlayer, S.CountFortunePower, S.BoxesOwed, S.EventBoxesOwed, S.MaxLevel, S.MaxEventLevel, S.MinerBuy,
    ];

    private static readonly IReadOnlyList<string> Times =
    [
        S.TimeQuit, S.EventTimeQuit, S.EventStart, S.FirstStartTime, S.PlayerCreatedTime, S.TimeStartRestorePower,
        S.TimeInEvents, S.TimeInMainGame, S.CdAltcoin, S.TimeShowX2Miner,
    ];

    /// <summary>The highest miner level on a board: a box of the top level still merges, which gives one more.</summary>
    public static int HighestLevel => LevelsOf(P.Get.Config);

    /// <summary>Has every copy that start-up looks at read by <see cref="Check"/>.</summary>
    /// <param name="balance">The balance that the game will play with, or null when it can't be read.</param>
    public static void Register(SaveFeature? save, Func<Config?> balance) =>
        save?.CheckSection(Saves.MainKey, section => Check(section, balance()));

    /// <summary>
    /// Every amount whole and not below 0, every cell on its board and free, every miner and box of a level that the
    /// balance has, every count whole and not below 0. Without a balance, the ranges that it sets are left unread.
    /// </summary>
    /// <exception cref="FormatException">The section is missing, or holds what the game never writes.</exception>
    public static void Check(JsonNode? section, Config? balance)
    {
        // The game writes its section from the first start on, and a copy without it has lost the player's progress.
        if (section is not JsonObject values)
            throw SaveCheck.Damaged("the game's section is missing");

        foreach (var key in Amounts)
            SaveCheck.Amount(values, key);
        foreach (var (key, _) in values)
        {
            if (Flags.Any(Begins))
                SaveCheck.Flag(values, key);
            else if (Counts.Any(Begins))
                SaveCheck.Whole(values, key, 0, int.MaxValue);
            else if (Times.Any(Begins))
                SaveCheck.Whole(values, key, long.MinValue, long.MaxValue);

            bool Begins(string start) => key.StartsWith(start, StringComparison.Ordinal);
        }

        SaveCheck.Number(values, S.ExpPlayer, 0);
        foreach (var key in (string[])[S.FortunePrize, S.RoulettePrize])
            SaveCheck.Whole(values, key, NoSector, int.MaxValue);

        // Start-up brings these into the balance's range, which may have shrunk since the save was written.
        var location = SaveCheck.Whole(values, S.Location, 0, int.MaxValue);
        // A coin that has been cashed in leaves -1 behind.
        var coin = SaveCheck.Whole(values, S.AltCoinId, -1, int.MaxValue);

        var levels = balance is null ? int.MaxValue : LevelsOf(balance);
        var (cells, eventCells) = balance is null
            ? (int.MaxValue, int.MaxValue)
            : (balance.LocationAt((int)location).TotalCells(), EventCells(balance.Collections, coin));
        SavedCell.ReadBoard(values[S.Cell], cells, levels);
        SavedCell.ReadBoard(values[S.AltCell], eventCells, levels);
    }

    private static int LevelsOf(Config balance) => balance.Collections.MinersModel.Count;

    // The event's board is emptied whenever a coin is chosen, so it holds the cells of the chosen coin's grid.
    private static int EventCells(Collections tables, long coin) => coin > 0 && coin <= tables.AltCoins.Count
        ? tables.AltCoins[(int)coin - 1].TotalCells()
        : tables.AltCoins.Select(row => row.TotalCells()).DefaultIfEmpty().Max();
}
