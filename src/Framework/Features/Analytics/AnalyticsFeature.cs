/*
 * Stands between the game and the list of analytics services: public calls end in Each, which
 * repeats them for the services in list order. Events come in ready through SendEvent, or through
 * PostEvent, which first completes the caller's data. Profile changes are passed on at once, and a
 * report of the profile is asked for when the app pauses or quits. InitProcess starts the services
 * before it listens for app events.
 */
namespace Radudi.Framework.Features;

/// <summary>Forwards every event and profile change to each analytics service in turn.</summary>
public sealed partial class AnalyticsFeature(IReadOnlyList<AnalyticsService> services, IAppEvents appEvents)
    : Feature(FeaturePriority.Analytics, "Analytics Feature"),
        IAnalyticsAdapter,
        IAppPauseListener,
        IAppResumeListener,
        IAppQuitListener
{
    public AppEventPriority Priority => AppEventPriority.Analytics;

    /// <summary>The full days of game time.</summary>
    public string Day => $"{DateUtils.SecondsToFullDays(TimeModule.TotalTime)}";

    public string Session => $"{SessionCount}";

    public string? Country => YAXU.CurrentLocale;

    /// <summary>
    /// Without core defaults the count is 0, so events sent early still carry a session.
    /// </summary>
    private static long SessionCount => VTGC.Features.CoreDefaults()?.SessionCount ?? 0;

    public void SetUserProfileID(string? id) => Each(service => service.SetUserProfileID(id));

    public void SendEvent(string message) => Each(service => service.SendEvent(message));

    /// <summary>Sends the parameters as they are; <see cref="PostEvent"/> adds the basic ones.</summary>
    public void SendEvent(string message, IReadOnlyDictionary<string, object?> parameters) =>
        Each(service => service.SendEvent(message, parameters));

    /// <summary>
    /// The caller's dictionary itself is filled, so it holds the added parameters after the call.
    /// </summary>
    public void PostEvent(string eventName, Dictionary<string, object?> data, AdditionalProps additionalProps)
    {
        // The two groups clash separately: data that already has "player_id" gets no
        // "config_version", but may still get "day" and "session".
        AddUntilClash(data, BasicParameters());
        AddUntilClash(data, Props(additionalProps));
        SendEvent(eventName, data);
    }

    /// <summary>
    /// The result is the caller's to change. It is empty when the basic parameters are not wanted
    /// or there is no player id.
    /// </summary>
    public Dictionary<string, object?> CreateDictionaryParameters(bool addBasicParameters = true) =>
        addBasicParameters ? BasicParameters().ToDictionary() : [];

    public void AddNumberToUserProfile(string key, double value) =>
        Each(service => service.AddNumberToUserProfile(key, value));

    public void AddStringToUserProfile(string key, string value) =>
        Each(service => service.AddStringToUserProfile(key, value));

    public void AddBoolToUserProfile(string key, bool value) =>
        Each(service => service.AddBoolToUserProfile(key, value));

    public void AddCounterToUserProfile(string key, double value) =>
        Each(service => service.AddCounterToUserProfile(key, value));

    public void ReportUserProfile() => Each(service => service.ReportUserProfile());

    void IAnalyticsAdapter.AddUserProfileCounter(string attributeKey, double delta) =>
        AddCounterToUserProfile(attributeKey, delta);

    void IAppPauseListener.OnAppPaused() => ReportUserProfile();

    void IAppResumeListener.OnAppResumed() => Each(service => service.ResumeApp());

    /// <summary>
    /// Counters already sent on a pause are not counted again here, as UserProfileAnalytics drops
    /// its deltas after a report.
    /// </summary>
    void IAppQuitListener.OnAppQuit() => ReportUserProfile();

    protected override void InitProcess(FeaturesInitData initData, Block? onSuccess, FailBlock? onFail)
    {
        // The services start before the listeners are added, so a resume cannot reach them ahead
        // of their Init. onFail is not used: the feature reports success whatever the services do.
        Each(service => service.Init());
        appEvents.AddAppPauseListener(this);
        appEvents.AddAppQuitListener(this);
        appEvents.AddAppResumeListener(this);
        Initialized(onSuccess);
    }

    // A report is never worth a purchase, or another service's copy of it.
    private void Each(Action<AnalyticsService> report)
    {
        foreach (var service in services)
            Stage.Current.Log.Guard(report, service);
    }

    private static IEnumerable<(string, object?)> BasicParameters()
    {
        // A player who has never been online has no id yet, and the events then go out without either.
        if (VTGC.Features.CoreDefaults()?.GameAdapter is not { PlayerId.Length: > 0 } game)
            yield break;
        yield return ("player_id", game.PlayerId);
        // A missing version is left out rather than sent as null.
        if (game.ConfigVersion is { } version)
            yield return ("config_version", version);
    }

    private IEnumerable<(string, object?)> Props(AdditionalProps props)
    {
        if (props.Day)
            yield return ("day", Day);
        // The session goes as a long, so it passes PlainValues as a number.
        if (props.CurrentSession)
            yield return ("session", SessionCount);
    }

    /// <summary>
    /// Values already in the data win. The first clash is logged and ends the group, so the pairs
    /// after it are not tried.
    /// </summary>
    private static void AddUntilClash(Dictionary<string, object?> data, IEnumerable<(string Key, object? Value)> pairs)
    {
        foreach (var (key, value) in pairs)
        {
            if (data.TryAdd(key, value))
                continue;
            SdkLogger.LogMessage($"The event already has the parameter '{key}'.");
            return;
        }
    }
}
