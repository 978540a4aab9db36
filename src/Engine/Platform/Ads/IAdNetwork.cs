namespace Radudi.Engine.Platform;

/// <summary>The client of an ad network, which loads and plays rewarded videos and interstitials.</summary>
public interface IAdNetwork
{
    /// <summary>Raised on the main thread for every step in the life of an ad.</summary>
    event Action<AdEvent>? Reported;

    bool IsRewardedVideoAvailable { get; }

    bool IsInterstitialReady { get; }

    /// <summary>Starts the client for both kinds of ad. It loads rewarded videos by itself from then on.</summary>
    void Initialize(string appKey);

    void ShowRewardedVideo();

    void LoadInterstitial();

    void ShowInterstitial();

    void SetAppPaused(bool paused);
}

/// <summary>A step in the life of an ad.</summary>
public enum AdEvent
{
    VideoOpened,
    VideoStarted,
    VideoEnded,
    VideoRewarded,
    VideoClosed,
    VideoShowFailed,
    InterstitialReady,
    InterstitialLoadFailed,
    InterstitialOpened,
    InterstitialShown,
    InterstitialShowFailed,
    InterstitialClicked,
    InterstitialClosed,
}
