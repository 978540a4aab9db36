namespace Radudi.Driver;

/// <summary>What a <see cref="TestStage"/> runs on. The defaults are a fresh machine without a server.</summary>
public sealed record TestStageOptions
{
    public ManualClock? Clock { get; init; }

    public int Seed { get; init; } = 1;

    /// <summary>A folder that outlives the stage; without one the stage has its own.</summary>
    public string? DataFolder { get; init; }

    public ContentFolder? Content { get; init; }

    /// <summary>By default a port on which nothing listens.</summary>
    public Uri Server { get; init; } = new("http://127.0.0.1:1");

    /// <summary>Carries the web requests, and is disposed with the stage.</summary>
    public HttpMessageHandler? Http { get; init; }

    public Uri? LaunchLink { get; init; }

    /// <summary>The program's lock on the data folder, which the desktop's services then write only under.</summary>
    public DataFolderLock? FolderLock { get; init; }

    /// <summary>
    /// Builds the holders behind the facades, for tests of parts without start-up; start-up builds its own in their
    /// place, so a test that boots asks for none (<c>_ =&gt; null</c>).
    /// </summary>
    public Func<Stage, FrameworkRun?> Holders { get; init; } = stage => new GameRun(stage);

    /// <summary>Replaces some of the desktop's services.</summary>
    public Func<PlatformServices, PlatformServices> Platform { get; init; } = platform => platform;
}
