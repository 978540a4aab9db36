namespace Radudi.Framework.Clans;

/// <summary>Everything that the clans are configured with, and the icons that they share with the framework.</summary>
public sealed record ClanFullSettings(
    ClansConfiguration Configuration,
    ClanParams Parameters,
    SpritePack? SoftCurPack,
    SpritePack? HardCurPack,
    SpritePack? ScoreIconPack,
    SubscriptionSpritesContainer? SubsSprites);
