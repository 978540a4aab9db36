/*
 * Starts and stops the whole server inside another process. StartAsync prepares the folder, the
 * secrets and the database, builds a bare Kestrel app, hands its requests to the router's Serve
 * and starts listening. The returned host then owns both the app and the database until
 * DisposeAsync. In both the failure path and the normal end the app goes before the database,
 * because request handlers use the database.
 */
using System.Net.Sockets;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Radudi.LocalServer;

/// <summary>A running server, light enough to live inside the game's process.</summary>
public sealed class LocalServerHost : IAsyncDisposable
{
    /// <summary>
    /// 65,536 bytes. Reading a longer body throws, and the router turns that into a refusal with
    /// the matching status.
    /// </summary>
    private const int MaxRequestBytes = 64 * 1024;
    private static readonly TimeSpan StopTimeout = TimeSpan.FromSeconds(2);

    private readonly WebApplication app;
    private readonly Database database;
    /// <summary>
    /// An int and not a bool, so that Interlocked.Exchange can set and test it in one step.
    /// </summary>
    private int disposed;

    private LocalServerHost(WebApplication app, Database database)
    {
        this.app = app;
        this.database = database;
        // Must be read after the start: only then does a port given as 0 show the number really
        // bound. With several addresses the first is taken.
        BaseAddress = app.Urls.First();
    }

    /// <summary>The address below which all services are found, without a trailing slash.</summary>
    public string BaseAddress { get; }

    /// <summary>Opens the data folder and starts to listen.</summary>
    /// <exception cref="IOException">The folder, the secrets, the database or the address cannot be used.</exception>
    public static async Task<LocalServerHost> StartAsync(LocalServerOptions options)
    {
        if (options.Urls.Contains("https:", StringComparison.OrdinalIgnoreCase))
            throw new IOException("The server listens on http addresses only.");

        // Declared outside the try so that the catch can release whatever had been made before the
        // failure.
        Database? database = null;
        WebApplication? app = null;
        try
        {
            var folder = new ServerFolder(Path.Combine(options.DataDirectory, "server"), options.Log);
            var secrets = ServerSecrets.LoadOrCreate(Path.Combine(options.DataDirectory, "secrets.json"));
            database = OpenDatabase(folder.PathOf("server.db"), options);
            app = BuildApp(options.Urls);
            // This overload of Run only installs the final request handler and returns; listening
            // begins with StartAsync.
            app.Run(ServiceMap.Build(options, folder, secrets, database).Serve);
            await app.StartAsync().ConfigureAwait(false);
            return new LocalServerHost(app, database);
        }
        catch (Exception error)
        {
            if (app is not null) await app.DisposeAsync().ConfigureAwait(false);
            database?.Dispose();
            // Known startup failures become an IOException with the cause inside, so callers have
            // one type to catch. Others are rethrown unchanged.
            if (error is UnauthorizedAccessException or SqliteException or SocketException or FormatException
                or ArgumentException or InvalidOperationException)
            {
                throw new IOException(error.Message, error);
            }

            throw;
        }
    }

    /// <summary>Lets the requests in flight finish, then closes the database.</summary>
    public async ValueTask DisposeAsync()
    {
        // Only the first call does the work; a later one returns at once, even if the first is
        // still stopping.
        if (Interlocked.Exchange(ref disposed, 1) == 1) return;
        using var patience = new CancellationTokenSource(StopTimeout);
        // Waits two seconds at most for running requests, so a slow one cannot hold up the game's
        // exit.
        await app.StopAsync(patience.Token).ConfigureAwait(false);
        await app.DisposeAsync().ConfigureAwait(false);
        database.Dispose();
    }

    private static Database OpenDatabase(string path, LocalServerOptions options)
    {
        try
        {
            return Database.Open(path);
        }
        catch (SqliteException error) when (options.ReplacesDamagedDatabase && Database.IsDamage(error))
        {
            // SetAside must move the damaged file away before the second Open, which then starts a
            // new database at the same path. If that fails too, the error goes to StartAsync.
            options.Log($"The database is damaged; it is kept as {Path.GetFileName(Database.SetAside(path))}.");
            return Database.Open(path);
        }
    }

    private static WebApplication BuildApp(string urls)
    {
        // The empty builder brings no server or configuration of its own, so Kestrel and the
        // addresses are set up explicitly below.
        var builder = WebApplication.CreateEmptyBuilder(new() { ContentRootPath = AppContext.BaseDirectory });
        builder.Services.AddSingleton<IHostLifetime, OwnedLifetime>();
        builder.WebHost.UseKestrelCore().UseUrls(urls).ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            kestrel.Limits.MaxRequestBodySize = MaxRequestBytes;
        });
        return builder.Build();
    }

    /// <summary>Leaves signals and the console to whoever started the server.</summary>
    private sealed class OwnedLifetime : IHostLifetime
    {
        /// <summary>
        /// Already completed, so the start goes ahead without waiting for any outside signal.
        /// </summary>
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
