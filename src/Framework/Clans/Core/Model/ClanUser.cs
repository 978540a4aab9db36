/*
 * Holds one player's record in a clan, or among its applicants, as FromJson reads it from the
 * server's answer. Clan takes the id with IdFromUserData first and looks for a record it already
 * has, so a known player is refreshed in the same object. The comparisons put lists of these
 * records in order.
 */
namespace Radudi.Framework.Clans;

/// <summary>A member of a clan, or an applicant to it.</summary>
public sealed class ClanUser
{
    public const long NoBattle = -1;

    /// <summary>
    /// Property defaults are set before FromJson runs, so null json leaves an applicant with empty
    /// ids and no battle.
    /// </summary>
    public ClanUser(JsonNode? json = null) => FromJson(json);

    public string Id { get; private set; } = "";
    public string ClanId { get; private set; } = "";
    public ClanRole Role { get; private set; }
    public long OnlineDate { get; private set; }
    public long JoinDate { get; private set; }
    public double Score { get; private set; }
    public long DonationCount { get; private set; }
    public long DonationsGiven { get; private set; }
    public long DonationsRequested { get; private set; }
    public bool PushesEnabled { get; internal set; }
    public long BattleId { get; private set; } = NoBattle;
    public double BattleStartScore { get; private set; }
    public double BattleScore { get; private set; }

    public static string IdFromUserData(JsonNode? json) => json.Text("player_id");

    public static int SortById(ClanUser a, ClanUser b) => string.CompareOrdinal(a.Id, b.Id);

    /// <summary>
    /// Operands are swapped to put 30 before 20; equal scores give 0, which leaves their order to
    /// the caller's stable sort.
    /// </summary>
    public static int SortByScore(ClanUser a, ClanUser b) => b.Score.CompareTo(a.Score);

    /// <summary>
    /// Equal battle scores fall back to the id, so the order doesn't depend on the sort being
    /// stable.
    /// </summary>
    public static int SortByBattleScore(ClanUser a, ClanUser b) =>
        a.BattleScore == b.BattleScore ? SortById(a, b) : b.BattleScore.CompareTo(a.BattleScore);

    /// <summary>Refreshes the record; what the answer leaves out stays as it was, except for the battle.</summary>
    public void FromJson(JsonNode? json)
    {
        if (json is null)
            return;

        Id = json.Text("player_id", Id);
        ClanId = json.Text("clan_id", ClanId);
        Role = (ClanRole)json.Int("role", (int)Role);
        OnlineDate = json.Long("last_online_date", OnlineDate);
        JoinDate = json.Long("date_clan_join", JoinDate);
        Score = json.Double("score", Score);
        DonationCount = json.Long("donation_count", DonationCount);
        DonationsGiven = json.Long("donations_given", DonationsGiven);
        DonationsRequested = json.Long("donations_requested", DonationsRequested);
        PushesEnabled = json.Bool("accept_pushes", PushesEnabled);
        // The old value isn't passed as the fallback here, so an answer without a battle id resets
        // the record to NoBattle.
        BattleId = json.Long("battle_id", NoBattle);
        BattleStartScore = json.Double("battle_start_score");
        BattleScore = json.Double("battle_score");
    }

    /// <summary>
    /// An applicant becomes a Member (None + 1). Only this record changes: the clan's Amount and
    /// JoinRequests stay as they are until recalculated.
    /// </summary>
    public void Promote() => Role = Role.Promote();

    public void Demote() => Role = Role.Demote();
}
