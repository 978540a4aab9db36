/*
 * Plays one whole career per bot, all at once, then prints two tables from the diaries they bring
 * back. Run starts a task for each player and blocks until the last has ended, so nothing is
 * printed before that. PrintTimeline shows when each level and location was reached; Judge
 * compares the figures with their targets and yields the exit code. The diaries keep the order of
 * the players, so a column or a place in a result means the same bot throughout.
 */
namespace Radudi.Bench;

/// <summary>Lets bots play the whole game side by side, and holds their diaries against the pacing targets.</summary>
internal static class PacingBench
{
    /// <summary>
    /// Career makes three visits a day, so this allows 168 visits after the first sitting. It must
    /// stay above the 42 days of the latest target for the last level, or a slow bot could not show
    /// how late it is.
    /// </summary>
    private const int MostDays = 56;

    /// <param name="seeds">One keen player for each, and a lazy one for the first. The targets bind the keen.</param>
    public static int Run(IReadOnlyList<int> seeds)
    {
        // The seeds must not be empty, since the lazy player takes the first one.
        Habits[] players = [.. seeds.Select(Habits.Keen), Habits.Lazy(seeds[0])];
        // The query is lazy: the careers start when WhenAll walks through it. Walking through it a
        // second time would play them all again. A career blocks its thread to the end, hence a
        // long-running task.
        var careers = players.Select(
            habits => Task.Factory.StartNew(() => Career.Play(habits, MostDays), TaskCreationOptions.LongRunning));
        var diaries = Task.WhenAll(careers).GetAwaiter().GetResult();

        PrintTimeline(diaries);
        return Judge(diaries);
    }

    private static void PrintTimeline(Diary[] diaries)
    {
        Row("Time since the first launch", diary => diary.Habits.Name);
        Console.WriteLine($"|---{string.Concat(diaries.Select(_ => "|---"))}|");
        // The second argument is a count, so with a maximum of 45 this gives 44 rows, 2 to 45. The
        // first level and location are there from the first look.
        foreach (var level in Enumerable.Range(2, P.MaxPossibleLevel - 1))
            Row($"level {level}", diary => Text(diary.LevelAt(level)));
        foreach (var number in Enumerable.Range(2, P.MaxLocationsBackground - 1))
            Row($"location {number}", diary => Text(diary.LocationAt(number)));
        Console.WriteLine();

        void Row(string title, Func<Diary, string> cell) =>
            Console.WriteLine($"| {title} | {string.Join(" | ", diaries.Select(cell))} |");
    }

    private static int Judge(Diary[] diaries)
    {
        var clanCost = ClanCost();
        var card = new Scorecard();
        // The first merge is what brings level 2. A lower limit of default is zero, so only the
        // upper one matters.
        Time("First merge", diary => diary.LevelAt(2), "within 20 s", default, TimeSpan.FromSeconds(20));
        Time("Second location", diary => diary.LocationAt(2), "5 to 10 min", Minutes(5), Minutes(10));
        Time("Event", diary => diary.EventOpened, "within 30 min", default, Minutes(30));
        Time("Clans", diary => diary.ClansOpened, "within 30 min", default, Minutes(30));
        Time("Level 45", diary => diary.LevelAt(P.MaxPossibleLevel), "21 to 42 d", Days(21), Days(42));
        // Time counts its limits as met, so 1.99 days keeps a wait of exactly two days out.
        Time("Longest wait for a record", diary => diary.LongestWaitForRecord, "under 2 d", default, Days(1.99));
        Target("Crystals earned in the first hour", diary => $"{diary.CrystalsOfFirstHour}", $"{clanCost} for a clan",
            diary => diary.CrystalsOfFirstHour >= clanCost);
        Target("Events played to the last checkpoint", diary => $"{diary.EventsWon.Count} of {diary.EventsPlayed}",
            "some", diary => diary.EventsWon.Count > 0);
        Scorecard.Note("Event board time to the last checkpoint, first, median and last",
            Each(diary => Spread(diary.EventBoardTimes.Select(time => Text(time)))));
        // Ordered as numbers before they become text, since Spread takes them as they come.
        Scorecard.Note("Event purchases that a money wallet pays, least, median and most",
            Each(diary => Spread(diary.EventWalletPurchases.Order().Select(count => $"{count:G2}"))));
        Scorecard.Note("Share of an event's alt-coins from wallets, first, median and last",
            Each(diary => Spread(diary.EventWalletShares.Select(share => $"{share:P0}"))));
        Scorecard.Note("Merges in a visit, least and median", Each(diary => PerVisit(diary, Move.Merge)));
        Scorecard.Note("Purchases in a visit, least and median", Each(diary => PerVisit(diary, Move.Purchase)));
        Scorecard.Note("Crystals earned", Each(diary => $"{diary.CrystalsEarned}"));
        Scorecard.Note("Player level", Each(diary => $"{diary.PlayerLevel}"));
        Scorecard.Note("Most money", Each(diary => FormatDigits.Format(diary.LargestPurse)));
        return card.ExitCode;

        string Each(Func<Diary, string> result) => string.Join(" / ", diaries.Select(result));

        // Shows the result of every bot, but only the keen ones decide whether the target is met.
        void Target(string measure, Func<Diary, string> result, string target, Func<Diary, bool> isMet) =>
            card.Add(measure, Each(result), target, diaries.Where(diary => diary.Habits.IsKeen).All(isMet));

        // A time that was never reached is null, and both comparisons with null are false, so it
        // counts as missed.
        void Time(string measure, Func<Diary, TimeSpan?> time, string target, TimeSpan least, TimeSpan most) =>
            Target(measure, diary => Text(time(diary)), target, diary => time(diary) >= least && time(diary) <= most);

        static TimeSpan Minutes(int count) => TimeSpan.FromMinutes(count);

        static TimeSpan Days(double count) => TimeSpan.FromDays(count);
    }

    /// <summary>
    /// Picks by position and does not sort: of four values it shows those at 0, 2 and 3.
    /// </summary>
    private static string Spread(IEnumerable<string> values) =>
        values.ToList() is { Count: > 0 } list ? $"{list[0]}, {list[list.Count / 2]}, {list[^1]}" : "-";

    // The last visit ends early, with the last miner.
    private static string PerVisit(Diary diary, Move move)
    {
        // The first sitting lasts an hour and would not compare with the visits. A visit without
        // the move counts as 0. Counts of 31, 12, 40 and 20 give "12, 31".
        var counts = diary.Sittings.Skip(1).SkipLast(1).Select(visit => visit.GetValueOrDefault(move)).Order().ToList();
        return counts.Count > 0 ? $"{counts[0]}, {counts[counts.Count / 2]}" : "-";
    }

    /// <summary>
    /// The first fallback covers a missing text, the second a text that is the JSON literal null,
    /// which parses to null.
    /// </summary>
    private static int ClanCost() =>
        (JsonNode.Parse(TestStage.ShippedContent.ReadText("data/clans_params.json") ?? "{}") ?? new JsonObject())
        .Int("create_clan_cost");

    /// <summary>
    /// The arms are tried in order, so the unit grows with the time: 99 s stays in seconds, 100 s
    /// reads 1.7 min, and 100 min already reads 0.1 d.
    /// </summary>
    private static string Text(TimeSpan? time) => time switch
    {
        null => "-",
        { TotalSeconds: < 100 } span => $"{span.TotalSeconds:0} s",
        { TotalMinutes: < 100 } span => $"{span.TotalMinutes:0.0} min",
        { } span => $"{span.TotalDays:0.0} d",
    };
}
