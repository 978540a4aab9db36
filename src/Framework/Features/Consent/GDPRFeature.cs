namespace Radudi.Framework.Features;

/// <summary>Holds start-up until a player in a country that requires it has agreed to the terms, once.</summary>
public sealed class GDPRFeature(GDPRFeatureConfig config) : Feature(FeaturePriority.GDPR, "GDPR Feature")
{
    /// <summary>The preference that holds the id of the last player who agreed, or did not have to.</summary>
    public const string HandledPlayerKey = "VTGC_GDPR_SHOWED";

    private readonly GDPRBehaviour lookup = new(config);

    private static PlatformServices Platform => Stage.Current.Platform;

    /// <summary>Calls <paramref name="onComplete"/> when the player may go on, which can be much later.</summary>
    public void CheckForGDPR(Block onComplete, string playerId)
    {
        if (playerId.Length > 0 && Platform.Preferences.GetString(HandledPlayerKey) == playerId)
            onComplete();
        else
            lookup.GetCountry(OnCountry, OnLookupFailed);

        void OnCountry(string country)
        {
            if (IsGDPRCountry(country))
                Ask((onSuccess, onFail) => ApplyGDPR(playerId, country, onSuccess + RememberAndGoOn, onFail));
            else
                RememberAndGoOn();
        }

        void RememberAndGoOn()
        {
            Platform.Preferences.SetString(HandledPlayerKey, playerId);
            Platform.Preferences.Save();
            onComplete();
        }

        // Nothing is remembered of a guess, so the next start looks again.
        void OnLookupFailed(long code, string? message)
        {
            if (!config.WorkWithoutInternet)
                OfferRetry(code, message, () => CheckForGDPR(onComplete, playerId));
            else if (IsGDPRCountry(GetLocalCountry()))
                Ask((onSuccess, _) => (onSuccess + onComplete)());
            else
                onComplete();
        }
    }

    protected override void InitProcess(FeaturesInitData initData, Block? onSuccess, FailBlock? onFail) =>
        Initialized(onSuccess);

    private static bool IsGDPRCountry(string country) =>
        VTGC.Features.CoreDefaults()?.Countries.Contains(country) ?? false;

    private static string GetLocalCountry() => Platform.Device.Country.ToUpperInvariant();

    private static void Ask(Block<Block, FailBlock> signUp) => VTGC.Features.Alerts()?.AddAlert(new GDPRAlert(signUp));

    private static void ApplyGDPR(string playerId, string country, Block onSuccess, FailBlock onFail)
    {
        if (VTGC.Features.YAXU() is { } backEnd)
            backEnd.SignUpPrivacyPolicy(playerId, country, _ => onSuccess(), onFail);
        else
            onFail.SafeInvoke();
    }

    private static void OfferRetry(long code, string? message, Block retry)
    {
        Stage.Current.Log.Warning($"CheckForGDPR: {code}; {message}.");
        Platform.CrashReporter.Record($"ErrorAlert. CheckForGDPR. code:{code} message:{message}");
        VTGC.Features.Alerts()?.AddAlert(ErrorAlert.Common(retry));
    }
}
