namespace Radudi.Desktop;

/// <summary>An ad network with nothing to advertise: it always has an ad, which is over as soon as it starts.</summary>
public sealed class InstantAdNetwork : IAdNetwork
{
    public event Action<AdEvent>? Reported;

    public bool IsRewardedVideoAvailable { get; private set; }

    public bool IsInterstitialReady { get; private set; }

    public void Initialize(string appKey) => IsRewardedVideoAvailable = true;

    public void ShowRewardedVideo() => Report(
        AdEvent.VideoOpened, AdEvent.VideoStarted, AdEvent.VideoEnded, AdEvent.VideoRewarded, AdEvent.VideoClosed);

    public void LoadInterstitial()
    {
        IsInterstitialReady = true;
        Report(AdEvent.InterstitialReady);
    }

    public void ShowInterstitial()
    {
        IsInterstitialReady = false;
        Report(AdEvent.InterstitialOpened, AdEvent.InterstitialShown, AdEvent.InterstitialClosed);
    }

    public void SetAppPaused(bool paused)
    {
        // No ad lasts long enough to be paused.
    }

    private void Report(params ReadOnlySpan<AdEvent> steps)
    {
        foreach (var step in steps)
            Reported?.Invoke(step);
    }
}
