namespace Radudi.Framework.Features;

/// <summary>One ad network as the mediator sees it. It has no ads unless a subclass says otherwise.</summary>
public abstract class AdsNetModule(string name, JsonNode? defaults)
{
    public string Name => name;

    /// <summary>Whether the ads defaults file has a section for this network.</summary>
    public bool Enabled { get; } = defaults.Has(name);

    public bool Activated { get; private set; }

    public virtual bool IsRewardedAvailable => false;

    public virtual bool IsInterstitialAvailable => false;

    public void Activate()
    {
        if (!Enabled || Activated)
            return;
        ProcessActivate();
        Activated = true;
    }

    public virtual void ShowRewarded(AdCallbacks callbacks) { }

    public virtual void ShowInterstitial(AdCallbacks callbacks) { }

    public virtual void TryToLoadRewardedAds() { }

    public virtual void TryToLoadInterstitialAds() { }

    public virtual void OnAppPaused() { }

    public virtual void OnAppResumed() { }

    protected virtual void ProcessActivate() { }
}

/// <summary>Who hears how one ad went.</summary>
public sealed record AdCallbacks(Block? OnSuccess, Block? OnSkip, Block? OnClick, FailBlock? OnFail);
