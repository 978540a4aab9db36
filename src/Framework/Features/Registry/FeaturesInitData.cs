namespace Radudi.Framework.Features;

/// <summary>What the start-up controller hands to every feature's initialisation.</summary>
public sealed record FeaturesInitData
{
    /// <summary>The node under which alerts are shown.</summary>
    public Node? AlertsRoot { get; init; }

    public Block? OnClansFeatureActivated { get; init; }

    /// <summary>Hears the code and message of a cache or feature that failed.</summary>
    public Block<long, string?>? OnError { get; init; }
}
