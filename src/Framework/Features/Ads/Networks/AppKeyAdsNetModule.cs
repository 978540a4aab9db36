/*
 * Joins the mediator's calls and the app's pause and resume to the platform's ad client.
 * ProcessActivate initializes the client and creates the processor that answers shows; until then
 * a show fails at once. The callbacks of a show are kept here as well, because a click is told
 * from the app pausing and not from a client event.
 */
namespace Radudi.Framework.Features;

/// <summary>The network behind the device's ad client.</summary>
public sealed class AppKeyAdsNetModule(JsonNode? defaults) : AdsNetModule(AdNetworkKeys.AppKey, defaults)
{
    private readonly string appKey = defaults.Get(AdNetworkKeys.AppKey).Text("app_key");
    private AdEventsProcessor? processor;

    /// <summary>The ad last shown, until the app next resumes.</summary>
    private AdCallbacks? showing;

    public override bool IsRewardedAvailable => Client.IsRewardedVideoAvailable;

    public override bool IsInterstitialAvailable => Client.IsInterstitialReady;

    private static IAdNetwork Client => Stage.Current.Platform.AdNetwork;

    public override void ShowRewarded(AdCallbacks callbacks) => Begin(callbacks)?.ShowRewarded(callbacks);

    public override void ShowInterstitial(AdCallbacks callbacks) => Begin(callbacks)?.ShowInterstitial(callbacks);

    public override void TryToLoadInterstitialAds() => processor?.RestartLoading();

    public override void OnAppPaused()
    {
        Client.SetAppPaused(true);
        // Leaving the app during an ad is the only sign of a click.
        showing?.OnClick.SafeInvoke();
    }

    public override void OnAppResumed()
    {
        Client.SetAppPaused(false);
        // Forgotten here so that a later pause, with no new show, is not reported as a click.
        showing = null;
        processor?.SkipVideo = true;
    }

    protected override void ProcessActivate()
    {
        Client.Initialize(appKey);
        processor = new AdEventsProcessor(Client);
        processor.Activate();
    }

    /// <summary>
    /// Returns null after reporting the failure when activation has not run, so the caller's ?.
    /// skips the show.
    /// </summary>
    private AdEventsProcessor? Begin(AdCallbacks callbacks)
    {
        if (processor is null)
            callbacks.OnFail.SafeInvoke();
        else
            showing = callbacks;
        return processor;
    }
}
