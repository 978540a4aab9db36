/*
 * Guards the clan scores and places that the server stores against drifting from the members they
 * are made of. The first test changes clans in every way that can move a score, and after the
 * changes AssertAgree sums the members afresh with SQL and compares the result with the tops, the
 * search and the single views. The second starts the server on a database laid out by an earlier
 * schema, where the scores were not yet stored. Both sides of a comparison are turned into the
 * Expected record, so a new field belongs in the query, in the record and in Seen alike.
 */
using Microsoft.Data.Sqlite;

namespace Radudi.Tests;

/// <summary>The clans' scores and places, which the server keeps rather than works out for each list.</summary>
public sealed class ServerRankingTests : ServerTest
{
    // Each clan's score and places as the members make them, worked out from scratch as the server once did.
    private const string SummedAnew = """
        SELECT id, title, country, place, local_place, score, member_count FROM (
          SELECT clans.id, clans.title, clans.country, summed.score, summed.member_count,
            row_number() OVER (ORDER BY summed.score DESC, clans.id) AS place,
            row_number() OVER (PARTITION BY clans.country ORDER BY summed.score DESC, clans.id) AS local_place
          FROM clans JOIN (
            SELECT clan_id, count(*) AS member_count, total(score) AS score FROM members WHERE role > 0
            GROUP BY clan_id) summed ON summed.clan_id = clans.id)
        ORDER BY place
        """;

    /// <summary>
    /// A step is followed by AssertAgree so that a stored score gone wrong is caught at the change
    /// that caused it, before a later one can hide it. A new kind of change to members or clans
    /// should get its step here.
    /// </summary>
    [Fact]
    public async Task Lists_and_views_agree_with_the_members_summed_anew_after_every_change()
    {
        var alpha = await Found("Alpha Diggers", "de", isPublic: true);
        var beta = await Found("Beta Miners", "de", isPublic: true);
        var gamma = await Found("Gamma Diggers", "fr", isPublic: true);
        var delta = await Found("Delta Picks", "fr", isPublic: false);
        await alpha.Admin.ReportScore(alpha.Id, 10);
        await beta.Admin.ReportScore(beta.Id, 10);
        // Delta is not public, so its new player becomes an applicant, and the score of 100 stays
        // out until the promotion below. The score given on joining counts at once for gamma.
        var (gammaMember, betaMember, applicant) = (await Join(gamma, 5), await Join(beta, 0), await Join(delta, 100));
        await gamma.Admin.ReportScore(gamma.Id, 5);
        await delta.Admin.ReportScore(delta.Id, 7);

        // Worked by hand: three clans at 10 go by age, and the applicant's 100 does not count.
        var top = (await Ask("clans/clan/top", ("page", 1))).Get("clans").Members().Select(clan => (
            clan.Key, clan.Value.Double("score"), clan.Value.Int("place"), clan.Value.Int("local_place"))).ToList();
        Assert.Equal(
            [(alpha.Id, 10, 1, 1), (beta.Id, 10, 2, 2), (gamma.Id, 10, 3, 1), (delta.Id, 7, 4, 2)], top);
        await AssertAgree();

        await gammaMember.ReportScore(gamma.Id, 20);
        await AssertAgree();
        // Here the applicant's 100 enters the score at last: delta goes from 7 to 107 and to the
        // first place.
        await delta.Admin.Moderate("promote", applicant, delta.Id);
        await AssertAgree();
        await gammaMember.Leave(gamma.Id);
        await AssertAgree();
        await betaMember.ReportScore(beta.Id, 0.1);
        // Beta goes to 10.1 and back. It must return to exactly 10, since the doubles are compared
        // without tolerance, and a remainder would also break its tie with alpha.
        await beta.Admin.Moderate("kick", betaMember, beta.Id);
        await AssertAgree();
        // The move shifts local places in both countries and the totals of both, and the new title
        // must reach the search too, though no score changes.
        await Client.Send(alpha.Admin.UpdateRequest(alpha.Id, ("clan[country]", "fr"), ("clan[title]", "Alpha Digs")));
        await AssertAgree();
        // Delta disbands while it leads with 107, so all the clans below it have to move up.
        await delta.Admin.Leave(delta.Id);
        await AssertAgree();
        await alpha.Admin.ReportScore(alpha.Id, 5);
        await AssertAgree();
        Assert.Equal(0, Rig.CountBrokenClans());
    }

