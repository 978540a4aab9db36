using System.Runtime.InteropServices;

namespace Radudi.Bench;

/// <summary>
/// Measures frames, start-up and memory in a 540 × 960 window that the processor draws, and a write of the save.
/// </summary>
internal static partial class SpeedBench
{
    public static int Run()
    {
        var card = new Scorecard();
        using var display = new VirtualDisplay();
        using var floor = new WindowFloor(display);
        ProcessCosts.Measure(card, display, floor);
        using var window = OpenWindow(display);

        // In this order: first openings need a cold process, and memory one that has run nothing else.
        using (var game = WindowedGame.StartLate(window))
        {
            LongRun.MeasureFirstOpenings(card, game);
            LongRun.MeasureMemory(card, game);
        }

        FrameCosts.Measure(card, window, floor);
        MusicCosts.Measure(card, floor);
        ServerCosts.Measure(card);
        SaveCosts.Measure(card);
        return card.ExitCode;
    }

    /// <summary>Measures start-up, the program's memory and a shorter long run alone, without the frames.</summary>
    public static int RunMemory(int hours)
    {
        var card = new Scorecard();
        using var display = new VirtualDisplay();
        using var floor = new WindowFloor(display);
        ProcessCosts.Measure(card, display, floor);
        using var window = OpenWindow(display);
        using var game = WindowedGame.StartLate(window);
        LongRun.MeasureFirstOpenings(card, game);
        LongRun.MeasureMemory(card, game, hours);
        return card.ExitCode;
    }

    /// <summary>Measures the server's commands alone.</summary>
    public static int RunServer()
    {
        var card = new Scorecard();
        ServerCosts.Measure(card);
        return card.ExitCode;
    }

    /// <summary>Measures the frames and the busiest board's processor use alone, without the long run.</summary>
    public static int RunFrames()
    {
        var card = new Scorecard();
        using var display = new VirtualDisplay();
        using var floor = new WindowFloor(display);
        using var window = OpenWindow(display);
        FrameCosts.Measure(card, window, floor);
        return card.ExitCode;
    }

    /// <summary>Measures start-up and the processor rows alone, each in turns with the floor.</summary>
    public static int RunIdle()
    {
        var card = new Scorecard();
        using var display = new VirtualDisplay();
        using var floor = new WindowFloor(display);
        ProcessCosts.Measure(card, display, floor);
        using var window = OpenWindow(display);
        FrameCosts.MeasureBusyBoardProcessor(card, window, floor);
        return card.ExitCode;
    }

    /// <summary>
    /// Runs the busiest board with a booster in real time until the process is ended, to be watched from outside.
    /// </summary>
    public static int RunBusy()
    {
        using var display = new VirtualDisplay();
        using var window = OpenWindow(display);
        using var game = FrameCosts.StartBusyBoard(window);
        Console.WriteLine(FrameCosts.BusyLine);
        while (true)
            game.RunInRealTime(TimeSpan.FromMinutes(1));
    }

    // The window's library reads the process's own environment, which the runtime's copy does not reach.
    private static SdlWindow OpenWindow(VirtualDisplay display)
    {
        SetEnvironment("DISPLAY", display.Name, overwrite: 1);
        SetEnvironment("WAYLAND_DISPLAY", "", overwrite: 1);
        SetEnvironment("SDL_AUDIO_DRIVER", GameSoundDrivers.Simulated, overwrite: 1);
        var window = SdlWindow.Open(new WindowSize(540, 960), RendererChoice.Cpu);
        TestStage.ShippedContent.Prepare(CancellationToken.None);
        return window;
    }

    /// <summary>Measures only the synthesis of the music, which needs no window.</summary>
    public static int RunMusic()
    {
        var card = new Scorecard();
        TestStage.ShippedContent.Prepare(CancellationToken.None);
        MusicCosts.Measure(card);
        return card.ExitCode;
    }

    /// <summary>Measures only the write of the save, which needs no window.</summary>
    public static int RunSaving()
    {
        var card = new Scorecard();
        TestStage.ShippedContent.Prepare(CancellationToken.None);
        SaveCosts.Measure(card);
        return card.ExitCode;
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnvironment(string name, string value, int overwrite);
}
