namespace Radudi.Framework.Features;

/// <summary>Stops start-up for good when the back end no longer serves this version.</summary>
public sealed class AppUpdateFeature() : Feature(FeaturePriority.AppUpdate, "AppUpdate Feature")
{
    /// <summary>Lifts the gate for a caller that has dealt with the update itself.</summary>
    public void FinishInit(Block? callback) => Initialized(callback);

    protected override void InitProcess(FeaturesInitData initData, Block? onSuccess, FailBlock? onFail)
    {
        if (VTGC.Features.YAXU() is { NeedForceUpdate: true })
            VTGC.Features.Alerts()?.AddAlert(AppUpdateAlert.Instance);
        else
            Initialized(onSuccess);
    }
}
