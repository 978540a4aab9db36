namespace Radudi.Framework.Features;

/// <summary>Creates the features that the settings ask for, in the order in which they are initialised.</summary>
public sealed class FeatureStorageBuilder(GCConfig? config, IAppEvents appEvents)
{
    public FeatureStorage Build() => new(Create(config ?? throw new NoGameCoreConfigException()));

    // The order matters: a feature may use the ones above it, and save sections are loaded top to bottom.
    private IEnumerable<Feature> Create(GCConfig settings)
    {
        // analytics

        yield return new LocalizationFeature(settings.Localization);
        yield return new PlayServiceFeature();

        // alerts, notifications, back press

        if (settings.Chronometer is { Enabled: true } chronometer)
            yield return new ChronometerFeature(chronometer, appEvents);

        // yaxu, yaxu files

        yield return new CoreDefaultsFeature(settings.CoreDefaults, appEvents);

        // gdpr

        // app update

        // rate, ads

        // referals, game server

        // vt games, drop items

        // clans

        yield return new SaveFeature(appEvents, settings.Save);
        yield return new VibrationFeature();
    }
}
