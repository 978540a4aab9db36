namespace Radudi.Driver;

/// <summary>Builds a small world, and for every POST command a request that the server accepts in it.</summary>
public static class SampleRequests
{
    /// <summary>Answers the requests in an order in which all succeed, and a player who is named in none.</summary>
    public static async Task<(RawRequest[] Requests, RawPlayer Stranger)> Prepare(ServerRig rig)
    {
        var client = rig.Client;
        var (clan, rival) = (await RawClan.Found(client), await RawClan.Found(client));
        var (admin, member, outsider) = (clan.Admin, clan.Member, clan.Outsider);
        var battleId = await FightABattle(rig, clan);

        await client.Get($"referrals/invite?from={admin.Id}");
        var stranger = await client.NewPlayer();
        var installation = (await client.Send("referrals/player/get-reward-list", ("player_id", admin.Id)))
            .Response.Items("rewarded_list").Single().Text("installation_id");

        (string, object)[] resource = [("resource_type", 1), ("resource_id", 2), ("value", 10)];
        await admin.Send("request-resource", resource);
        var requestId = (await admin.Send("check-resource")).Response.Get("requests").Members().Single().Key;
        var give = member.Request("give-resource", [.. resource, ("request_id", requestId), ("value", 1)]);
        await client.Send(give);
        var donationId = (await admin.Send("check-resource"))
            .Response.Get("requests").Get(requestId).Items("donations").Single().Text("donation_id");

        rig.Place("codes.json", """{"ABC": {"add": {"crystals": "25"}}}""");
        (string, object)[] device = [("yaxu_key", client.Secret("sdk_api_key")), ("udid", $"device-{admin.Id}")];
        (string, object)[] top = [("user_clan_id", clan.Id), ("page", 1), ("country", "de")];
        return (
        [
            RawRequest.Of("sdk/firstcheck", ("axu_version", "1")),
            RawRequest.Of("sdk/appcheck", device),
            RawRequest.Of("sdk/version/check", device),
            RawRequest.Of("sdk/code/use", [.. device, ("code", "ABC")]),
            RawRequest.Of("sdk/privacy/agreement", [.. device, ("game_player_id", admin.Id), ("country", "DE")]),
            RawRequest.Of("league/player/create", ("os", "and")),
            RawRequest.Of(
                "league/player/update", ("Player[player_id]", admin.Id), ("Player[score]", "1.5E+20"),
                ("Player[nick]", "Ada"), ("Player[icon]", "{}"), ("Player[country]", "de"), ("Player[data]", "{}"),
                ("Player[soc][0][network]", "fb"), ("Player[soc][0][soc_id]", "7")),
            RawRequest.Of("league/player/activate-leagues", ("player_id", admin.Id), ("score", 5)),
            RawRequest.Of("league/player/get-league", ("player_id", admin.Id)),
            RawRequest.Of("league/player/getBySoc", ("network", "fb"), ("soc_id[0]", "7")),
            RawRequest.Of("league/player/getByIds", ("player_ids[0]", admin.Id)),
            RawRequest.Of("referrals/player/get-reward-list", ("player_id", admin.Id)),
            RawRequest.Of("referrals/player/take-reward-for-list", ("player_id", admin.Id), ("ids[0]", installation)),
            RawRequest.Of("clans/clan/top", top),
            RawRequest.Of("clans/clan/local-top", top),
            RawRequest.Of("clans/clan/newbies-top", top),
            RawRequest.Of("clans/clan/search-recommend", ("country", "de"), ("score", 0), ("clan_id", clan.Id)),
            RawRequest.Of("clans/clan/search", ("search", "dig"), ("public", 0), ("score", 0), ("page", 1)),
            RawRequest.Of("clans/clan/view", ("id", clan.Id)),
            RawRequest.Of("clans/clan/incoming-players", ("admin_id", admin.Id), ("clan_id", clan.Id)),
            RawRequest.Of("clans/clan/get-players-clans", ("ids[0]", admin.Id)),
            RawRequest.Of("clans/clan/get-timeline", ("player_id", admin.Id), ("clan_id", clan.Id), ("page", 1)),
            rival.Outsider.CreateRequest(),
            admin.UpdateRequest(clan.Id, ("clan[is_public]", 0)),
            member.Request("accept-pushes", ("accept", 0)),
            member.Request("send-message", ("message", "Hello")),
            member.Request("request-resource", resource),
            give,
            admin.Request("check-resource"),
            admin.Request("grab-resources", ("donations[0]", donationId)),
            member.Request("main-info", ("with_top_reward", 1)),
            member.Request("update-score", ("clan_id", clan.Id), ("score", 70)),
            member.Request("view", ("cur_player_id", member.Id)),
            member.Request("view", ("cur_player_id", admin.Id)),
            outsider.Request("join-clan", ("clan_id", clan.Id), ("score", 0)),
            rival.Member.Request("leave-clan", ("clan_id", rival.Id)),
            admin.ModerateRequest("promote", clan.Applicant, clan.Id),
            admin.ModerateRequest("demote", clan.Moderator, clan.Id),
            rival.Admin.ModerateRequest("kick", rival.Moderator, rival.Id),
            RawRequest.Of("clans/clan-user/battle-info", ("battle_id", battleId)),
            RawRequest.Of("clans/clan-user/battle-top-users", ("battle_id", battleId)),
            member.Request("grab-battle-reward", ("battle_id", battleId)),
            RawRequest.Of("clans/clan/delete", ("clan_id", rival.Id), ("admin_id", rival.Admin.Id)),
        ], stranger);
    }

    // Takes a whole week, from Monday to Monday.
    private static async Task<long> FightABattle(ServerRig rig, RawClan clan)
    {
        rig.Clock.Advance(TimeSpan.FromDays(5));
        await clan.Member.ReportScore(clan.Id, 50);
        rig.Clock.Advance(TimeSpan.FromDays(2));
        return (await clan.Member.View()).Get("clan_user").Long("battle_id");
    }
}
