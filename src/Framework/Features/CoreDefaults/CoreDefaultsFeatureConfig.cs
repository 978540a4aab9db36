namespace Radudi.Framework.Features;

/// <summary>The name of the core parameters file, and the icons that the framework's screens share.</summary>
public sealed record CoreDefaultsFeatureConfig : FeatureConfig
{
    public string ConfigName { get; init; } = "core_defaults.json";
    // wire: public SpritePack? SoftCurrencyIconPack { get; init; }
    // wire: public SpritePack? HardCurrencyIconPack { get; init; }
    // wire: public SpritePack? ScoreIconPack { get; init; }
    // wire: public SubscriptionSpritesContainer? SubscriptionSprites { get; init; }
}
