namespace Radudi.Driver;

/// <summary>
/// What a <see cref="TestMachine"/> runs on. The defaults are the shipped settings and a server of its own.
/// </summary>
public abstract record TestMachineOptions
{
    /// <summary>A server, and with it a clock, to share with other players.</summary>
    public TestServer? Server { get; init; }

    public int Seed { get; init; } = 1;

    public ContentFolder Content { get; init; } = TestStage.ShippedContent;

    public Uri? LaunchLink { get; init; }

    /// <summary>The program's lock on the data folder, which the desktop's services then write only under.</summary>
    public DataFolderLock? FolderLock { get; init; }

    /// <summary>Changes the shipped settings.</summary>
    public Func<GCConfig, GCConfig> Config { get; init; } = config => config;

    /// <summary>Replaces some of the desktop's services.</summary>
    public Func<PlatformServices, PlatformServices> Platform { get; init; } = platform => platform;
}
