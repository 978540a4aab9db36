/*
 * Holds the callbacks of the latest show request in one slot and lets the first deciding client
 * event take them, so a later event for the same show finds nothing to answer. Activate must come
 * first, since it subscribes to the events and starts the first interstitial load. After that
 * Handle asks for another load when an interstitial fails to load or closes, until the try count
 * stops it and RestartLoading sets it going again.
 */
namespace Radudi.Framework.Features;

/// <summary>Turns the ad client's events into one outcome for each show, and keeps an interstitial loaded.</summary>
public sealed class AdEventsProcessor(IAdNetwork client)
{
    private const int MaxLoadTryCount = 3;
    private const string LogTag = "Ads";

    private AdCallbacks? pending;
    private int loadTryCount;

    /// <summary>Whether closing the video now counts as skipping it.</summary>
    public bool SkipVideo { get; set; } = true;

    public void Activate()
    {
        // Subscribed before the load, so that the load's outcome cannot arrive unheard.
        client.Reported += Handle;
        Load();
    }

    public void ShowRewarded(AdCallbacks callbacks)
    {
        pending = callbacks;
        if (!client.IsRewardedVideoAvailable)
            return;
        SkipVideo = true;
        client.ShowRewardedVideo();
    }

    public void ShowInterstitial(AdCallbacks callbacks)
    {
        pending = callbacks with { OnSkip = null };
        if (!client.IsInterstitialReady)
            return;
        SkipVideo = true;
        client.ShowInterstitial();
    }

    /// <summary>Starts loading interstitials again if it had given up.</summary>
    public void RestartLoading()
    {
        if (loadTryCount < MaxLoadTryCount)
            return;
        loadTryCount = 0;
        Load();
    }

    /// <summary>
    /// Both a load and its failure add to the count: from zero, load 1, failure 2, load 3, failure
    /// 4, and then no further load until RestartLoading or a ready interstitial resets it.
    /// </summary>
    private void Load()
    {
        if (loadTryCount >= MaxLoadTryCount && !client.IsInterstitialReady)
            return;
        loadTryCount++;
        client.LoadInterstitial();
    }

    private void Handle(AdEvent step)
    {
        switch (step)
        {
            case AdEvent.VideoOpened or AdEvent.VideoStarted or AdEvent.VideoEnded:
                Logger.Log(LogTag, step.ToString());
                break;
            case AdEvent.VideoClosed:
                Logger.Log(LogTag, $"{step}, skipped: {SkipVideo}");
                // A reward that came first has cleared SkipVideo, so closing then leaves the
                // outcome alone.
                if (SkipVideo)
                    TakePending()?.OnSkip.SafeInvoke();
                break;
            case AdEvent.VideoRewarded:
                SkipVideo = false;
                TakePending()?.OnSuccess.SafeInvoke();
                break;
            case AdEvent.VideoShowFailed:
                SkipVideo = false;
                TakePending()?.OnFail.SafeInvoke();
                break;
            case AdEvent.InterstitialReady:
                loadTryCount = 0;
                break;
            case AdEvent.InterstitialLoadFailed:
                loadTryCount++;
                Load();
                break;
            case AdEvent.InterstitialShown:
                TakePending()?.OnSuccess.SafeInvoke();
                break;
            case AdEvent.InterstitialShowFailed:
                TakePending()?.OnFail.SafeInvoke();
                break;
            case AdEvent.InterstitialClosed:
                Load();
                break;
        }
    }

    /// <summary>
    /// Empties the slot before the callback runs, so that a callback which starts another show does
    /// not lose the new callbacks.
    /// </summary>
    private AdCallbacks? TakePending()
    {
        var callbacks = pending;
        pending = null;
        return callbacks;
    }
}
