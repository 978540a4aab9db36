namespace Radudi.Framework.Features;

/// <summary>The name of the core parameters file, and the icons that the framework's screens share.</summary>
public sealed record CoreDefaultsFeatureConfig : FeatureConfig
{
    public string ConfigName { get; init; } = "core_defaults.json";

    /// <summary>The web address of the app store; empty for a game that is in none.</summary>
    public string StoreUrl { get; init; } = "";

    public SpritePack? SoftCurrencyIconPack { get; init; }
    public SpritePack? HardCurrencyIconPack { get; init; }
    public SpritePack? ScoreIconPack { get; init; }
    public SubscriptionSpritesContainer? SubscriptionSprites { get; init; }
}
