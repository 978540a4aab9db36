namespace Radudi.Bench;

/// <summary>Measures one game from its first screens to the end of a working day.</summary>
internal static class LongRun
{
    public const double MostMegabytes = 200;

    /// <summary>The simulated hours of a full run.</summary>
    public const int Hours = 8;

    private const double LongestFrame = 50;
    private const int ToursAnHour = 2;

    /// <summary>The first hours fill the caches; after them, memory may only wobble by this much.</summary>
    private const double FlatMegabytes = 10;

    public static double Megabytes(long bytes) => bytes / (1024.0 * 1024);

    public static void MeasureFirstOpenings(Scorecard card, WindowedGame game)
    {
        var tour = new ScreenTour(game);
        tour.VisitAll();
        var slowest = tour.LongestFrames.OrderByDescending(stop => stop.Milliseconds).ToList();
        card.Add(
            $"longest frame in {slowest.Count} first openings",
            string.Join(", ", slowest.Take(3).Select(stop => $"{stop.Milliseconds:F0} ms ({stop.Screen})")),
            $"≤ {LongestFrame} ms",
            slowest[0].Milliseconds <= LongestFrame);
    }

    /// <param name="hours">Fewer than <see cref="Hours"/> make a quick look, whose flatness counts from the first.</param>
    public static void MeasureMemory(Scorecard card, WindowedGame game, int hours = Hours)
    {
        List<double> hourly = [];
        for (var half = 1; half <= hours * ToursAnHour; half++)
        {
            game.Game.Run(3600.0 / ToursAnHour, frame: 2);
            game.ReturnToBoard(frame: 0.1);
            new ScreenTour(game, frame: 0.1).VisitAll();
            if (half % ToursAnHour == 0)
                hourly.Add(Megabytes(Environment.WorkingSet));
        }

        card.Add(
            $"resident memory after each of {hours} simulated hours, with server and driver",
            string.Join(", ", hourly.Select(megabytes => $"{megabytes:F0}")) + " MB",
            $"≤ {MostMegabytes} MB, flat",
            hourly.Max() <= MostMegabytes && hourly[^1] - hourly[Math.Min(2, hours - 1)] <= FlatMegabytes);
    }
}
