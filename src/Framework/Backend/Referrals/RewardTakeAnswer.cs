namespace Radudi.Framework.Backend;

/// <summary>The rewards that the referral server has just paid out.</summary>
public sealed class RewardTakeAnswer(JsonNode data)
{
    public int RewardCount { get; } = data.Int("reward_count");

    public IReadOnlyList<RewardedItem> Rewards { get; } =
        [.. data.Items("rewards").Select(item => new RewardedItem(item))];
}
