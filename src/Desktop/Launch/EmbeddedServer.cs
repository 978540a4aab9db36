using Radudi.LocalServer;

namespace Radudi.Desktop;

/// <summary>Runs the local server in this process, and steers the game's requests to it once it listens.</summary>
/// <remarks>Its port is not known until then, and the window does not wait for that.</remarks>
/// <param name="country">The device's country code, which the server gives as the player's.</param>
public sealed class EmbeddedServer(string dataFolder, string country, Action<string> warn)
    : DelegatingHandler(Web.CreateTransport()), IStartingTransport
{
    /// <summary>The base address that the game is given. No name server is ever asked for it.</summary>
    public static readonly Uri Address = new("http://radudi.localhost/");

    private readonly Lock gate = new();
    private Task<LocalServerHost?>? starting;

    public void BeginStart() => _ = Started();

    public Task UntilReady(Uri address) => address.Host == Address.Host ? Started() : Task.CompletedTask;

    protected override async Task<HttpResponseMessage> SendAsync(
        HttpRequestMessage request, CancellationToken cancellationToken)
    {
        if (request.RequestUri is { } target && target.Host == Address.Host)
        {
            var host = await Started().WaitAsync(cancellationToken)
                ?? throw new HttpRequestException("The built-in server is not running.");
            request.RequestUri = new Uri(host.BaseAddress + target.PathAndQuery);
        }

        return await base.SendAsync(request, cancellationToken);
    }

    protected override void Dispose(bool disposing)
    {
        base.Dispose(disposing);
        if (disposing)
            starting?.Result?.DisposeAsync().AsTask().Wait();
    }

    /// <summary>A start that failed is tried again, so that the player's retry works once the cause is gone.</summary>
    private Task<LocalServerHost?> Started()
    {
        lock (gate)
        {
            if (starting is null or { IsCompletedSuccessfully: true, Result: null })
                starting = Task.Run(StartAsync);
            return starting;
        }
    }

    private async Task<LocalServerHost?> StartAsync()
    {
        try
        {
            var host = await LocalServerHost.StartAsync(new LocalServerOptions
            {
                DataDirectory = dataFolder,
                // Without its time service the game would refuse to start after two days.
                ReplacesDamagedDatabase = true,
                Country = country.ToUpperInvariant(),
                Log = warn,
            });
            _ = WarmUp(host);
            return host;
        }
        catch (IOException error)
        {
            warn($"The built-in server can't start: {error.Message}");
            return null;
        }
    }

    /// <summary>
    /// Asks for the time once, as start-up soon will: the first request through both sides takes a tenth of a
    /// second, which can pass while the loading screen waits for other things.
    /// </summary>
    private async Task WarmUp(LocalServerHost host)
    {
        try
        {
            using var request = new HttpRequestMessage(HttpMethod.Get, $"{host.BaseAddress}/api/gettime?rand_key=0");
            using var response = await base.SendAsync(request, CancellationToken.None);
        }
        catch (Exception error) when (error is HttpRequestException or IOException)
        {
            // The game's own requests will meet the same trouble, and report it.
        }
    }
}
