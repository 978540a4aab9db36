/*
 * Holds league progress in memory and turns the rewards and the activation flag to and from JSON.
 * The table is left out of the record, so it has to be loaded again after a restart.
 */
namespace Radudi.Framework.Backend;

/// <summary>The local player's part in the leagues: the last table loaded, and the rewards, which are saved.</summary>
public sealed class LeagueState
{
    private const string RewardTakenCountKey = "rwrdTk";
    private const string OldRewardTimeKey = "orwdTm";
    private const string RewardTimeKey = "rwrdTm";
    private const string ActivatedKey = "ileagact";

    public LeagueResponse? Table { get; set; }
    public PLong OldRewardTime { get; set; } = 0;
    public PLong RewardTime { get; set; } = 0;
    public int RewardTakenCount { get; set; }
    public bool IsLeaguesActivated { get; set; }

    /// <summary>
    /// Both times are written as text, which FromJson parses back; change the two methods together.
    /// </summary>
    public JsonNode ToJson() => new JsonObject
    {
        [RewardTakenCountKey] = RewardTakenCount,
        [OldRewardTimeKey] = OldRewardTime.ToString(),
        [RewardTimeKey] = RewardTime.ToString(),
        [ActivatedKey] = IsLeaguesActivated,
    };

    public void FromJson(JsonNode? stored)
    {
        // Without a stored object, the current values stay as they are.
        if (stored is not JsonObject)
            return;

        RewardTakenCount = stored.Int(RewardTakenCountKey);
        OldRewardTime = PLong.Parse(stored.Text(OldRewardTimeKey));
        RewardTime = PLong.Parse(stored.Text(RewardTimeKey));
        IsLeaguesActivated = stored.Bool(ActivatedKey);
    }
}
