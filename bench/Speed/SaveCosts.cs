using System.Diagnostics;

namespace Radudi.Bench;

/// <summary>Measures a write of the save file of a late game, which every pause and purchase waits for.</summary>
/// <remarks>
/// The file goes to a disk in memory, where available, so that the figure is the game's and not the disk's.
/// </remarks>
internal static class SaveCosts
{
    private const int Writes = 200;
    private const double WarmUpSeconds = 30;
    private const double TargetMilliseconds = 1;
    private const string MemoryDisk = "/dev/shm";

    public static void Measure(Scorecard card)
    {
        if (Directory.Exists(MemoryDisk))
            Environment.SetEnvironmentVariable("TMPDIR", MemoryDisk);
        using var game = WindowedGame.LateGame();
        game.Run(WarmUpSeconds);
        List<double> times = new(Writes);
        for (var write = 0; write < Writes; write++)
        {
            var start = Stopwatch.GetTimestamp();
            game.Save.Save();
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            game.Run(TestStage.FrameSeconds);
        }

        var median = times.Order().ElementAt(times.Count / 2);
        card.Add(
            "a write of a late save, median",
            $"{median:F2} ms",
            $"≤ {TargetMilliseconds} ms",
            median <= TargetMilliseconds);
    }
}
