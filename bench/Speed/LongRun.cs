namespace Radudi.Bench;

/// <summary>Measures one game from its first screens to the end of a working day.</summary>
internal static class LongRun
{
    public const double MostMegabytes = 200;

    private const double LongestFrame = 50;
    private const int Hours = 8;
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

    public static void MeasureMemory(Scorecard card, WindowedGame game)
    {
        List<double> hourly = [];
        for (var half = 1; half <= Hours * ToursAnHour; half++)
        {
            game.Game.Run(3600.0 / ToursAnHour, frame: 2);
            game.ReturnToBoard(frame: 0.1);
            new ScreenTour(game, frame: 0.1).VisitAll();
            if (half % ToursAnHour == 0)
                hourly.Add(Megabytes(Environment.WorkingSet));
        }

        card.Add(
            $"resident memory after each of {Hours} simulated hours, with server and driver",
            string.Join(", ", hourly.Select(megabytes => $"{megabytes:F0}")) + " MB",
            $"≤ {MostMegabytes} MB, flat",
            hourly.Max() <= MostMegabytes && hourly[^1] - hourly[2] <= FlatMegabytes);
    }
}