    /// <summary>
    /// The old tables hold members' scores only, and the clans have no score column. The server
    /// must therefore fill the stored scores on opening, from counted members alone.
    /// </summary>
    [Fact]
    public async Task A_database_of_the_earlier_schema_opens_with_its_scores_and_keeps_them()
    {
        using var folder = new TempFolder();
        Directory.CreateDirectory(folder["server"]);
        // Without pooling the connection lets go of the file when it is disposed, so the server
        // gets the database to itself.
        using (var old = new SqliteConnection($"Data Source={folder["server/server.db"]};Pooling=False"))
        {
            old.Open();
            using var command = new SqliteCommand(EarlierSchema, old);
            // One call runs the whole script, since the SQLite provider executes all the
            // statements of a command in turn.
            command.ExecuteNonQuery();
        }

        var options = new LocalServerOptions { DataDirectory = folder.Path };
        // The first start converts the file and the second opens it already converted, which shows
        // that the conversion neither runs twice nor loses the scores.
        await (await LocalServerHost.StartAsync(options)).DisposeAsync();
        await using var host = await LocalServerHost.StartAsync(options);
        using var client = new RawClient(() => host.BaseAddress, folder.Path);
        var top = RawRequest.Of("clans/clan/top", ("page", 1));
        // Clan 2 has 25 + 15 = 40 from two members. Clan 1 has 12.5 from one, as its other player
        // has role 0, an applicant, whose 99 is left out.
        Assert.Equal([("2", 40.0, 2), ("1", 12.5, 1)], await Listed());

        // Converted scores must also take changes: 12.5 + 30 = 42.5 lifts clan 1 over clan 2. The
        // clan is public and requires 0, so the player gets in at once.
        await (await client.NewPlayer()).Join("1", score: 30);
        Assert.Equal([("1", 42.5, 2), ("2", 40.0, 2)], await Listed());

        async Task<List<(string, double, int)>> Listed() => [.. (await client.Send(top)).Response.Get("clans")
            .Members().Select(clan => (clan.Key, clan.Value.Double("score"), clan.Value.Int("amount_users")))];
    }

    /// <summary>
    /// Compares every list with the fresh sums. It needs at least one clan, and few enough to fit
    /// on the first page of each list, because only page 1 is read.
    /// </summary>
    private async Task AssertAgree()
    {
        // The casts unbox, so the column types must match exactly: SQLite returns counts and row
        // numbers as long, and total() gives a double even for whole scores.
        var reference = Rig.Rows(SummedAnew).Select(row => new Expected(
            $"{row[0]}", (string)row[1], (string)row[2], (long)row[3], (long)row[4], (double)row[5], (long)row[6]))
            .ToList();

        // Asking for the last clan as the user's own checks the place given outside the list
        // against the one within it.
        var world = await Ask("clans/clan/top", ("page", 1), ("user_clan_id", reference[^1].Id));
        Assert.Equal(reference, world.Get("clans").Members().Select(clan => Seen(clan.Value)));
        Assert.Equal(reference[^1], Seen(world.Get("user_clan")));
        // Country totals go from high to low, and equal ones by the country's code in ordinal
        // order.
        Assert.Equal(
            reference.GroupBy(clan => clan.Country).Select(country => (country.Key, country.Sum(clan => clan.Score)))
                .OrderByDescending(country => country.Item2).ThenBy(country => country.Key, StringComparer.Ordinal),
            world.Items("country_top").Select(entry => (entry.Text("country"), entry.Double("total"))));

        foreach (var country in new[] { "de", "fr" })
        {
            var local = await Ask("clans/clan/local-top", ("page", 1), ("country", country));
            Assert.Equal(
                reference.Where(clan => clan.Country == country),
                local.Get("clans").Members().Select(clan => Seen(clan.Value)));
        }

        // The empty text must find every clan, and the other two differ in case from the titles.
        // The results have to keep the order of places, because the reference is only filtered,
        // not sorted again.
        foreach (var text in new[] { "", "dig", "MINERS" })
        {
            var found = await Ask("clans/clan/search", ("search", text), ("country", ""), ("public", 0), ("page", 1));
            Assert.Equal(
                reference.Where(clan => clan.Title.Contains(text, StringComparison.OrdinalIgnoreCase)),
                found.Items("clans").Select(Seen));
        }

        foreach (var clan in reference) Assert.Equal(clan, Seen(await ViewClan(clan.Id)));
    }

