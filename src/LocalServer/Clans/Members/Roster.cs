/*
 * Keeps together the steps of entering and leaving a clan. Enrol holds a player to one row,
 * applications included. Both ways out end in the private Remove, which deletes the row, records
 * the departure and closes the player's open requests. Callers check rights, room and score
 * beforehand.
 */
namespace Radudi.LocalServer;

/// <summary>Moves players into and out of clans, with all that goes with it.</summary>
internal sealed class Roster(ClanStore clans, MemberStore members, ResourceStore requests)
{
    public void Enrol(long playerId, long clanId, Role role, double score, long now)
    {
        if (members.Find(playerId) is not null) throw Refusal.Rule("The player is in a clan already.");
        members.Add(playerId, clanId, role, score, now);
    }

    public void Remove(Member member, Standing standing, long causedBy, long now) =>
        Remove([member], clans.Get(member.ClanId), standing, causedBy, now);

    public void Disband(Member administrator, long now)
    {
        // Read this before the members go, since Get passes over an empty clan and each departure
        // needs the title and icon.
        var clan = clans.Get(administrator.ClanId);
        Remove(members.Of(clan.Id), clan, Standing.ClanDisbanded, administrator.PlayerId, now);
        clans.Delete(clan.Id);
    }

    private void Remove(List<Member> leaving, ClanRecord clan, Standing standing, long causedBy, long now)
    {
        var departure = new Departure(standing, clan.Settings.Title, clan.Settings.Icon, causedBy);
        foreach (var member in leaving)
        {
            members.Remove(member.PlayerId, departure);
            requests.CloseAllOf(member.PlayerId, now);
        }
    }
}
