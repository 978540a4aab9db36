namespace Radudi.Framework.Clans;

/// <summary>The rules of resource sharing; all times are seconds.</summary>
public sealed class WarehouseConfig(JsonNode? json)
{
    /// <summary>How long after a request no new one may be made.</summary>
    public long BlockRequestInterval { get; } = json.Long("block_request_interval");

    /// <summary>The share of a request that all donations of one member make up together.</summary>
    public double ResourceRequestCommonMultiplier { get; } = json.Double("resource_request_common_multiplier");

    /// <summary>A donor's reward, in seconds of their income.</summary>
    public double ResourceRequestRewardCPSMultiplier { get; } = json.Double("resource_request_reward_cps_multiplier");

    /// <summary>How often one member may donate to one request.</summary>
    public int ResourceDonationMaxCount { get; } = json.Int("resource_donation_max_count");

    /// <summary>How long the count of own donations to a request is remembered.</summary>
    public long DonateInfoLifeTime { get; } = json.Long("max_donate_info_life_time");

    /// <summary>How long a received donation is shown as new.</summary>
    public long IncomeDonationOldTime { get; } = json.Long("income_donation_old_time");

    /// <summary>How long a received donation waits for the player to take it.</summary>
    public long IncomeDonationForgetTime { get; } = json.Long("income_donation_forget_time");

    /// <summary>The least time between two routine checks for donations.</summary>
    public long InvalidateInterval { get; } = json.Long("invalidate_interval");
}
