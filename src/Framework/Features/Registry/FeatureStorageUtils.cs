namespace Radudi.Framework.Features;

/// <summary>Short lookups for the features that many callers need. Each answers null for an absent feature.</summary>
public static class FeatureStorageUtils
{
    extension(FeatureStorage features)
    {
        public ChronometerFeature? Chronometer() => features.GetFeature<ChronometerFeature>();

        public CoreDefaultsFeature? CoreDefaults() => features.GetFeature<CoreDefaultsFeature>();

        public LocalizationFeature? Localization() => features.GetFeature<LocalizationFeature>();

        public PlayServiceFeature? PlayService() => features.GetFeature<PlayServiceFeature>();

        public VibrationFeature? Vibration() => features.GetFeature<VibrationFeature>();

        public YAXUFeature? YAXU() => features.GetFeature<YAXUFeature>();

        public YAXUFilesFeature? YAXUFiles() => features.GetFeature<YAXUFilesFeature>();

        public GameServerFeature? GameServer() => features.GetFeature<GameServerFeature>();
    }
}
