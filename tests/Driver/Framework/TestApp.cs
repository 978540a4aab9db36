namespace Radudi.Driver;

/// <summary>
/// One player's machine: the whole framework under a <see cref="BareGame"/>, against the real server.
/// </summary>
public sealed class TestApp : IDisposable
{
    private readonly TestServer? ownServer;
    private Session? session;

    /// <summary>Prepares the machine and launches nothing yet.</summary>
    public TestApp(TestAppOptions? options = null)
    {
        Options = options ?? new();
        Server = Options.Server ?? (ownServer = new TestServer());
        Server.ShareSecrets(Folder.Path);
    }

    /// <summary>What the next launch runs on.</summary>
    public TestAppOptions Options { get; set; }

    public TestServer Server { get; }

    public TestNetwork Network { get; } = new();

    /// <summary>The player's data folder, which outlives each run.</summary>
    public TempFolder Folder { get; } = new();

    public ManualClock Clock => Server.Clock;

    /// <summary>The current run's stage. Reading this, or anything below, makes facades reach this player.</summary>
    public TestStage Stage => Running.Stage;

    public BareGame Game => Running.Game;

    public SaveFeature Save => Feature<SaveFeature>();

    private Session Running
    {
        get
        {
            var running = session ?? throw new InvalidOperationException("The app is not running.");
            running.Stage.Enter();
            return running;
        }
    }

    /// <summary>A new machine whose game is launched.</summary>
    public static TestApp Start(TestAppOptions? options = null)
    {
        var app = new TestApp(options);
        app.Launch();
        return app;
    }

    public T Feature<T>()
        where T : Feature
    {
        Stage.Enter();
        return VTGC.Features.Require<T>();
    }

    /// <summary>Opens the program and runs no frame yet, for tests of start-up itself.</summary>
    public void Open()
    {
        Crash();
        var stage = new TestStage(new TestStageOptions
        {
            Clock = Clock,
            Seed = Options.Seed,
            DataFolder = Folder.Path,
            Content = Options.Content,
            Server = Server.Address,
            Http = Network.CreateTransport(),
            LaunchLink = Options.LaunchLink,
            Platform = platform => Options.Platform(platform with { Reachability = Network }),
        });
        session = new Session(stage, Options.Game());
        FirstScene.Create(Game, Options.Config(GCConfig.Load(Options.Content) ?? new()));
    }

    /// <summary>Opens the program and runs start-up to its end.</summary>
    public void Launch()
    {
        Open();
        RunUntilLaunched();
    }

    public void RunUntilLaunched() => Stage.RunUntil(() => Game.IsLaunched);

    /// <summary>Closes the window.</summary>
    public void Quit()
    {
        Stage.Stage.Quit();
        Crash();
    }

    /// <summary>Ends the run without pause or quit.</summary>
    public void Crash()
    {
        var ended = session;
        session = null;
        ended?.Stage.Enter().Dispose();
    }

    /// <summary>Closes the window, stays away for a while, and launches again on the same folder.</summary>
    public void Restart(TimeSpan away = default)
    {
        Quit();
        Clock.Advance(away);
        Launch();
    }

    public void Dispose()
    {
        using (ownServer)
        using (Folder)
            Crash();
    }

    private sealed record Session(TestStage Stage, BareGame Game);
}
