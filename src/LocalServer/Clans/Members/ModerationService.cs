/*
 * Lets moderators and administrators list applicants and accept, promote, demote or kick players
 * of their own clan. The commands that change a player start in LeaderAndTarget, which checks the
 * leader, finds the target and refuses unless the leader has the higher role, so the handlers add
 * only the rules of their own action. A change is stored first and then posted to the timeline,
 * except that turning away an applicant posts nothing.
 */
namespace Radudi.LocalServer;

/// <summary>Answers what a clan's leaders decide about others: accepting, promoting, demoting and kicking.</summary>
internal sealed class ModerationService(
    ClanGate gate, ClanStore clans, MemberStore members, Roster roster, Timeline timeline)
{
    public void Map(ClanRoutes routes)
    {
        routes.Add("clan/incoming-players", ListApplicants);
        routes.Add("clan-user/promote-user", "successful", Promote);
        routes.Add("clan-user/demote-user", "successful", Demote);
        routes.Add("clan-user/kick-user", "successful", Kick);
    }

    private JsonObject ListApplicants(Call call)
    {
        var (clanId, leaderId) = (call.Integer("clan_id"), call.Integer("admin_id"));
        gate.RequireShared(call, $"{clanId}{leaderId}");
        gate.RequireRole(leaderId, Role.Moderator, clanId);
        var applicants = members.ApplicantsTo(clanId);
        return new() { ["incoming"] = applicants.ToJsonObject(member => member.PlayerId, member => member.ToJson()) };
    }

    // A moderator is as high as anyone can be raised, so promoting one changes nothing.
    private void Promote(Call call)
    {
        var (leader, target) = LeaderAndTarget(call);
        if (target.Role == Role.Applicant)
        {
            // There was room when the player applied, but others may have joined since.
            clans.Get(target.ClanId).RequireRoom();
            // JoinedAt held the time of the application and becomes the time of acceptance.
            members.Save(target with { Role = Role.Member, JoinedAt = call.Now });
            Announce(TimelineType.Accepted, leader, target, call.Now);
        }
        else if (target.Role == Role.Member)
        {
            // A moderator gets this far with a plain member, as 2 is above 1, so the
            // administrator's role has to be asked for here.
            if (leader.Role != Role.Administrator) throw Refusal.NoRight("Only the administrator names moderators.");
            members.Save(target with { Role = Role.Moderator });
            Announce(TimelineType.Promoted, leader, target, call.Now);
        }
    }

    private void Demote(Call call)
    {
        var (leader, target) = LeaderAndTarget(call);
        // Without this refusal an applicant would be saved as a Member below, and so be accepted
        // without the check for room.
        if (target.Role == Role.Applicant) throw Refusal.Rule("An applicant cannot be demoted.");
        if (target.Role == Role.Member) return;
        members.Save(target with { Role = Role.Member });
        Announce(TimelineType.Demoted, leader, target, call.Now);
    }

    private void Kick(Call call)
    {
        var (leader, target) = LeaderAndTarget(call);
        // Applicants are rejected by this same path, and their departure also says Kicked.
        roster.Remove(target, Standing.Kicked, leader.PlayerId, call.Now);
        if (target.Role > Role.Applicant) Announce(TimelineType.Kicked, leader, target, call.Now);
    }

    private (Member Leader, Member Target) LeaderAndTarget(Call call)
    {
        var (clanId, leaderId) = (call.Integer("clan_id"), call.Integer("admin_id"));
        gate.RequirePlayer(call, leaderId, $"{clanId}{leaderId}");
        var leader = gate.RequireRole(leaderId, Role.Moderator, clanId);
        var target = members.Find(call.Integer("player_id"));
        // A player without a row gives null, which differs from every clan id, so they are refused
        // just like a player of another clan.
        if (target?.ClanId != clanId) throw Refusal.NotFound("member");
        // The role must be strictly higher: a moderator cannot act on another moderator, nor can
        // anyone act on themselves.
        return leader.Role > target.Role ? (leader, target) : throw Refusal.NoRight("This takes a higher role.");
    }

    private void Announce(TimelineType type, Member leader, Member target, long now) =>
        timeline.Post(TimelineItem.Moderated(type, target.PlayerId, leader.PlayerId), target.ClanId, now);
}
