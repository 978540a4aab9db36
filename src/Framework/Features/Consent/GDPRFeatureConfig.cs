namespace Radudi.Framework.Features;

/// <summary>Where the player's country is looked up, and what happens when that fails.</summary>
public sealed record GDPRFeatureConfig : FeatureConfig
{
    /// <summary>A path on the game's server, or the full address of an outside geolocation service.</summary>
    public string Url { get; init; } = "/geo";

    /// <summary>The access key of an outside service. The game's server has a shared secret instead.</summary>
    public string ApiKey { get; init; } = "";

    /// <summary>Whether the device's locale stands in for a failed lookup.</summary>
    public bool WorkWithoutInternet { get; init; } = true;
}
