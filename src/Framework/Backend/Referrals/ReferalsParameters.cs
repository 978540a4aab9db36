namespace Radudi.Framework.Backend;

/// <summary>The referral programme's parameters file.</summary>
public sealed class ReferalsParameters(JsonNode? data)
{
    /// <summary>The referral server: a full address, or a path below the platform's base address.</summary>
    public string Url { get; } = ServerAddress.Resolve(data.Text("url"));

    /// <summary>The reward for each friend who installs the game.</summary>
    public double InviteReward { get; } = data.Double("invite_reward");

    /// <summary>How long a loaded reward list is reused, in seconds of trusted time.</summary>
    public long ReloadPeriod { get; } = data.Long("reload_period");
}
