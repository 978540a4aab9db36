namespace Radudi.Driver;

/// <summary>The real local server on a folder and a manual clock of its own. Several players can share one.</summary>
public sealed class TestServer : IDisposable
{
    private const string SecretsName = "secrets.json";

    private readonly LocalServerOptions options;
    private LocalServerHost host;

    /// <param name="configure">Changes the options; by default the players live where no consent is asked.</param>
    public TestServer(Func<LocalServerOptions, LocalServerOptions>? configure = null)
    {
        options = new() { DataDirectory = Folder.Path, Time = Clock, Country = "US", FirstPlayerId = 1 };
        options = configure?.Invoke(options) ?? options;
        host = Start();
    }

    /// <summary>Holds secrets.json, and the server's own files below server/.</summary>
    public TempFolder Folder { get; } = new();

    public ManualClock Clock { get; } = new();

    public Uri Address => new(host.BaseAddress);

    /// <summary>Gives a player's data folder the secrets that this server expects.</summary>
    public void ShareSecrets(string dataFolder) =>
        File.Copy(Folder[SecretsName], Path.Combine(dataFolder, SecretsName), overwrite: true);

    /// <summary>Starts anew on the same folder. The address changes, so the players must be launched again.</summary>
    public void Restart(bool losingData = false)
    {
        Stop();
        if (losingData)
            Directory.Delete(Folder["server"], recursive: true);
        host = Start();
    }

    public void Dispose()
    {
        Stop();
        Folder.Dispose();
    }

    private LocalServerHost Start() => Task.Run(() => LocalServerHost.StartAsync(options)).GetAwaiter().GetResult();

    private void Stop() => Task.Run(() => host.DisposeAsync().AsTask()).GetAwaiter().GetResult();
}
