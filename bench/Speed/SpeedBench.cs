using System.Runtime.InteropServices;

namespace Radudi.Bench;

/// <summary>Measures frames, start-up and memory in a 540 × 960 window that the processor draws.</summary>
internal static partial class SpeedBench
{
    public static int Run()
    {
        var card = new Scorecard();
        using var display = new VirtualDisplay();
        ProcessCosts.Measure(card, display);

        // The window's library reads the process's own environment, which the runtime's copy does not reach.
        SetEnvironment("DISPLAY", display.Name, overwrite: 1);
        SetEnvironment("WAYLAND_DISPLAY", "", overwrite: 1);
        using var window = SdlWindow.Open(new WindowSize(540, 960), RendererChoice.Cpu);

        TestStage.ShippedContent.Prepare(CancellationToken.None);

        // In this order: first openings need a cold process, and memory one that has run nothing else.
        using (var game = WindowedGame.StartLate(window))
        {
            LongRun.MeasureFirstOpenings(card, game);
            LongRun.MeasureMemory(card, game);
        }

        FrameCosts.Measure(card, window);
        ServerCosts.Measure(card);
        return card.ExitCode;
    }

    /// <summary>Measures the server's commands alone.</summary>
    public static int RunServer()
    {
        var card = new Scorecard();
        ServerCosts.Measure(card);
        return card.ExitCode;
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnvironment(string name, string value, int overwrite);
}
