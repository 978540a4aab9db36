using System.Diagnostics;

namespace Radudi.Bench;

/// <summary>Measures the real program in its own process: its start, its memory and its rest.</summary>
internal static class ProcessCosts
{
    private const double FixedWaitSeconds = 2;
    private const int Starts = 5;

    /// <summary>
    /// A board left alone, music on, may take this many times the window alone: its own drawing, the hint's finger and
    /// the miners' hum, the music and the rest of a frame at the full rate.
    /// </summary>
    public const double MostIdleFloors = 2.3;

    /// <summary>Processor use is noisy on a shared machine; the median of a few watches is steadier.</summary>
    public const int Watches = 3;

    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(3);

    /// <summary>
    /// By then the runtime has compiled the methods that run often a second time, optimising them further; until then
    /// that takes half a per cent to a per cent of a core. A board left open all day costs what it costs from here on.
    /// </summary>
    private static readonly TimeSpan Settled = TimeSpan.FromMinutes(2);

    /// <summary>How long each watch of a process's processor time lasts.</summary>
    public static readonly TimeSpan Watching = TimeSpan.FromSeconds(10);

    public static void Measure(Scorecard card, VirtualDisplay display, WindowFloor floor)
    {
        using var folder = new TempFolder();
        var starts = Enumerable.Range(0, Starts).Select(_ => TimeStart(display, folder.Path)).ToList();
        var usual = starts.Skip(1).Order().ElementAt((Starts - 1) / 2);
        card.Add(
            "start to a playable board, beyond the fixed wait",
            $"{usual:F2} s ({starts[0]:F2} s on a new folder)",
            "≤ 1.5 s",
            Math.Max(usual, starts[0]) <= 1.5);

        using var game = new RealGame(
            display, folder.Path, GameSound.Simulated, "--window", "540x960", "--renderer", "cpu");
        using var process = Process.GetProcessById(game.Process.Id);
        game.WaitUntil(() => game.Log.Contains(InitCore.LaunchedLine), "the board");
        var launched = Stopwatch.GetTimestamp();
        Thread.Sleep(Settling);
        var (early, earlyFloor) = floor.Compare(process);
        Scorecard.Note(
            "processor use on a new player's board, music on, in its first minute",
            WindowFloor.Describe(early, earlyFloor));
        AddMemory(card, "resident memory of the program, at its peak", process.PeakWorkingSet64);
        var rest = Settled - Stopwatch.GetElapsedTime(launched);
        if (rest > TimeSpan.Zero)
            Thread.Sleep(rest);
        var (idle, idleFloor) = floor.Compare(process);
        card.Add(
            $"processor use on a new player's board, music on, after {Settled.TotalMinutes:F0} minutes, once compiling "
                + "has settled",
            WindowFloor.Describe(idle, idleFloor),
            $"≤ {MostIdleFloors} × floor",
            idle <= MostIdleFloors * idleFloor);

        game.Minimise();
        Thread.Sleep(Settling);
        var (share, minimisedFloor) = floor.Compare(process);
        card.Add("processor use while minimised", WindowFloor.Describe(share, minimisedFloor), "< 1 %", share < 1);
        process.Refresh();
        AddMemory(card, "resident memory while minimised", process.WorkingSet64);
    }

    private static void AddMemory(Scorecard card, string measure, long bytes)
    {
        var megabytes = LongRun.Megabytes(bytes);
        card.Add(measure, $"{megabytes:F0} MB", $"≤ {LongRun.MostMegabytes} MB", megabytes <= LongRun.MostMegabytes);
    }

    // The time comes from the log's own stamp, since watching the window would slow the start down.
    private static double TimeStart(VirtualDisplay display, string folder)
    {
        var started = DateTime.Now;
        using var game = RealGame.Launch(display, "--data-dir", folder, "--window", "540x960", "--renderer", "cpu");
        Thread.Sleep(TimeSpan.FromSeconds(FixedWaitSeconds) + Settling);
        game.Signal("TERM");
        game.WaitForExit();
        var launched = File.ReadLines(Path.Combine(folder, "logs", "game.log"))
            .Where(line => line.EndsWith(InitCore.LaunchedLine, StringComparison.Ordinal))
            .Select(line => DateTime.Parse(line.Split(" [")[0], CultureInfo.InvariantCulture))
            .FirstOrDefault(time => time > started, DateTime.MaxValue);
        return (launched - started).TotalSeconds - FixedWaitSeconds;
    }
}
