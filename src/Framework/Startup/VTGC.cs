namespace Radudi.Framework.Startup;

/// <summary>The way to the run's one framework: its features and its app events.</summary>
public static class VTGC
{
    public const string LogTag = "VTGC";

    /// <summary>Without a root component there are no features: this warns, and every lookup answers null.</summary>
    public static FeatureStorage Features => InstanceOrWarning?.Features ?? new FeatureStorage();

    public static IAppEvents? AppEvents => InstanceOrWarning?.Behaviour;

    public static string TemporaryDirectory => Stage.Current.Platform.Folders.Temporary;

    public static bool IsInternalInitiated => Current.Instance is not null;

    private static Slot Current => FeaturesRun.Current.VTGC;

    private static Instance? InstanceOrWarning
    {
        get
        {
            if (!IsInternalInitiated)
                Logger.Warning(LogTag, "Add 'GCBehaviour' component to your root Scene.");
            return Current.Instance;
        }
    }

    /// <summary>Builds the features. Only the first root component of a run has any effect.</summary>
    public static void InternalInit(GCConfig? config, GCBehaviour behaviour) =>
        Current.Instance ??= new Instance(new FeatureStorageBuilder(config, behaviour).Build(), behaviour);

    /// <summary>Waits for the resource caches, then initialises the features. A failure offers to try again.</summary>
    public static void Initialize(FeaturesInitData initData, Block? onInitComplete)
    {
        if (InstanceOrWarning is not (var features, var root))
            return;
        // A failure may come before the alerts feature has had its turn.
        features.Alerts()?.Root = initData.AlertsRoot;
        root.LoadCache(() => features.Initialize(initData, onInitComplete, Fail, root), Fail);

        void Fail(long code, string? message)
        {
            Stage.Current.Platform.CrashReporter.Record(
                $"ErrorAlert. VTGC. Error in IntializyAsync. code:{code} message:{message}");
            var explanation = code == DelegateUtils.StorageError ? message : null;
            ShowErrorAlert(() => Initialize(initData, onInitComplete), code, explanation);
            initData.OnError.SafeInvoke(code, message);
        }
    }

    public static void Dispose() => Current.Instance = null;

    /// <summary>Shows the one alert in which every start-up failure ends.</summary>
    internal static void ShowErrorAlert(Block? retry, long code = 0, string? explanation = null) =>
        Features.Alerts()?.AddAlert(ErrorAlert.Common(retry, code, explanation));

    internal sealed record Instance(FeatureStorage Features, GCBehaviour Behaviour);

    internal sealed class Slot
    {
        public Instance? Instance { get; set; }
    }
}
