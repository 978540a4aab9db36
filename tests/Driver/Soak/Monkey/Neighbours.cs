/*
 * Drives eight more players by raw requests to the test server, without a game for them. The
 * constructor registers them and settles them in three clans; Act then gives each a one-in-three
 * chance to do one random thing. Both block until the requests are done, so the monkey goes on
 * only afterwards, and the shared Random is used by one thread at a time.
 */
namespace Radudi.Driver;

/// <summary>Other players on the server, who found clans, apply, talk, promote and kick as the monkey plays.</summary>
internal sealed class Neighbours : IDisposable
{
    private const int Count = 8;
    private const int Founders = 3;

    private readonly RawClient client;
    private readonly Random random;
    private readonly List<RawPlayer> players = [];

    public Neighbours(TestServer server, Random random)
    {
        client = new RawClient(() => server.Address.ToString(), server.Folder.Path);
        this.random = random;
        Await(Settle);
    }

    /// <summary>Some of them do something, most of it in the player's clan. The server may well refuse.</summary>
    public void Act(string playerId, string? playersClan) => Await(async () =>
    {
        var player = new RawPlayer(client, playerId);
        foreach (var other in players.Where(_ => random.OneIn(3)))
        {
            // Asked afresh, since an earlier move or kick may have changed the clan.
            var own = (await other.View()).Text("clan_id");
            var target = random.OneIn(2) ? player : random.Pick(players);
            // The draw is 0 to 11. For 0 to 2 the neighbour moves to the player's clan; if the
            // player has none, these fall through to talking, which then takes 0 to 5, half of the
            // draws. The last arm, 11, founds a clan.
            await (random.Next(12) switch
            {
                < 3 when playersClan is not null => Move(other, own, playersClan),
                < 6 => other.Say(Typing.Next(random)),
                < 8 => other.Moderate("promote", target, own),
                8 => other.Moderate(random.Pick("demote", "kick"), target, own),
                9 => other.ReportScore(own, random.Next()),
                10 => random.OneIn(3) ? other.Leave(own) : other.View(),
                _ => (Task)client.Send(other.CreateRequest(Title, ("clan[is_public]", random.Next(2)))),
            });
        }
    });

    public void Dispose() => client.Dispose();

    private (string, object) Title => ("clan[title]", $"{ScreenSurvey.PlayersMark} pit {random.Next(1000)}");

    /// <summary>
    /// Works on the thread pool, so blocking here can't hold up a continuation that wants the
    /// caller's thread. GetResult throws the original exception, not an AggregateException.
    /// </summary>
    private static void Await(Func<Task> work) => Task.Run(work).GetAwaiter().GetResult();

    private async Task Move(RawPlayer player, string from, string to)
    {
        if (from != to)
            await player.Leave(from);
        await player.Join(to, random.Next(100_000));
    }

    private async Task Settle()
    {
        List<string> clans = [];
        while (players.Count < Count)
        {
            var player = await client.NewPlayer();
            players.Add(player);
            await client.Send(
                "league/player/update", ("Player[player_id]", player.Id), ("Player[score]", random.Next(5000)),
                ("Player[nick]", ScreenSurvey.PlayersMark + new string('W', random.Next(13))),
                ("Player[icon]", """{"t":0,"id":3}"""), ("Player[country]", random.Pick("de", "us", "")));
            // The first three players found clans with is_public 0, 1 and 1, so one differs from
            // the others. The remaining five each join one at random, which needs the list to be
            // filled first.
            if (clans.Count < Founders)
                clans.Add(await player.Found(Title, ("clan[is_public]", Math.Min(clans.Count, 1))));
            else
                await player.Join(random.Pick(clans));
        }
    }
}
