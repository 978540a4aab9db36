using System.Collections.Concurrent;
using Microsoft.Data.Sqlite;

namespace Radudi.Driver;

/// <summary>A real server in a folder of its own, on a manual clock, with a view into its database.</summary>
public sealed class ServerRig : IAsyncDisposable
{
    private const string Secrets = """
        {"time": "T-secret", "geo": "G-secret", "sdk_api_key": "K-secret", "sdk": "S-secret", "league": "L-secret",
         "referrals": "R-secret", "referral_word": "WORD42", "clans": "C-secret"}
        """;

    /// <summary>Where the rig's server says that friends reach it.</summary>
    public const string PublicAddress = "http://friends.example:5080";

    private readonly TempFolder folder = new();
    private readonly LocalServerOptions options;
    private readonly SqliteConnection database;
    private LocalServerHost? host;

    private ServerRig(int clanCapacity)
    {
        File.WriteAllText(folder["secrets.json"], Secrets);
        options = new()
        {
            DataDirectory = folder.Path,
            Time = Clock,
            Country = "DE",
            PublicAddress = new Uri(PublicAddress),
            ClanCapacity = clanCapacity,
            FirstPlayerId = 1,
            Log = Logged.Enqueue,
        };
        database = new($"Data Source={folder["server/server.db"]};Mode=ReadOnly;Pooling=False");
        Client = new RawClient(() => host?.BaseAddress ?? "", folder.Path);
    }

    public ManualClock Clock { get; } = new();

    public RawClient Client { get; }

    public ConcurrentQueue<string> Logged { get; } = [];

    /// <summary>A number that changes whenever the server commits a change.</summary>
    public long Revision => Count("PRAGMA data_version");

    public static async Task<ServerRig> Start(int clanCapacity = 30)
    {
        var rig = new ServerRig(clanCapacity);
        await rig.Restart();
        return rig;
    }

    public async Task Restart()
    {
        await Stop();
        host = await LocalServerHost.StartAsync(options);
        database.Open();
    }

    /// <summary>Puts a file in the server's folder.</summary>
    public void Place(string name, string text)
    {
        var file = new FileInfo(folder[$"server/{name}"]);
        file.Directory?.Create();
        File.WriteAllText(file.FullName, text);
    }

    /// <summary>Counts the clans that have not exactly one administrator, or more members than places.</summary>
    public long CountBrokenClans() => Count($"""
        SELECT count(*) FROM clans
        WHERE (SELECT count(*) FROM members WHERE clan_id = id AND role = 3) != 1
            OR (SELECT count(*) FROM members WHERE clan_id = id AND role > 0) > {options.ClanCapacity}
        """) + Count("SELECT count(*) FROM pragma_foreign_key_check");

    /// <summary>Answers the rows of a query of the database, each as its columns' values.</summary>
    public List<object[]> Rows(string query)
    {
        using var command = new SqliteCommand(query, database);
        using var reader = command.ExecuteReader();
        var rows = new List<object[]>();
        while (reader.Read())
        {
            var row = new object[reader.FieldCount];
            reader.GetValues(row);
            rows.Add(row);
        }

        return rows;
    }

    public async ValueTask DisposeAsync()
    {
        Client.Dispose();
        await Stop();
        folder.Dispose();
    }

    private async Task Stop()
    {
        database.Close();
        if (host is not null) await host.DisposeAsync();
    }

    private long Count(string query)
    {
        using var command = new SqliteCommand(query, database);
        return Convert.ToInt64(command.ExecuteScalar(), CultureInfo.InvariantCulture);
    }
}
