/*
 * Fills a local server's database with clans, then times four commands sent to it one at a time by
 * a single client. The server is started once to create its database, stopped for the filling and
 * started again for the measurement. Every round runs a bare disk commit and then each command in
 * turn, so that a passing slowdown of the machine spreads over all of them. The median of each
 * command is held against one limit, while the commit's median is only noted for comparison.
 */
using System.Diagnostics;
using Microsoft.Data.Sqlite;
using Radudi.LocalServer;

namespace Radudi.Bench;

/// <summary>Times the clans commands that rank or sum clans, through HTTP, on a server as full as a busy one.</summary>
internal static class ServerCosts
{
    private const int Clans = 10_000;
    private const int MembersEach = 30;
    private const double MostMilliseconds = 5;
    private const int WarmUps = 5;
    /// <summary>
    /// An odd number, so the element at 41 / 2 = 20 has twenty times on either side.
    /// </summary>
    private const int Rounds = 41;
    private const int Seed = 16;

    private static readonly string[] Countries =
        ["de", "fr", "us", "gb", "ru", "es", "it", "pl", "br", "jp", "cn", "in", "tr", "nl", "se", "ua", "kz", "mx"];

    private static readonly string[] Adjectives =
        ["Deep", "Golden", "Iron", "Lucky", "Rusty", "Shiny", "Silent", "Wild", "Brave", "Dusty", "Happy", "Night"];

    /// <summary>
    /// Twelve adjectives, eleven nouns and a hundred numbers make 13,200 titles, so some clans
    /// share one. The search for "ky Mo" spans two words and fits only the titles that begin with
    /// "Lucky Moles".
    /// </summary>
    private static readonly string[] Nouns =
        ["Miners", "Diggers", "Drills", "Picks", "Moles", "Gems", "Shafts", "Lamps", "Carts", "Veins", "Rocks"];

    public static void Measure(Scorecard card) => MeasureAsync(card).GetAwaiter().GetResult();

    private static async Task MeasureAsync(Scorecard card)
    {
        using var folder = new TempFolder();
        var options = new LocalServerOptions { DataDirectory = folder.Path, FirstPlayerId = 1 };
        // This start makes the tables that Fill writes to. It is disposed before the filling, so
        // the server does not hold the database meanwhile.
        await (await LocalServerHost.StartAsync(options)).DisposeAsync();
        Fill(folder["server/server.db"], DateTimeOffset.UtcNow.ToUnixTimeSeconds());

        await using var host = await LocalServerHost.StartAsync(options);
        using var client = new RawClient(() => host.BaseAddress, folder.Path);
        var player = await client.NewPlayer();
        var ownClan = await player.Found();
        // The request flips this between 0 and 1e12 each time it is built, so it must be built
        // once a round. A filled clan's thirty members stay below 30 × 1e7 = 3e8 together, so 1e12
        // leads.
        var score = 0.0;
        (string Name, Func<RawRequest> Request)[] commands =
        [
            ("clan/top", () => RawRequest.Of("clans/clan/top", ("user_clan_id", ownClan), ("page", 1))),
            ("clan/view", () => RawRequest.Of("clans/clan/view", ("id", Clans / 2))),

            // From the foot of the ranking to its head and back, posting a new leader each time.
            ("update-score", () => player.Request(
                "update-score", ("clan_id", ownClan), ("score", score = score == 0 ? 1e12 : 0))),
            ("clan/search", () => RawRequest.Of(
                "clans/clan/search", ("search", "ky Mo"), ("country", ""), ("public", 0), ("page", 1))),
        ];

        var times = commands.Select(_ => new List<double>()).ToList();
        using var disk = FlushProbe(folder["flush.db"]);
        var flushes = new List<double>();
        for (var round = 0; round < WarmUps + Rounds; round++)
        {
            var flush = Stopwatch.StartNew();
            Run(disk);
            if (round >= WarmUps) flushes.Add(flush.Elapsed.TotalMilliseconds);

            foreach (var (command, index) in commands.Select((command, index) => (command, index)))
            {
                // Built before the clock starts, so only the sending and the answer are timed.
                var request = command.Request();
                var clock = Stopwatch.StartNew();
                var answer = await client.Send(request);
                var elapsed = clock.Elapsed.TotalMilliseconds;
                // A refusal may come back sooner than real work would, so it ends the run instead
                // of entering the median.
                if (answer.Refused) throw new InvalidOperationException($"{command.Name}: {answer.Body}");
                if (round >= WarmUps) times[index].Add(elapsed);
            }
        }

        foreach (var ((name, _), index) in commands.Select((command, index) => (command, index)))
        {
            var median = times[index].Order().ElementAt(Rounds / 2);
            card.Add(
                $"server \"{name}\" with {Clans:N0} clans of {MembersEach}, median",
                $"{median:F1} ms",
                $"≤ {MostMilliseconds} ms",
                median <= MostMilliseconds);
        }

        Scorecard.Note(
            "a bare commit of one row on the same disk, which a command that writes waits for, median",
            $"{flushes.Order().ElementAt(Rounds / 2):F1} ms");
    }

