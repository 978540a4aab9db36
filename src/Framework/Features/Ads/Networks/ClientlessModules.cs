namespace Radudi.Framework.Features;

// The defaults file may list these networks, but the game ships no client for them, so they never have an ad.

/// <summary>The game-video network, which fails any show.</summary>
public sealed class GameVideoAdsNetModule(JsonNode? defaults) : AdsNetModule(AdNetworkKeys.GameVideo, defaults)
{
    public override void ShowRewarded(AdCallbacks callbacks) => callbacks.OnFail.SafeInvoke();

    public override void ShowInterstitial(AdCallbacks callbacks) => callbacks.OnFail.SafeInvoke();
}

/// <summary>The network that knows a game by its SDK key.</summary>
public sealed class SdkKeyAdsNetModule(JsonNode? defaults) : AdsNetModule(AdNetworkKeys.SdkKey, defaults);

/// <summary>The network that knows a game by its placement ids.</summary>
public sealed class PlacementAdsNetModule(JsonNode? defaults) : AdsNetModule(AdNetworkKeys.Placement, defaults);

/// <summary>The network that knows a game by its ad unit ids.</summary>
public sealed class AdUnitAdsNetModule(JsonNode? defaults) : AdsNetModule(AdNetworkKeys.AdUnit, defaults);

/// <summary>The network that knows a game by SDK key and placements, and counts any show as watched.</summary>
public sealed class SdkPlacementAdsNetModule(JsonNode? defaults) : AdsNetModule(AdNetworkKeys.SdkPlacement, defaults)
{
    public override void ShowRewarded(AdCallbacks callbacks) => callbacks.OnSuccess.SafeInvoke();

    public override void ShowInterstitial(AdCallbacks callbacks) => callbacks.OnSuccess.SafeInvoke();
}
