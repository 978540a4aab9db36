namespace Radudi.Framework.Backend;

/// <summary>The clicks on the player's invite link and the installations that followed.</summary>
public sealed class RewardInformation(JsonNode data)
{
    public IReadOnlyList<RewardedItem> RewardedItems { get; } =
        [.. data.Items("rewarded_list").Select(item => new RewardedItem(item))];

    public IReadOnlyList<long> ClickTimestamps { get; } =
        [.. data.Items("clicked_list").Select(click => click.Long("click_timestamp"))];

    public int NotTakenCount => RewardedItems.Count(item => !item.RewardTaken);

    /// <summary>Brings the items up to date with the answer to taking a reward.</summary>
    public void Validate(RewardTakeAnswer? answer)
    {
        if (answer is null || answer.RewardCount == 0)
            return;

        foreach (var item in RewardedItems.Where(item => item.InstallationId is not null))
        {
            if (answer.Rewards.LastOrDefault(reward => reward.InstallationId == item.InstallationId) is { } newer)
                item.Validate(newer);
        }
    }
}
