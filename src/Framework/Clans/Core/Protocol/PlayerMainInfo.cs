namespace Radudi.Framework.Clans;

/// <summary>The counters and battle times that the server keeps for a clan member.</summary>
public sealed class PlayerMainInfo(JsonNode? json)
{
    /// <summary>The id of the newest timeline item that the player has fetched.</summary>
    public long LastEntry { get; } = json.Long("last_entry");

    public long Unread { get; } = json.Long("unread");
    public long DonationsAmount { get; } = json.Long("amount_donations");
    public ClanTop ClanTop { get; } = ClanTop.Read(json.Get("top"));
    public long NextBattleTime { get; } = json.Long("next_battle_time", BattleEvent.NotScheduled);
    public bool HaveBattle { get; } = json.Bool("have_battle");
    public JsonNode? Events { get; } = json.Get("events");
    public IReadOnlyList<long> GivenResources { get; } = [.. json.Items("given_resources").Select(id => id.AsLong())];
}

/// <summary>When and for which place a clan was last rewarded in the top.</summary>
public readonly record struct ClanTop(long RewardDate, int RewardPlace)
{
    public static ClanTop Read(JsonNode? json) => new(json.Long("date_reward"), json.Int("place_reward"));
}
