namespace Radudi.Framework.Features;

/// <summary>What features are compared by. The order of initialisation is the builder's, not this one.</summary>
public enum FeaturePriority
{
    Localization = 0,
    Alerts = 2,
    Notifications = 3,
    BackPress = 4,
    Chronometer = 6,
    YAXU = 7,
    YAXUFiles = 8,
    CoreDefaults = 9,
    GDPR = 10,
    AppUpdate = 11,
    RateFeature = 12,
    Ads = 13,
    Referals = 14,
    GameServer = 15,
    VTGames = 16,
    DropItemSystem = 17,
    Leagues = 18,
    Clans = 19,
    Save = 20,
    Analytics = 21,
    Vibration = 22,
    LocalNotification = 23,
    PlayService = 24,
}
