/*
 * Handles joining, applying, leaving and the switch for notifications. Join and Leave take their
 * checked ids from SignedIds, let Roster change the rows and then post to the timeline, though
 * applications come and go without a post. A public clan enrols a player at once, while any other
 * gets an applicant, whom ModerationService.Promote can accept.
 */
namespace Radudi.LocalServer;

/// <summary>Answers what players decide for themselves: joining or applying, leaving, and notifications.</summary>
internal sealed class MembershipService(
    ClanGate gate, ClanStore clans, MemberStore members, Roster roster, Timeline timeline)
{
    private const int MaxApplicants = 50;

    public void Map(ClanRoutes routes)
    {
        routes.Add("clan-user/join-clan", "successful", Join);
        routes.Add("clan-user/leave-clan", "successful", Leave);
        routes.Add("clan-user/accept-pushes", "sent_successful", SwitchPushes);
    }

    private void Join(Call call)
    {
        var (playerId, clanId) = SignedIds(call);
        var score = call.Amount("score");

        // A game that missed the answer asks again.
        if (members.Find(playerId)?.ClanId == clanId) return;

        var clan = clans.Get(clanId);
        // A full clan takes no applications either, since this comes before the choice between
        // joining and applying.
        clan.RequireRoom();
        if (score < clan.Settings.JoinRequirement) throw Refusal.Rule("The player's score is too low for this clan.");
        if (clan.Settings.IsPublic)
        {
            roster.Enrol(playerId, clanId, Role.Member, score, call.Now);
            timeline.Post(TimelineItem.Joined(playerId), clanId, call.Now);
        }
        else
        {
            // With 49 applicants waiting one more is taken; with 50 the next is refused.
            if (members.ApplicantsTo(clanId).Count >= MaxApplicants) throw Refusal.Rule("Too many have applied.");
            roster.Enrol(playerId, clanId, Role.Applicant, score, call.Now);
        }
    }

    private void Leave(Call call)
    {
        var (playerId, clanId) = SignedIds(call);
        // Applicant is the lowest role, so this also lets a player withdraw an application.
        var member = gate.RequireRole(playerId, Role.Applicant, clanId);
        // An administrator cannot leave the others behind: their leaving disbands the clan and
        // removes everyone in it, so no separate post follows.
        if (member.Role == Role.Administrator)
        {
            roster.Disband(member, call.Now);
            return;
        }

        roster.Remove(member, Standing.Left, playerId, call.Now);
        if (member.Role > Role.Applicant) timeline.Post(TimelineItem.Left(playerId), clanId, call.Now);
    }

    private void SwitchPushes(Call call) =>
        members.Save(gate.RequireRole(gate.SignedPlayer(call), Role.Applicant) with
        {
            AcceptsPushes = call.Flag("accept"),
        });

    /// <summary>
    /// The text given to the gate has the player before the clan, so 7 and 12 make "712". Other
    /// commands join their ids in another order, so it cannot be changed here alone.
    /// </summary>
    private (long PlayerId, long ClanId) SignedIds(Call call)
    {
        var (playerId, clanId) = (call.Integer("player_id"), call.Integer("clan_id"));
        gate.RequirePlayer(call, playerId, $"{playerId}{clanId}");
        return (playerId, clanId);
    }
}