    /// <summary>A command that commits a row as durably as the server does, to tell the disk's share apart.</summary>
    private static SqliteCommand FlushProbe(string path)
    {
        var connection = new SqliteConnection($"Data Source={path};Pooling=False");
        connection.Open();
        using (var setUp = Command(connection, """
            PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL; CREATE TABLE written (at INTEGER)
            """))
        {
            setUp.ExecuteNonQuery();
        }

        // No transaction is opened around it, so every execution is a commit of its own.
        var probe = Command(connection, "INSERT INTO written VALUES (1)");
        // The caller sees only the command, so disposing that has to close the connection too.
        probe.Disposed += (_, _) => connection.Dispose();
        return probe;
    }

    /// <summary>Writes clans and members straight into the database, in columns that every version has.</summary>
    private static void Fill(string path, long now)
    {
        var random = new Random(Seed);
        using var connection = new SqliteConnection($"Data Source={path};Pooling=False");
        connection.Open();
        // One transaction holds all 610,000 inserts, which would otherwise each be a commit. It is
        // opened before the commands are made, since CreateCommand gives them the connection's
        // current transaction.
        using var transaction = connection.BeginTransaction();
        using var clan = Command(connection, """
            INSERT INTO clans (
                id, title, search_title, description, is_public, icon, country, join_requirement, created_at,
                old_place_at)
            VALUES ($id, $title, upper($title), '', $public, '{"t":0,"id":3}', $country, 0, $created, $now)
            """);
        using var player = Command(
            connection, "INSERT INTO players (id, private_key, created_at) VALUES ($id, '', $now)");
        using var member = Command(connection, """
            INSERT INTO members (player_id, clan_id, role, score, joined_at, online_at)
            VALUES ($player, $clan, $role, $score, $now, $now)
            """);
        // Bound once here; Run changes only the parameters it is given, so this value stays for
        // every row.
        foreach (var command in new[] { clan, player, member }) command.Parameters.AddWithValue("$now", now);

        for (var clanId = 1; clanId <= Clans; clanId++)
        {
            // Two clans in three are public, and each was created within the last sixty days. The
            // fixed seed repeats these choices only while the order of the random calls stays the
            // same.
            Run(clan, ("$id", clanId), ("$public", random.Next(3) > 0 ? 1 : 0),
                ("$title", $"{Pick(Adjectives)} {Pick(Nouns)} {random.Next(100)}"), ("$country", Pick(Countries)),
                ("$created", now - random.NextInt64(60 * TimeSpan.SecondsPerDay)));
            for (var place = 0; place < MembersEach; place++)
            {
                // Numbers the players without gaps from 1: clan 2 begins at 1 × 30 + 0 + 1 = 31,
                // and the last clan ends at 300,000.
                var playerId = (clanId - 1) * MembersEach + place + 1;
                Run(player, ("$id", playerId));
                // The first member gets role 3, the next two role 2 and the other 27 role 1.
                // Multiplying two random factors makes low scores common and high ones rare, with
                // a mean of about 2.5 million.
                Run(member, ("$player", playerId), ("$clan", clanId), ("$role", place == 0 ? 3 : place < 3 ? 2 : 1),
                    ("$score", Math.Round(random.NextDouble() * random.NextDouble() * 1e7)));
            }
        }

        // Disposing the transaction without this would roll every row back.
        transaction.Commit();

        string Pick(string[] words) => words[random.Next(words.Length)];
    }

    private static SqliteCommand Command(SqliteConnection connection, string text)
    {
        var command = connection.CreateCommand();
        command.CommandText = text;
        return command;
    }

    private static void Run(SqliteCommand command, params (string Name, object Value)[] values)
    {
        foreach (var (name, value) in values)
        {
            // The first call adds the parameters and later ones only replace their values, so one
            // command serves many rows. A parameter left out keeps its last value.
            if (command.Parameters.Contains(name)) command.Parameters[name].Value = value;
            else command.Parameters.AddWithValue(name, value);
        }

        command.ExecuteNonQuery();
    }
}
