namespace Radudi.Game.Board;

/// <summary>
/// The seconds spent on the main board during an event, for which the event's board is paid when it is next open.
/// They are kept as the stretches in which they passed: a multiplier of the event's board pays for its own part of
/// them, and a pause or a restart may lie between them and its end.
/// </summary>
public static class TimeInMainGame
{
    // The counter runs on frame time and game time moves in whole seconds, so they may part by a second or so.
    private const long ContinuedWithin = 2;

    /// <summary>Counts one more second, which has just passed.</summary>
    public static void Count()
    {
        var (now, stretches) = (P.GetTimeSeconds(), Stretches());
        P.Get.TimeInMainGame++;

        // Beyond the end of every run of the event board's bonuses, one second is as good as any other.
        if (stretches is [.., var last] && (now - last.End <= ContinuedWithin || last.Start >= EndOfEventRuns()))
            stretches[^1] = last with { Seconds = last.Seconds + 1 };
        else
            stretches.Add(new GameSpan(now - 1, 1));
        Saves.Get.PutObject(S.MainGameStretches, new JsonArray([.. stretches.Select(Write)]));
    }

    /// <summary>Takes every second counted since the last payment, and counts again from 0.</summary>
    public static IReadOnlyList<GameSpan> Take()
    {
        var stretches = Stretches();

        // A save from before the stretches were kept has only the number, which is put at the end.
        var unplaced = P.Get.TimeInMainGame - stretches.Sum(stretch => stretch.Seconds);
        if (unplaced > 0)
            stretches.Add(GameSpan.UntilNow(unplaced));
        Clear();
        return stretches;
    }

    public static void Clear()
    {
        P.Get.TimeInMainGame = 0;
        Saves.Get.PutObject(S.MainGameStretches, new JsonArray());
    }

    private static List<GameSpan> Stretches() =>
    [
        .. Saves.Get.GetObject(S.MainGameStretches).Items().OfType<JsonArray>()
            .Where(item => item.Count == 2)
            .Select(item => new GameSpan(item[0].AsLong(), item[1].AsLong()))
            .Where(stretch => stretch.Seconds > 0),
    ];

    private static JsonArray Write(GameSpan stretch) => [stretch.Start, stretch.Seconds];

    private static long EndOfEventRuns() => InitBonus.Get.BonusesOf(BoardKind.Event).OfType<DurationBonus>()
        .Select(bonus => bonus.LatestRun().End).DefaultIfEmpty().Max();
}
