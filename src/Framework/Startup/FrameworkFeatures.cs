namespace Radudi.Framework.Startup;

/// <summary>
/// The features of one run, each by its own type, for the holders that take them through their constructors. Each is
/// null where the settings leave it out, or where the run was made without a root component.
/// </summary>
public sealed class FrameworkFeatures(FeatureStorage features)
{
    /// <summary>A run without features, for trying parts without start-up.</summary>
    public FrameworkFeatures()
        : this(new FeatureStorage())
    {
    }

    /// <summary>All of them, in the order in which they are initialised.</summary>
    public FeatureStorage All { get; } = features;

    public AnalyticsFeature? Analytics { get; } = features.GetFeature<AnalyticsFeature>();

    public LocalizationFeature? Localization { get; } = features.GetFeature<LocalizationFeature>();

    public PlayServiceFeature? PlayService { get; } = features.GetFeature<PlayServiceFeature>();

    public AlertsFeature? Alerts { get; } = features.GetFeature<AlertsFeature>();

    public NotificationsFeature? Notifications { get; } = features.GetFeature<NotificationsFeature>();

    public BackPressFeature? BackPress { get; } = features.GetFeature<BackPressFeature>();

    public ChronometerFeature? Chronometer { get; } = features.GetFeature<ChronometerFeature>();

    public YAXUFeature? YAXU { get; } = features.GetFeature<YAXUFeature>();

    public YAXUFilesFeature? YAXUFiles { get; } = features.GetFeature<YAXUFilesFeature>();

    public CoreDefaultsFeature? CoreDefaults { get; } = features.GetFeature<CoreDefaultsFeature>();

    public GDPRFeature? GDPR { get; } = features.GetFeature<GDPRFeature>();

    public AppUpdateFeature? AppUpdate { get; } = features.GetFeature<AppUpdateFeature>();

    public RateFeature? Rate { get; } = features.GetFeature<RateFeature>();

    public AdsFeature? Ads { get; } = features.GetFeature<AdsFeature>();

    public ReferalsFeature? Referals { get; } = features.GetFeature<ReferalsFeature>();

    public GameServerFeature? GameServer { get; } = features.GetFeature<GameServerFeature>();

    public VTGamesFeature? VTGames { get; } = features.GetFeature<VTGamesFeature>();

    public DropItemSystemFeature? DropItemSystem { get; } = features.GetFeature<DropItemSystemFeature>();

    public ClansFeature? Clans { get; } = features.GetFeature<ClansFeature>();

    public SaveFeature? Save { get; } = features.GetFeature<SaveFeature>();

    public VibrationFeature? Vibration { get; } = features.GetFeature<VibrationFeature>();

    /// <summary>The feature, which start-up cannot go without.</summary>
    /// <exception cref="FeatureNotConnectedException">The settings leave it out.</exception>
    public static T Required<T>(T? feature)
        where T : Feature => feature ?? throw new FeatureNotConnectedException(typeof(T).Name);
}