    /// <summary>
    /// Reads the one clan shape that tops, search and views have in common, so a field missing from
    /// any of them shows up as a difference.
    /// </summary>
    private static Expected Seen(JsonNode? clan) => new(
        clan.Text("id"), clan.Text("title"), clan.Text("country"), clan.Long("place"), clan.Long("local_place"),
        clan.Double("score"), clan.Long("amount_users"));

    /// <summary>
    /// The new clan has its founder as the only member, and that player fills each role of the
    /// result. Only Admin is meaningful here; Member or Outsider would silently act as the founder.
    /// </summary>
    private async Task<RawClan> Found(string title, string country, bool isPublic)
    {
        var admin = await Client.NewPlayer();
        var id = await admin.Found(
            ("clan[title]", title), ("clan[country]", country), ("clan[is_public]", isPublic ? 1 : 0));
        return new RawClan(id, admin, admin, admin, admin, admin);
    }

    /// <summary>
    /// Returns the player whether they became a member or, in a clan that is not public, only an
    /// applicant. The answer is not checked, so a refused join would surface later in the
    /// comparisons.
    /// </summary>
    private async Task<RawPlayer> Join(RawClan clan, double score)
    {
        var player = await Client.NewPlayer();
        await player.Join(clan.Id, score);
        return player;
    }

    /// <summary>
    /// A record, so that whole clans compare by value, with the score compared exactly.
    /// </summary>
    private sealed record Expected(
        string Id, string Title, string Country, long Place, long LocalPlace, double Score, long MemberCount);

    // The tables as the first version of the server wrote them, with two clans: the second has the higher score.
    private const string EarlierSchema = """
        CREATE TABLE players (
          id INTEGER PRIMARY KEY AUTOINCREMENT, private_key TEXT NOT NULL, created_at INTEGER NOT NULL,
          nick TEXT NOT NULL DEFAULT '', country TEXT NOT NULL DEFAULT '', icon TEXT NOT NULL DEFAULT '',
          data TEXT NOT NULL DEFAULT '{}', score REAL NOT NULL DEFAULT 0, in_leagues INTEGER NOT NULL DEFAULT 0);
        CREATE TABLE clans (
          id INTEGER PRIMARY KEY AUTOINCREMENT, tag TEXT AS (printf('%06X', id * 10368889 % 16777216)),
          title TEXT NOT NULL, search_title TEXT NOT NULL, description TEXT NOT NULL, is_public INTEGER NOT NULL,
          icon TEXT NOT NULL, country TEXT NOT NULL, join_requirement REAL NOT NULL, created_at INTEGER NOT NULL,
          old_place INTEGER NOT NULL DEFAULT 0, old_place_at INTEGER NOT NULL);
        CREATE TABLE members (
          player_id INTEGER PRIMARY KEY REFERENCES players,
          clan_id INTEGER NOT NULL REFERENCES clans ON DELETE CASCADE, role INTEGER NOT NULL, score REAL NOT NULL,
          joined_at INTEGER NOT NULL, online_at INTEGER NOT NULL, accepts_pushes INTEGER NOT NULL DEFAULT 1,
          last_entry INTEGER NOT NULL DEFAULT 0);
        CREATE INDEX members_by_clan ON members (clan_id);
        CREATE VIEW ranked_clans AS
          SELECT *,
            row_number() OVER (ORDER BY score DESC, id) AS place,
            row_number() OVER (PARTITION BY country ORDER BY score DESC, id) AS local_place
          FROM clans JOIN (
            SELECT clan_id AS id, count(*) AS member_count, total(score) AS score FROM members WHERE role > 0
            GROUP BY clan_id
          ) USING (id);
        INSERT INTO players (id, private_key, created_at) VALUES (7, 'a', 0), (8, 'b', 0), (9, 'c', 0), (10, 'd', 0);
        INSERT INTO clans (title, search_title, description, is_public, icon, country, join_requirement, created_at,
          old_place_at)
        VALUES ('Old Timers', 'OLD TIMERS', '', 1, '{}', 'de', 0, 0, 0), ('Older', 'OLDER', '', 1, '{}', 'de', 0, 0, 0);
        INSERT INTO members (player_id, clan_id, role, score, joined_at, online_at)
        VALUES (7, 1, 3, 12.5, 0, 0), (8, 1, 0, 99, 0, 0), (9, 2, 3, 25, 0, 0), (10, 2, 1, 15, 0, 0);
        """;
}
