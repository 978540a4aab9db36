/*
 * Turns the run's settings into the FeatureStorage in which features are looked up. Build is
 * called from FrameworkRun, and from VTGC.InternalInit when the run holds no instance yet. Create
 * walks the settings and yields the features one at a time: entries that may be missing decide
 * whether their feature exists, while the others are added every time. The IAppEvents passed in is
 * handed on to the features that take it.
 */
namespace Radudi.Framework.Startup;

/// <summary>Creates the features that the settings ask for, in the order in which they are initialised.</summary>
public sealed class FeatureStorageBuilder(GCConfig? config, IAppEvents appEvents)
{
    /// <summary>
    /// Null settings are refused here, before Create is called; Create is an iterator, so none of
    /// its body runs until its result is enumerated.
    /// </summary>
    public FeatureStorage Build() => new(Create(config ?? throw new NoGameCoreConfigException()));

    // The order matters: a feature may use the ones above it, and save sections are loaded top to bottom.
    private IEnumerable<Feature> Create(GCConfig settings)
    {
        // The pattern fails for a missing entry as well as for one with Enabled false, so both
        // leave the feature out.
        if (settings.Analytics is { Enabled: true } analytics)
            yield return new AnalyticsFeature(analytics.CreateServices(Stage.Current.Platform.Analytics), appEvents);

        yield return new LocalizationFeature(settings.Localization);
        yield return new PlayServiceFeature();
        yield return new AlertsFeature();
        yield return new NotificationsFeature();
        yield return new BackPressFeature();

        if (settings.Chronometer is { Enabled: true } chronometer)
            yield return new ChronometerFeature(chronometer, appEvents);

        if (settings.Yaxu is { Enabled: true } yaxu)
            yield return new YAXUFeature(yaxu);
        if (settings.YaxuFiles is { Enabled: true } yaxuFiles)
            yield return new YAXUFilesFeature(yaxuFiles);

        yield return new CoreDefaultsFeature(settings.CoreDefaults, appEvents);
        yield return new GDPRFeature(settings.Gdpr);

        if (settings.AppUpdate is { Enabled: true })
            yield return new AppUpdateFeature();

        yield return new RateFeature(settings.Rate);
        if (settings.Ads is { Enabled: true } ads)
            yield return new AdsFeature(appEvents, ads);

        if (settings.Referals is { Enabled: true } referals)
            yield return new ReferalsFeature(referals);
        if (settings.GameServer is { Enabled: true } gameServer)
            yield return new GameServerFeature(gameServer);

        // Presence alone switches this one on: no Enabled flag is checked.
        if (settings.VtGames is { } vtGames)
            yield return new VTGamesFeature(vtGames.AndroidUrl, vtGames.TimeoutLoadIcon);
        if (settings.DropItemSystem is { Enabled: true } dropItems)
            yield return new DropItemSystemFeature(dropItems);

        if (settings.Clans is { Enabled: true } clans)
            yield return new ClansFeature(clans);

        yield return new SaveFeature(appEvents, settings.Save);
        yield return new VibrationFeature();
    }
}
