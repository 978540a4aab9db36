namespace Radudi.Framework.Backend;

/// <summary>One installation made through the player's invite link.</summary>
public sealed class RewardedItem(JsonNode data)
{
    public string? InstallerId { get; private set; } = data.TextOrNull("installer_id");
    public long InstallTimestamp { get; private set; } = data.Long("install_timestamp");
    public string? InstallationId { get; } = data.TextOrNull("installation_id");
    public bool RewardTaken { get; private set; } = data.Bool("status");

    /// <summary>Marks the reward as taken without telling the server.</summary>
    public void Take() => RewardTaken = true;

    internal void Validate(RewardedItem newer)
    {
        InstallerId = newer.InstallerId ?? InstallerId;
        if (newer.InstallTimestamp > 0)
            InstallTimestamp = newer.InstallTimestamp;
        RewardTaken = newer.RewardTaken;
    }
}
