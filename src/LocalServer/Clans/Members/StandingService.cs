/*
 * Tells players where they stand and records the scores they send. View answers with the
 * membership or, failing that, the last departure, while MainInfo gathers counts from the
 * timeline, the requests and the battles, and also serves a player in no clan. UpdateScore saves
 * the score, passes it on to the battles and posts to the timeline when the player takes the lead.
 */
namespace Radudi.LocalServer;

/// <summary>Tells players where they stand, and takes their new scores.</summary>
internal sealed class StandingService(
    ClanGate gate, ClanStore clans, MemberStore members, Timeline timeline, ResourceStore requests, BattleStore battles)
{
    private const int LeadersShown = 3;

    public void Map(ClanRoutes routes)
    {
        routes.Add("clan-user/view", View);
        routes.Add("clan-user/main-info", MainInfo);
        routes.Add("clan-user/update-score", UpdateScore);
    }

    private JsonObject View(Call call)
    {
        var playerId = call.Integer("player_id");
        if (call.OptionalText("cur_player_id") == Wire.Text(playerId)) gate.SignedPlayer(call);
        else gate.RequireShared(call, $"{playerId}");

        // An applicant has a row too and is answered as InClan; only the role within clan_user
        // tells them apart.
        if (members.Find(playerId) is not { } member)
            return members.LastDeparture(playerId)?.ToJson() ?? new() { ["state"] = (int)Standing.NoClan };
        var user = member.ToJson();
        battles.FighterOf(member, call.Now)?.AddTo(user);
        return new() { ["state"] = (int)Standing.InClan, ["clan_user"] = user };
    }

    private JsonObject MainInfo(Call call)
    {
        var playerId = call.Integer("player_id");
        gate.RequireShared(call, $"{playerId}");
        var member = members.Find(playerId);
        // Stays null for a player in no clan or without a fighter; have_battle is then false and
        // next_battle_time is left out.
        var battle = member is null ? null : battles.FighterOf(member, call.Now)?.Battle;
        var info = new JsonObject
        {
            ["last_entry"] = member?.LastEntry ?? 0,
            ["unread"] = member is { Role: > Role.Applicant } ? timeline.CountUnread(member) : 0,
            ["amount_donations"] = requests.WaitingDonations(playerId).Count,
            ["given_resources"] = requests.OpenRequestsHelpedBy(playerId, call.Now).ToJsonArray(id => id),
            ["have_battle"] = battle?.IsOn(call.Now) ?? false,
        };
        if (battle is not null) info["next_battle_time"] = battle.Next.Start;
        return info;
    }

    private JsonObject UpdateScore(Call call)
    {
        var (playerId, clanId) = (call.Integer("player_id"), call.Integer("clan_id"));
        gate.RequirePlayer(call, playerId, $"{playerId}{clanId}{call.Text("score")}");
        var member = gate.RequireRole(playerId, Role.Member, clanId) with { Score = call.Amount("score") };

        // Must be read before Save, while the database still ranks by the old score. The list
        // cannot be empty, as the player has just been found to be at least a Member.
        var formerLeader = Leaders(clanId)[0];
        members.Save(member);
        battles.CountScore(member, call.Now);
        var leaders = Leaders(clanId);
        // Posts only when the lead changes hands. If A has 100 and B has 90, B's new score of 120
        // is posted, but a later 130 is not, because B led already.
        if (leaders[0].PlayerId == playerId && formerLeader.PlayerId != playerId)
            timeline.Post(TimelineItem.NewLeader(leaders), clanId, call.Now);
        return new() { ["score_updated"] = true, ["clan_score"] = clans.Get(clanId).Score };
    }

    /// <summary>
    /// Of sorts by score, with ties going to the lower player id. Applicants are dropped before
    /// Take, so a high-scoring one does not use up a place.
    /// </summary>
    private List<Member> Leaders(long clanId) =>
        [.. members.Of(clanId).Where(member => member.Role > Role.Applicant).Take(LeadersShown)];
}
