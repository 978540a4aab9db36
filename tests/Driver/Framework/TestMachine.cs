namespace Radudi.Driver;

/// <summary>One player's machine, which runs the framework and a game against the real server.</summary>
public abstract class TestMachine : IDisposable
{
    /// <summary>Outlasts a page's two loader delays and the fade that follows them.</summary>
    private const double CalmSeconds = 0.8;

    private readonly TestServer? ownServer;
    private Session? session;

    /// <summary>Prepares the machine and launches nothing yet.</summary>
    protected TestMachine(TestServer? server)
    {
        Server = server ?? (ownServer = new TestServer());
        Server.ShareSecrets(Folder.Path);
    }

    public TestServer Server { get; private set; }

    public TestNetwork Network { get; } = new();

    /// <summary>The player's data folder, which outlives each run.</summary>
    public TempFolder Folder { get; } = new();

    public ManualClock Clock => Server.Clock;

    /// <summary>The current run's stage. Reading this, or anything below, makes facades reach this player.</summary>
    public TestStage Stage => Running.Stage;

    public SaveFeature Save => Feature<SaveFeature>();

    protected AppController Controller => Running.Game;

    /// <summary>What the next launch runs on.</summary>
    protected abstract TestMachineOptions Setup { get; }

    private Session Running
    {
        get
        {
            var running = session ?? throw new InvalidOperationException("The app is not running.");
            running.Stage.Enter();
            return running;
        }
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
            Seed = Setup.Seed,
            DataFolder = Folder.Path,
            Content = Setup.Content,
            Server = Server.Address,
            Http = Network.CreateTransport(),
            LaunchLink = Setup.LaunchLink,
            FolderLock = Setup.FolderLock,
            Platform = platform => Setup.Platform(platform with { Reachability = Network }),
            Holders = _ => null,
        });
        session = new Session(stage, CreateGame());
        FirstScene.Create(Controller, Setup.Config(GCConfig.Load(Setup.Content) ?? new()));
    }

    /// <summary>Opens the program and runs start-up to its end.</summary>
    public void Launch()
    {
        Open();
        RunUntilLaunched();
    }

    public abstract void RunUntilLaunched();

    /// <summary>Runs frames until nothing has been sent for long enough that loaders and slides are over.</summary>
    public void Calm()
    {
        int sent;
        do
        {
            sent = Network.Requests.Count;
            Stage.Run(CalmSeconds);
        }
        while (sent != Network.Requests.Count);
    }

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

    /// <summary>Closes the window, and launches again with another server's address and secrets.</summary>
    public void MoveTo(TestServer server)
    {
        Quit();
        SwitchTo(server);
        Launch();
    }

    /// <summary>Gives the next launch another server's address and secrets, and a clock no earlier than now.</summary>
    public void SwitchTo(TestServer server)
    {
        if (Clock.GetUtcNow() - server.Clock.GetUtcNow() is { Ticks: > 0 } behind)
            server.Clock.Advance(behind);
        Server = server;
        server.ShareSecrets(Folder.Path);
    }

    public void Dispose()
    {
        using (ownServer)
        using (Folder)
            Crash();
    }

    protected abstract AppController CreateGame();

    private sealed record Session(TestStage Stage, AppController Game);
}
