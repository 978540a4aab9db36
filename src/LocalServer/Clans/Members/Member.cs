/*
 * Carries a player's row, with three donation figures that MemberStore's query works out, to the
 * JSON that the game reads. The role numbers are stored, sent and also compared: a role above
 * Applicant marks a full member, and a leader must outrank the player they act on, so the order of
 * the numbers matters as much as their values.
 */
namespace Radudi.LocalServer;

/// <summary>A player's rank in a clan, by the game's numbers.</summary>
internal enum Role
{
    /// <summary>
    /// Applicants have rows beside the members, so finding a row does not yet mean that the player
    /// belongs to the clan.
    /// </summary>
    Applicant = 0,
    Member = 1,
    Moderator = 2,
    Administrator = 3,
}

/// <summary>A member of a clan, or a player who has applied to it.</summary>
internal sealed record Member(
    long PlayerId,
    long ClanId,
    Role Role,
    double Score,
    long JoinedAt,
    long OnlineAt,
    bool AcceptsPushes,
    long LastEntry,
    (long Count, long Given, long Requested) Donations)
{
    public static Member Read(Row row) => new(
        row.Long("player_id"), row.Long("clan_id"), (Role)row.Int("role"), row.Double("score"), row.Long("joined_at"),
        row.Long("online_at"), row.Bool("accepts_pushes"), row.Long("last_entry"),
        (row.Long("donation_count"), row.Long("given"), row.Long("requested")));

    public JsonObject ToJson() => new()
    {
        ["player_id"] = Wire.Text(PlayerId),
        ["clan_id"] = Wire.Text(ClanId),
        ["role"] = (int)Role,
        ["score"] = Score,
        ["date_clan_join"] = JoinedAt,
        ["last_online_date"] = OnlineAt,
        ["accept_pushes"] = AcceptsPushes,
        ["donation_count"] = Donations.Count,
        ["donations_given"] = Donations.Given,
        ["donations_requested"] = Donations.Requested,
    };
}
