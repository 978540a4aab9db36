/*
 * Decides when to ask for a rating and keeps the outcome in two timestamps. An attempt to open the
 * prompt checks the back end's switch, the time played and those timestamps, then queues an alert
 * with two callbacks. Each callback sets one date and clears the other, then posts the answer to
 * analytics and asks for a save.
 */
namespace Radudi.Framework.Features;

/// <summary>Asks a player who has played for a while to rate the game, and remembers the answer.</summary>
public sealed class RateFeature(RateFeatureConfig config)
    : Feature(FeaturePriority.RateFeature, "Rate Feature"), ICoreSaveable
{
    /// <summary>
    /// Any negative date counts as unset, while 0 is a real date.
    /// </summary>
    private const long Never = -1;

    private long rateDate = Never;
    private long lateDate = Never;

    public string SaveKey => "rt";

    public bool IsRatingEnabledOnYAXU => VTGC.Features.YAXU() is { RatingEnabled: true };

    private static CoreDefaultsFeature? CoreDefaults => VTGC.Features.CoreDefaults();

    /// <summary>
    /// False until the game has connected. The smaller of the two times must reach the minimum:
    /// with 20 seconds required, a session of 500 seconds resumed 5 seconds ago does not pass.
    /// </summary>
    private bool HasPlayedEnough =>
        CoreDefaults is { GameAdapter: not null } core
        && core.SessionCount >= config.RateMinSessionsCount
        && TimeModule.OnlineTime >= config.RateMinOnlineTime
        && Math.Min(TimeModule.SessionTime, TimeModule.AfterResumeTime) >= config.RateMinSessionTime;

    /// <summary>
    /// A postponement decides first: with a span of 5 days, one made on day 10 is due only once
    /// more than 5 days have passed. Without one, only a player with no rating date is due.
    /// </summary>
    private bool IsDue => lateDate >= 0 ? TimeModule.ActualTime - lateDate > config.LateMinSpan : rateDate < 0;

    /// <summary>Shows the prompt if the back end allows it and its time has come.</summary>
    public void TryToOpenRate()
    {
        // Showing the prompt changes neither date, so it stays due until a callback runs.
        if (IsRatingEnabledOnYAXU && HasPlayedEnough && IsDue)
            Show(new RateAlert(OnRated, OnPostponed, config.ShowOverlayOnAlerts, config.DefaultStars));
    }

    public JsonNode GenerateSaveData() => new JsonObject { ["rtdt"] = rateDate, ["ltdt"] = lateDate };

    /// <summary>
    /// Missing fields load as Never. Without the YAXU feature the comparison with null is false, so
    /// the loaded dates stand.
    /// </summary>
    public void PrepareFromLoad(JsonNode node)
    {
        (rateDate, lateDate) = (node.Long("rtdt", Never), node.Long("ltdt", Never));

        // The back end can declare old ratings void; those players are asked again, as if they had postponed now.
        if (rateDate >= 0 && lateDate < 0 && rateDate < VTGC.Features.YAXU()?.DayXTimestamp)
            (rateDate, lateDate) = (Never, TimeModule.ActualTime);
    }

    protected override void InitProcess(FeaturesInitData initData, Block? onSuccess, FailBlock? onFail) =>
        Initialized(onSuccess);

    private static void Show(Alert alert) => VTGC.Features.Alerts()?.AddAlert(alert);

    /// <summary>
    /// Callers set the dates first, so that the save includes them. It is requested even when there
    /// is no analytics adapter.
    /// </summary>
    private static void ReportAndSave(string answer)
    {
        CoreDefaults?.AnalyticsAdapter?.PostEvent(
            "рейтилка", new() { ["оценка"] = answer }, new AdditionalProps(Day: true, CurrentSession: true));
        VTGC.Features?.GetFeature<SaveFeature>()?.Save();
    }

    private void OnRated(int stars)
    {
        // With a minimum of 4, 4 stars open the store page and 3 show the other alert; both count
        // as rated.
        if (stars < config.OpenRateMinStars)
            Show(new BadRateAlert(config.ShowOverlayOnAlerts));
        else if (CoreDefaults is { } core)
            NativeUtils.OpenRate(core.RateData);
        (rateDate, lateDate) = (TimeModule.ActualTime, Never);
        ReportAndSave($"{stars}");
    }

    private void OnPostponed()
    {
        (rateDate, lateDate) = (Never, TimeModule.ActualTime);
        ReportAndSave("позже");
    }
}
