namespace Radudi.Framework.Features;

/// <summary>The game's way to the ad networks of the player's country.</summary>
public sealed class AdsFeature(IAppEvents appEvents, AdsFeatureConfig config)
    : Feature(FeaturePriority.Ads, "Ads Feature"), IAppPauseListener, IAppResumeListener
{
    // Until the defaults are read there is no distribution, and every show fails for that reason.
    private AdsMediator mediator = new(defaultsConfig: null, country: null, analytics: null);

    public AppEventPriority Priority => AppEventPriority.Ads;

    public bool IsRewardedAdsAvailable => mediator.IsRewardedAdsAvailable;

    public bool IsInterstitialAdsAvailable => mediator.IsInterstitialAdsAvailable;

    /// <summary>The first two callbacks get the network's name; the source is the placement's.</summary>
    public void ShowRewarded(
        Block<string>? onPlatformSelected,
        Block<string>? onSuccess,
        Block? onSkip,
        Block? onClick,
        FailBlock? onFail,
        string? source) =>
        mediator.ShowRewarded(onPlatformSelected, onSuccess, onSkip, onClick, onFail, source);

    public void ShowInterstitial(
        Block<string>? onPlatformSelected,
        Block<string>? onSuccess,
        Block? onClick,
        FailBlock? onFail,
        string? source) =>
        mediator.ShowInterstitial(onPlatformSelected, onSuccess, onClick, onFail, source);

    public void TryToLoadRewardedAds() => mediator.TryToLoadRewardedAds();

    public void TryToLoadInterstitialAds() => mediator.TryToLoadInterstitialAds();

    public void OnAppPaused() => mediator.OnAppPaused();

    public void OnAppResumed() => mediator.OnAppResumed();

    protected override void InitProcess(FeaturesInitData initData, Block? onSuccess, FailBlock? onFail)
    {
        var features = VTGC.Features;
        var defaults = features.YAXUFiles()?.TextByName(config.ParamsFileName);
        mediator = new AdsMediator(defaults, YAXU.CurrentLocale, features.Analytics());
        appEvents.AddAppPauseListener(this);
        appEvents.AddAppResumeListener(this);
        Initialized(onSuccess);
    }
}

/// <summary>Names the ads defaults file.</summary>
public sealed record AdsFeatureConfig : FeatureConfig
{
    public string ParamsFileName { get; init; } = "ads_defaults.json";
}
