namespace Radudi.Framework.Features;

/// <summary>
/// Short lookups for the features that many callers need. Each answers null for an absent feature, and where there are
/// no features at all.
/// </summary>
public static class FeatureStorageUtils
{
    extension(FeatureStorage? features)
    {
        /// <summary>A feature that the caller cannot work without.</summary>
        public T Require<T>()
            where T : Feature => features?.GetFeature<T>() ?? throw new FeatureNotConnectedException(typeof(T).Name);

        public AlertsFeature? Alerts() => features?.GetFeature<AlertsFeature>();

        public AnalyticsFeature? Analytics() => features?.GetFeature<AnalyticsFeature>();

        public BackPressFeature? BackPress() => features?.GetFeature<BackPressFeature>();

        public NotificationsFeature? Notifications() => features?.GetFeature<NotificationsFeature>();

        public ChronometerFeature? Chronometer() => features?.GetFeature<ChronometerFeature>();

        public CoreDefaultsFeature? CoreDefaults() => features?.GetFeature<CoreDefaultsFeature>();

        public LocalizationFeature? Localization() => features?.GetFeature<LocalizationFeature>();

        /// <summary>The localised text of a key, or the key itself where there are no texts.</summary>
        public string Text(string key) => features.Localization()?.Get(key) ?? key;

        public PlayServiceFeature? PlayService() => features?.GetFeature<PlayServiceFeature>();

        public VibrationFeature? Vibration() => features?.GetFeature<VibrationFeature>();

        public YAXUFeature? YAXU() => features?.GetFeature<YAXUFeature>();

        public YAXUFilesFeature? YAXUFiles() => features?.GetFeature<YAXUFilesFeature>();

        public GameServerFeature? GameServer() => features?.GetFeature<GameServerFeature>();
    }
}
