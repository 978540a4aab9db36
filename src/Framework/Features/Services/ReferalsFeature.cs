/*
 * Builds the referral client at start-up from a parameters file, found by name through
 * YAXUFilesFeature, and two of the platform's server secrets. Where the core defaults feature
 * exists, the client is also told when the game connects to the core.
 */
namespace Radudi.Framework.Features;

/// <summary>The settings of the referral feature.</summary>
public sealed record ReferalsFeatureConfig : FeatureConfig
{
    public string ParamsFileName { get; init; } = "";
}

/// <summary>Makes the referral client from its parameters file.</summary>
public sealed class ReferalsFeature(ReferalsFeatureConfig config)
    : Feature(FeaturePriority.Referals, "Referals Feature")
{
    /// <summary>Null until the feature is initialised.</summary>
    public ReferalsModule? Referals { get; private set; }

    protected override void InitProcess(FeaturesInitData initData, Block? onSuccess, FailBlock? onFail)
    {
        var parameters = new ReferalsParameters(VTGC.Features.YAXUFiles()?.JsonByName(config.ParamsFileName));
        var secrets = Stage.Current.Platform.Server.Secrets;
        var module = Referals = ReferalsModule.Init(parameters, secrets.Referrals, secrets.ReferralWord);
        // The adapter is read from the core when the event is raised, not when this handler is
        // added.
        if (VTGC.Features.CoreDefaults() is { } core)
            core.OnGameConnectedToCore += () => module.OnGameConnected(core.AnalyticsAdapter);
        Initialized(onSuccess);
    }
}
