using System.Diagnostics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Radudi.Bench;

/// <summary>
/// The floor that processor use is scored against: the window alone at the full rate, with a change about the size of
/// the idle hint's, in a process of its own that runs beside the one measured.
/// </summary>
/// <remarks>
/// No board that moves can cost less than its window, and what the window costs depends on the machine and on how busy
/// it is; so a figure counts as a multiple of the floor that the same run measures, in turns with it.
/// </remarks>
internal sealed partial class WindowFloor : IDisposable
{
    /// <summary>The bench's command that runs the floor's loop, until it is ended.</summary>
    public const string Command = "floor";

    private const int MovingSide = 224;
    private const int FullRate = 60;
    private const string ReadyLine = "The floor's window is open.";

    /// <summary>Its first second opens the window and compiles the loop, which are no part of the floor.</summary>
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(3);

    private readonly ChildProcess child;
    private readonly Process process;
    private readonly List<double> shares = [];

    public WindowFloor(VirtualDisplay display)
    {
        child = new ChildProcess(
            "dotnet",
            [Path.Combine(AppContext.BaseDirectory, "Radudi.Bench.dll"), Command],
            ("DISPLAY", display.Name), ("WAYLAND_DISPLAY", null), ("SDL_AUDIO_DRIVER", GameSoundDrivers.Simulated));
        Patience.Until(
            () => child.HasExited
                ? throw new InvalidOperationException($"The floor ended: {string.Join('\n', child.Errors)}")
                : child.Output.Contains(ReadyLine),
            "the floor's window");
        process = Process.GetProcessById(child.Id);
        Thread.Sleep(Settling);
    }

    /// <summary>The median of all the floor's watches so far, in per cent of a core.</summary>
    public double Share => shares.Count == 0 ? double.NaN : Median(shares);

    /// <summary>A share of a core, in per cent, as a multiple of the floor.</summary>
    public string Times(double share) => $"{share / Share:F1} × floor";

    /// <summary>
    /// Watches the measured process and the floor in turns, both running all along, and answers the median share of a
    /// core of each, in per cent.
    /// </summary>
    /// <param name="meanwhile">Keeps a game in this process going for the span given; without, the watch sleeps.</param>
    public (double Measured, double Floor) Compare(Process measured, Action<TimeSpan>? meanwhile = null)
    {
        List<double> ours = [];
        List<double> floors = [];
        for (var watch = 0; watch < ProcessCosts.Watches; watch++)
        {
            ours.Add(Watch(measured, meanwhile));
            floors.Add(Watch(process, meanwhile));
        }

        shares.AddRange(floors);
        return (Median(ours), Median(floors));
    }

    /// <summary>A share of a core with its multiple of a floor, as a row shows it.</summary>
    public static string Describe(double share, double floor) =>
        $"{share:F1} % of a core, {share / floor:F1} × floor ({floor:F2} %)";

    public void Dispose()
    {
        process.Dispose();
        child.Dispose();
    }

    /// <summary>Runs the floor's loop in this process, until the process is ended.</summary>
    public static int Run()
    {
        using var window = SdlWindow.Open(new WindowSize(540, 960), RendererChoice.Cpu);
        var presenter = window.Presenter;
        var pacer = new FramePacer();
        using var paint = new SKPaint();
        Console.WriteLine(ReadyLine);
        for (var frame = 0; ; frame++)
        {
            paint.Color = (frame % 2 == 0) ? SKColors.SteelBlue : SKColors.Goldenrod;
            var square = SKRectI.Create(frame % 200, 300, MovingSide, MovingSide);
            presenter.Surface.Canvas.DrawRect(square, paint);
            presenter.Present([square]);
            pacer.WaitForNextFrame(FullRate);
        }
    }

    private static double Watch(Process target, Action<TimeSpan>? meanwhile)
    {
        var (before, start) = (ProcessorTime(target), Stopwatch.GetTimestamp());
        if (meanwhile is null)
            Thread.Sleep(ProcessCosts.Watching);
        else
            meanwhile(ProcessCosts.Watching);
        return 100 * ((ProcessorTime(target) - before) / Stopwatch.GetElapsedTime(start));
    }

    /// <summary>
    /// A process's processor time to the nanosecond, all its threads together: the usual counters tick in hundredths
    /// of a second, a tenth of the floor in a watch.
    /// </summary>
    private static TimeSpan ProcessorTime(Process target)
    {
        if (GetProcessClock(target.Id, out var clock) != 0 || GetTime(clock, out var time) != 0)
            throw new InvalidOperationException($"The processor time of {target.Id} can't be read.");
        return TimeSpan.FromSeconds(time.Seconds) + TimeSpan.FromTicks(time.Nanoseconds / 100);
    }

    [LibraryImport("libc", EntryPoint = "clock_getcpuclockid")]
    private static partial int GetProcessClock(int process, out int clock);

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int GetTime(int clock, out Moment time);

    [StructLayout(LayoutKind.Sequential)]
    private readonly struct Moment
    {
        public readonly long Seconds;
        public readonly long Nanoseconds;
    }

    private static double Median(List<double> values) => values.Order().ElementAt(values.Count / 2);
}
