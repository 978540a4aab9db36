/*
 * Picks a network for each rewarded or interstitial ad, and passes its outcome to the caller's
 * callbacks and to analytics. The constructor reads both distributions and activates the modules,
 * which are then looked up by name. A show request ranks the names, takes the first module with an
 * ad ready and hands it callbacks bound to that module. If there is no distribution or no ready
 * ad, the request fails at once through the same failure callback. Pause and resume go to all the
 * activated modules, whatever their rank.
 */
namespace Radudi.Framework.Features;

/// <summary>Serves each ad from the first network that has one, and reports every step.</summary>
public sealed class AdsMediator
{
    private const string Unknown = "unknown";
    private const string NoDistribution = "No distribution for show";
    private const string NoAds = "No ads for show";

    /// <summary>
    /// Holds just the enabled modules that the rewarded distribution lists; interstitial requests
    /// draw on the same set. Without a rewarded distribution it is empty, and no ad of either kind
    /// can be shown.
    /// </summary>
    private readonly Dictionary<string, AdsNetModule> modulesByName;
    private readonly Distribution? rewardedDistribution;
    private readonly Distribution? interstitialDistribution;
    /// <summary>
    /// May be null, as in the mediator that AdsFeature starts with; reports are then skipped while
    /// the callbacks still run.
    /// </summary>
    private readonly AnalyticsFeature? analytics;

    /// <param name="defaultsConfig">The ads defaults file. Text that is not JSON leaves the game without ads.</param>
    public AdsMediator(string? defaultsConfig, string? country, AnalyticsFeature? analytics)
    {
        this.analytics = analytics;
        var defaults = new AdsDefaults(JsonText.Parse(defaultsConfig));
        rewardedDistribution = defaults.GetRewardedDistribution(country);
        interstitialDistribution = defaults.GetInterstitialDistribution(country);

        // A network that only the interstitial distribution lists is never started.
        modulesByName = defaults.GetModulesForDistribution(rewardedDistribution).ToDictionary(module => module.Name);
        // Activation comes after the dictionary is complete, so a duplicate module name throws
        // before any network is started.
        ForEach(modulesByName.Values, module => module.Activate());
    }

    /// <summary>
    /// Tells only how things stand now. ShowRewarded ranks and checks again, so it can still fail
    /// with NoAds after this was true.
    /// </summary>
    public bool IsRewardedAdsAvailable => Ranked(rewardedDistribution).Any(module => module.IsRewardedAvailable);

    public bool IsInterstitialAdsAvailable =>
        Ranked(interstitialDistribution).Any(module => module.IsInterstitialAvailable);

    public void ShowRewarded(
        Block<string>? onPlatformSelected,
        Block<string>? onSuccess,
        Block? onSkip,
        Block? onClick,
        FailBlock? onFail,
        string? source)
    {
        analytics?.AdsRewRequest(string.IsNullOrEmpty(source) ? Unknown : source);
        if (rewardedDistribution is null)
        {
            // The caller hears of the failure before analytics does, so an exception thrown by the
            // callback would also lose the report.
            onFail.SafeInvoke((long)AdsFailCodes.NoDistribution, NoDistribution);
            analytics?.AdsRewError(NoDistribution, Unknown);
            return;
        }

        // Ranked is lazy, so modules after the first ready one are not asked. The chosen module
        // stays captured below, and later callbacks name the same network even if the ranking has
        // changed by then.
        if (Ranked(rewardedDistribution).FirstOrDefault(module => module.IsRewardedAvailable) is not { } chosen)
        {
            onFail.SafeInvoke((long)AdsFailCodes.NoAds, NoAds);
            analytics?.AdsRewNoTapNReload();
            // The failed request is not retried; loading is started so that a later one may find
            // an ad.
            TryToLoadRewardedAds();
            return;
        }

        onPlatformSelected.SafeInvoke(chosen.Name);
        analytics?.AdsRewStart(chosen.Name);
        chosen.ShowRewarded(new AdCallbacks(Viewed, onSkip, onClick, Failed));

        void Viewed()
        {
            onSuccess.SafeInvoke(chosen.Name);
            analytics?.AdsRewView(chosen.Name);
            analytics?.AdsView(chosen.Name);
        }

        void Failed(long code, string? message)
        {
            onFail.SafeInvoke(code, message);
            analytics?.AdsRewError(Describe(code, message), chosen.Name);
        }
    }

    public void ShowInterstitial(
        Block<string>? onPlatformSelected, Block<string>? onSuccess, Block? onClick, FailBlock? onFail, string? source)
    {
        analytics?.AdsIntRequest(string.IsNullOrEmpty(source) ? Unknown : source);
        if (interstitialDistribution is null)
        {
            onFail.SafeInvoke((long)AdsFailCodes.NoDistribution, NoDistribution);
            analytics?.AdsIntError(NoDistribution, Unknown);
            return;
        }

        if (Ranked(interstitialDistribution).FirstOrDefault(module => module.IsInterstitialAvailable) is not { } chosen)
        {
            onFail.SafeInvoke((long)AdsFailCodes.NoAds, NoAds);
            analytics?.AdsIntNo();
            TryToLoadInterstitialAds();
            return;
        }

        onPlatformSelected.SafeInvoke(chosen.Name);
        analytics?.AdsIntStart(chosen.Name);
        // Interstitials have no skip callback to pass on, so a skip reported by the module reaches
        // nobody.
        chosen.ShowInterstitial(new AdCallbacks(Viewed, OnSkip: null, onClick, Failed));

        void Viewed()
        {
            onSuccess.SafeInvoke(chosen.Name);
            analytics?.AdsIntView(chosen.Name);
            analytics?.AdsView(chosen.Name);
        }

        // The caller gets the module's code and message unchanged; analytics gets them joined,
        // such as "Code: 3; Message: timeout".
        void Failed(long code, string? message)
        {
            onFail.SafeInvoke(code, message);
            analytics?.AdsIntError(Describe(code, message), chosen.Name);
        }
    }

    public void TryToLoadRewardedAds() =>
        ForEach(Ranked(rewardedDistribution), module => module.TryToLoadRewardedAds());

    public void TryToLoadInterstitialAds() =>
        ForEach(Ranked(interstitialDistribution), module => module.TryToLoadInterstitialAds());

    public void OnAppPaused() => ForEach(modulesByName.Values, module => module.OnAppPaused());

    public void OnAppResumed() => ForEach(modulesByName.Values, module => module.OnAppResumed());

    private static string Describe(long code, string? message) => $"Code: {code}; Message: {message}";

    private static void ForEach(IEnumerable<AdsNetModule> modules, Action<AdsNetModule> action)
    {
        foreach (var module in modules)
            action(module);
    }

    /// <summary>
    /// Turns the names that the distribution puts in order into modules, keeping that order. Names
    /// without an activated module look up as null, and OfType drops them: if B is ranked before A
    /// but only A was activated, just A comes out. A null distribution gives an empty sequence.
    /// </summary>
    private IEnumerable<AdsNetModule> Ranked(Distribution? distribution) =>
        (distribution?.PrioritizeAds(Stage.Current.Random) ?? [])
        .Select(name => modulesByName.GetValueOrDefault(name))
        .OfType<AdsNetModule>();
}

/// <summary>Why an ad was not shown.</summary>
public enum AdsFailCodes
{
    /// <summary>
    /// The mediator itself sends the two negative codes, when no module was asked to show anything.
    /// </summary>
    NoAds = -2,
    NoDistribution = -1,
    Undefined = 0,
    AdsNetError = 1,
}
