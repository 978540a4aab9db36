namespace Radudi.Driver;

/// <summary>Lets many players loose on a few small clans, all at the same time.</summary>
public static class ServerCrowd
{
    private const int ClanCapacity = 5;
    private const int ClansInDemand = 4;

    /// <summary>Looks for a failure of the server, or a clan that is broken at any moment.</summary>
    public static async Task<ServerRunReport> Run(int seed, int clients, int stepsEach)
    {
        await using var rig = await ServerRig.Start(ClanCapacity);
        var players = await Task.WhenAll(Enumerable.Range(0, clients).Select(_ => rig.Client.NewPlayer()));
        var faults = new List<string>();
        var refusals = await Task.WhenAll(players.Select(async (player, index) =>
        {
            var random = new Random(seed + index);
            var refused = 0;
            for (var step = 0; step < stepsEach; step++)
            {
                var answer = await Act(player, random);
                if (answer.Refused) refused++;
                lock (faults)
                {
                    if (answer.Status != 200) faults.Add(answer.Body);
                    if (rig.CountBrokenClans() > 0) faults.Add($"A clan is broken at step {step} of {player.Id}.");
                }
            }

            return refused;
        }));
        return new ServerRunReport(clients * stepsEach, refusals.Sum(), [.. faults, .. rig.Logged]);
    }

    // A player looks first and acts after, so what they saw may be out of date by then.
    private static async Task<RawAnswer> Act(RawPlayer player, Random random)
    {
        var client = player.Client;
        if ((await player.View()).Get("clan_user")?.Text("clan_id") is not { } clanId)
        {
            var top = await client.Send("clans/clan/top", ("page", 1));
            var ids = top.Response.Get("clans").Members().Select(entry => entry.Key).Take(ClansInDemand).ToList();
            return ids.Count == 0 || random.Next(20) == 0
                ? await client.Send(player.CreateRequest(("clan[is_public]", random.Next(2))))
                : await player.Join(ids[random.Next(ids.Count)], random.Next(1000));
        }

        var clan = await client.Send("clans/clan/view", ("id", clanId));
        if (clan.Refused) return clan;
        var mates = clan.Response.Get("clan").Items("clan_members").ToList();
        var mate = new RawPlayer(client, mates[random.Next(mates.Count)].Text("player_id"));
        return await (random.Next(8) switch
        {
            0 => player.Say("Dig!"),
            1 => player.ReportScore(clanId, random.Next(1000)),
            2 or 3 => player.Moderate("promote", mate, clanId),
            4 => player.Moderate("demote", mate, clanId),
            5 => player.Moderate("kick", mate, clanId),
            _ => player.Leave(clanId),
        });
    }
}
