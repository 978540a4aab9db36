namespace Radudi.Driver;

/// <summary>An ad network that does nothing but what a test tells it to.</summary>
public sealed class ScriptedAdNetwork : IAdNetwork
{
    public event Action<AdEvent>? Reported;

    public int Loads { get; private set; }

    public bool IsRewardedVideoAvailable { get; init; } = true;

    public bool IsInterstitialReady => false;

    public void Report(AdEvent step) => Reported?.Invoke(step);

    public void LoadInterstitial() => Loads++;

    public void Initialize(string appKey) { }

    public void ShowRewardedVideo() { }

    public void ShowInterstitial() { }

    public void SetAppPaused(bool paused) { }
}
