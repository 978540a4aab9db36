namespace Radudi.Framework.Features;

/// <summary>A feature's entry in the settings. Features that the game cannot do without ignore the switch.</summary>
public record FeatureConfig
{
    public bool Enabled { get; init; }
}
