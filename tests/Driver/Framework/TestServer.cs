namespace Radudi.Driver;

/// <summary>The real local server on a folder and a manual clock of its own. Several players can share one.</summary>
public sealed class TestServer : IDisposable
{
    /// <summary>
    /// The address at which the server says that friends reach it, as through a router's forwarded port.
    /// </summary>
    public const string PublicAddress = "http://friends.example:5080/";

    private const string SecretsName = "secrets.json";

    private readonly LocalServerOptions options;
    private LocalServerHost host;

    /// <param name="configure">Changes the options; by default the players live where no consent is asked.</param>
    public TestServer(Func<LocalServerOptions, LocalServerOptions>? configure = null)
    {
        options = new()
        {
            DataDirectory = Folder.Path,
            Time = Clock,
            Country = "US",
            FirstPlayerId = 1,
            PublicAddress = new Uri(PublicAddress),
        };
        options = configure?.Invoke(options) ?? options;
        host = Start(options);
    }

    /// <summary>Holds secrets.json, and the server's own files below server/.</summary>
    public TempFolder Folder { get; } = new();

    public ManualClock Clock { get; } = new();

    public Uri Address => new(host.BaseAddress);

    public bool IsRunning { get; private set; }

    /// <summary>The address that a link below the public address leads to.</summary>
    public string Reach(string link) => new Uri(Address, new Uri(link).PathAndQuery).AbsoluteUri;

    /// <summary>Gives a player's data folder the secrets that this server expects.</summary>
    public void ShareSecrets(string dataFolder) =>
        File.Copy(Folder[SecretsName], Path.Combine(dataFolder, SecretsName), overwrite: true);

    /// <summary>Starts anew on the same folder. The address changes, so the players must be launched again.</summary>
    public void Restart(bool losingData = false)
    {
        Stop();
        if (losingData)
            Directory.Delete(Folder["server"], recursive: true);
        host = Start(options);
    }

    public void Stop()
    {
        IsRunning = false;
        Task.Run(() => host.DisposeAsync().AsTask()).GetAwaiter().GetResult();
    }

    /// <summary>Starts a stopped server again where the running players look for it.</summary>
    public void Resume() => host = Start(options with { Urls = host.BaseAddress });

    public void Dispose()
    {
        Stop();
        Folder.Dispose();
    }

    private LocalServerHost Start(LocalServerOptions startWith)
    {
        var started = Task.Run(() => LocalServerHost.StartAsync(startWith)).GetAwaiter().GetResult();
        IsRunning = true;
        return started;
    }
}
