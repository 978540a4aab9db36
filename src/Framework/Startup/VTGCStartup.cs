namespace Radudi.Framework.Startup;

/// <summary>How start-up makes the run's framework and initialises its features.</summary>
/// <remarks>
/// These belong to <see cref="VTGC"/>, but build what every layer offers, so they stand above the layers.
/// </remarks>
public static class VTGCStartup
{
    extension(VTGC)
    {
        /// <summary>Builds the features. Only the first root component of a run has any effect.</summary>
        public static void InternalInit(GCConfig? config, GCBehaviour behaviour) =>
            VTGC.Current.Instance ??= new VTGC.Instance(new FeatureStorageBuilder(config, behaviour).Build(), behaviour);

        /// <summary>
        /// Waits for the resource caches, then initialises the features. A failure offers to try again.
        /// </summary>
        public static void Initialize(FeaturesInitData initData, Block? onInitComplete)
        {
            if (VTGC.InstanceOrWarning is not (var features, GCBehaviour root))
                return;
            // A failure may come before the alerts feature has had its turn.
            features.Alerts()?.Root = initData.AlertsRoot;
            root.LoadCache(() => features.Initialize(initData, onInitComplete, Fail, root), Fail);

            void Fail(long code, string? message)
            {
                Stage.Current.Platform.CrashReporter.Record(
                    $"ErrorAlert. VTGC. Error in IntializyAsync. code:{code} message:{message}");
                var explanation = code == DelegateUtils.StorageError ? message : null;
                VTGC.ShowErrorAlert(() => VTGC.Initialize(initData, onInitComplete), code, explanation);
                initData.OnError.SafeInvoke(code, message);
            }
        }
    }
}
