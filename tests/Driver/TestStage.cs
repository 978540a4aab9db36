using Radudi.Desktop;

namespace Radudi.Driver;

/// <summary>
/// Runs a stage without a window, on a manual clock and seeded chance. A logged error fails the test.
/// </summary>
/// <remarks>
/// Every call makes this stage the current one; with several, call <see cref="Enter"/> before using a facade.
/// </remarks>
public sealed partial class TestStage : IDisposable
{
    public const double FrameSeconds = 1.0 / 60;

    private readonly List<string> errors = [];
    private readonly TempFolder? ownFolder;

    public TestStage(TestStageOptions? options = null)
    {
        options ??= new();
        var log = new Log(Record);
        Clock = options.Clock ?? new ManualClock();
        DataFolder = options.DataFolder ?? (ownFolder = new TempFolder()).Path;
        var http = options.Http ?? Web.CreateTransport();
        Services = new DesktopServices(
            DataFolder, Shell, options.Server, http, log.Warning, options.LaunchLink, options.FolderLock);
        var platform = options.Platform(Services.Platform);
        Stage = new Stage(Clock, new Random(options.Seed), options.Content ?? ShippedContent, platform, log);
        Stage.Holders = options.Holders(Stage);
        RunFrame = Stage.Step;
        Stage.QuitRequested += Stage.Quit;
    }

    public static ContentFolder ShippedContent { get; } = new(Path.Combine(AppContext.BaseDirectory, "content"));

    public Stage Stage { get; }

    public ManualClock Clock { get; }

    public string DataFolder { get; }

    public RecordingShell Shell { get; } = new();

    public DesktopServices Services { get; }

    /// <summary>Everything that was logged.</summary>
    public List<string> LogLines { get; } = [];

    /// <summary>
    /// While set, errors wait for <see cref="TakeErrors"/> instead of failing the frame in which they occur.
    /// </summary>
    public bool ExpectsErrors { get; set; }

    /// <summary>What a frame is; a bench puts a window's loop here.</summary>
    public Action RunFrame { get; set; }

    public TestStage Enter()
    {
        Stage.Enter();
        return this;
    }

    /// <summary>Puts a node on a layer and runs a frame.</summary>
    public T Show<T>(T node, Layer layer = Layer.Main)
        where T : Node
    {
        Stage[layer].Add(node);
        Step();
        return node;
    }

    /// <summary>Runs one frame, after letting requests in flight finish.</summary>
    public void Step(double seconds = FrameSeconds)
    {
        Stage.WaitForBackgroundWork();
        Clock.Advance(seconds);
        RunFrame();
        if (!ExpectsErrors)
            FailOnErrors();
    }

    /// <summary>Runs frames for some seconds. Longer frames, up to 5 s, make a long wait cheap.</summary>
    public void Run(double seconds, double frame = FrameSeconds)
    {
        for (var frames = (int)Math.Ceiling((seconds / frame) - 1e-9); frames > 0; frames--)
            Step(frame);
    }

    /// <summary>Runs frames until a condition holds, and fails when it has not after some seconds.</summary>
    public void RunUntil(Func<bool> condition, double seconds = 30, double frame = FrameSeconds)
    {
        for (Enter(); !condition(); seconds -= frame)
        {
            if (seconds < 0)
                throw new TimeoutException(
                    $"The condition never held. Last log lines:\n{string.Join('\n', LogLines.TakeLast(10))}");
            Step(frame);
        }
    }

    /// <summary>Pauses, lets time pass, and resumes.</summary>
    public void PauseFor(TimeSpan span)
    {
        Stage.Pause();
        Clock.Advance(span);
        Stage.Resume();
        Step();
    }

    public List<string> TakeErrors()
    {
        List<string> taken = [.. errors];
        errors.Clear();
        return taken;
    }

    /// <summary>Drops the stage without pause or quit, as a crash would.</summary>
    public void Dispose()
    {
        Stage.Dispose();
        Services.Dispose();
        ownFolder?.Dispose();
        FailOnErrors();
    }

    private void Record(LogLevel level, string message)
    {
        LogLines.Add(message);
        if (level == LogLevel.Error)
            errors.Add(message);
    }

    private void FailOnErrors()
    {
        if (errors.Count > 0)
            throw new InvalidOperationException($"The stage logged an error:\n{string.Join('\n', TakeErrors())}");
    }
}
