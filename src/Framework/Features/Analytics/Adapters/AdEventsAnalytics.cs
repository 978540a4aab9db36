/*
 * SendEvent tests first for a purchase, which ToSale turns into a sale, and then asks ToAdStep for
 * an action and kind; a null answer drops the event. The event name goes along as the placement,
 * so that events which share an action can still be told apart.
 */
namespace Radudi.Framework.Features;

/// <summary>Passes the ad and purchase events to the game-analytics service, and no others.</summary>
public sealed class AdEventsAnalytics(IAdEventsClient client) : AnalyticsService
{
    public override void SendEvent(string name, IReadOnlyDictionary<string, object?> parameters)
    {
        if (name == AnalyticsEvents.Purchase)
            client.ReportSale(ToSale(parameters));
        else if (ToAdStep(name) is var (action, kind))
            client.ReportAd(action, kind, SdkName(name, parameters), placement: name);
    }

    public override void SetUserProfileID(string? id) => client.SetCustomUserId(id);

    /// <summary>
    /// A dollar_equivalent that is missing or not a double gives way to Amount. The cast to whole
    /// cents drops any fraction: 4.999 dollars become 499.
    /// </summary>
    private static Sale ToSale(IReadOnlyDictionary<string, object?> purchase)
    {
        // The catalogue's own purchase event carries the dollars only as its "amount".
        var dollars = purchase.GetValueOrDefault("dollar_equivalent") as double? ?? Amount(purchase);
        var item = ShopItemName(purchase);
        // As a double, 19.99 × 100 falls just short of 1999.
        return new Sale("USD", (int)((decimal)dollars * 100), item, item, item, Receipt(purchase));
    }

    /// <summary>
    /// A failed ad unit load gets a fixed name whatever its parameters say; for other events a
    /// platform that is missing or not a string becomes "unknown".
    /// </summary>
    private static string SdkName(string name, IReadOnlyDictionary<string, object?> parameters) =>
        name == AnalyticsEvents.AdUnitFailLoad
            ? "applovinmax"
            : parameters.GetValueOrDefault("platform") as string ?? "unknown";

    /// <summary>
    /// Folds the various errors and refusals of one kind of ad into FailedShow, and counts AdView
    /// as a rewarded video's reward. Null means that the event is no ad step, and the caller's
    /// pattern then does not match.
    /// </summary>
    private static (AdAction, AdKind)? ToAdStep(string name) => name switch
    {
        AnalyticsEvents.RewardedRequest => (AdAction.Request, AdKind.RewardedVideo),
        AnalyticsEvents.RewardedError or AnalyticsEvents.RewardedNo or AnalyticsEvents.RewardedNoTapAndReload
            or AnalyticsEvents.RewardedNoAfterWait or AnalyticsEvents.RewardedNoWithoutWait
            or AnalyticsEvents.AdUnitFailLoad => (AdAction.FailedShow, AdKind.RewardedVideo),
        AnalyticsEvents.RewardedStart => (AdAction.Show, AdKind.RewardedVideo),
        AnalyticsEvents.RewardedView or AnalyticsEvents.AdView => (AdAction.RewardReceived, AdKind.RewardedVideo),
        AnalyticsEvents.InterstitialRequest => (AdAction.Request, AdKind.Interstitial),
        AnalyticsEvents.InterstitialError or AnalyticsEvents.InterstitialNo =>
            (AdAction.FailedShow, AdKind.Interstitial),
        AnalyticsEvents.InterstitialStart => (AdAction.Show, AdKind.Interstitial),
        AnalyticsEvents.InterstitialView => (AdAction.RewardReceived, AdKind.Interstitial),
        _ => null,
    };
}
