/*
 * Holds the names that AnalyticsFeature sends and that adapters compare against. The services
 * receive these texts as they stand, so changing one, even its spelling, makes it a different
 * event there. The names of currency changes are not listed, as SendCurrency builds them.
 */
namespace Radudi.Framework.Features;

/// <summary>The names of the framework's own events.</summary>
public static class AnalyticsEvents
{
    public const string PostInstall = "Post install";

    public const string RewardedRequest = "ads_rew_request";
    public const string RewardedError = "ads_rew_error";
    public const string RewardedNo = "ads_rew_no";
    public const string RewardedNoTapAndReload = "ads_rew_no_tap_n_reload";
    public const string RewardedNoAfterWait = "ads_rew_no_5_sec_longer";
    public const string RewardedNoWithoutWait = "ads_rew_no_not_wait";
    public const string RewardedStart = "ads_rew_start";
    public const string RewardedView = "ads_rew_view";
    public const string AdUnitFailLoad = "applovin_max_fail_load";
    /// <summary>
    /// AttributionAnalytics matches this name to count an ad view.
    /// </summary>
    public const string AdView = "ads_view";

    public const string InterstitialRequest = "ads_int_request";
    public const string InterstitialError = "ads_int_error";
    public const string InterstitialNo = "ads_int_no";
    public const string InterstitialStart = "ads_int_start";
    public const string InterstitialView = "ads_int_view";

    /// <summary>
    /// AttributionAnalytics turns only this name into a purchase, and the two outcomes below reach
    /// it as custom events.
    /// </summary>
    public const string Purchase = "purchase";
    public const string PurchaseSucceeded = "purchase_succeded";
    public const string PurchaseFailed = "purchase_failed";
    public const string DayHardCurrency = "day_hard_currency";
}
