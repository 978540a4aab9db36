/*
 * Reads and writes the members table, where a player's row stands for a membership or an
 * application, and the departures table, which tells how they last left. Roster adds and removes
 * rows, so that its other steps are not missed. Other changes are made by reading a Member,
 * copying it with new values and passing the copy to Save.
 */
namespace Radudi.LocalServer;

/// <summary>Keeps who is in which clan, and how those who are in none left their last.</summary>
internal sealed class MemberStore(Database db)
{
    /// <summary>
    /// The figures match on the player alone, so they span clans. For a player without donations
    /// total gives 0 where sum would give null, and the cast drops the fraction: gifts of 1.5 and
    /// 2.25 count as 3.
    /// </summary>
    private static Sql Records => $"""
        SELECT *,
            (SELECT count(*) FROM donations WHERE donor_id = player_id) AS donation_count,
            (SELECT CAST(total(value) AS INTEGER) FROM donations WHERE donor_id = player_id) AS given,
            (SELECT count(*) FROM resource_requests WHERE requester_id = player_id) AS requested
        FROM members
        """;

    public Member? Find(long playerId) => db.Find($"{Records} WHERE player_id = {playerId}", Member.Read);

    /// <summary>Lists a clan's members and applicants, the highest score first.</summary>
    public List<Member> Of(long clanId) =>
        db.List($"{Records} WHERE clan_id = {clanId} ORDER BY score DESC, player_id", Member.Read);

    public List<Member> ApplicantsTo(long clanId) => db.List(
        $"{Records} WHERE clan_id = {clanId} AND role = {Role.Applicant} ORDER BY joined_at, player_id", Member.Read);

    /// <summary>
    /// Add leaves departures alone, so look for a membership first and come here only when there is
    /// none.
    /// </summary>
    public Departure? LastDeparture(long playerId) =>
        db.Find($"SELECT * FROM departures WHERE player_id = {playerId}", Departure.Read);

    public void Add(long playerId, long clanId, Role role, double score, long now) => db.Execute($"""
        INSERT INTO members (player_id, clan_id, role, score, joined_at, online_at)
        VALUES ({playerId}, {clanId}, {role}, {score}, {now}, {now})
        """);

    /// <summary>
    /// Writes these five columns whether or not they changed, so the record should be freshly read.
    /// A changed ClanId or OnlineAt is not stored.
    /// </summary>
    public void Save(Member member) => db.Execute($"""
        UPDATE members
        SET role = {member.Role}, score = {member.Score}, joined_at = {member.JoinedAt},
            accepts_pushes = {member.AcceptsPushes}, last_entry = {member.LastEntry}
        WHERE player_id = {member.PlayerId}
        """);

    public void Remove(long playerId, Departure how) => db.Execute($"""
        DELETE FROM members WHERE player_id = {playerId};
        REPLACE INTO departures (player_id, status, clan_title, clan_icon, caused_by)
        VALUES ({playerId}, {how.Standing}, {how.ClanTitle}, {how.ClanIcon}, {how.CausedBy})
        """);

    public void NoteOnline(long playerId, long now) =>
        db.Execute($"UPDATE members SET online_at = {now} WHERE player_id = {playerId} AND online_at != {now}");
}
