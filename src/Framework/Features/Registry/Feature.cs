namespace Radudi.Framework.Features;

/// <summary>How far a feature, or the whole registry, has come.</summary>
public enum InitializeState
{
    NotInitialized,
    Initializing,
    Initialized,
}

/// <summary>One of the framework's services, initialised in its turn during start-up.</summary>
public abstract class Feature(FeaturePriority priority, string name) : IComparable<Feature>
{
    private readonly FeaturePriority priority = priority;

    /// <summary>The display name, which is also the tag of the feature's log lines.</summary>
    public string Name { get; } = name;

    public InitializeState InitState { get; set; }

    /// <summary>Answers at once when already initialised, and not at all while an earlier call is under way.</summary>
    public void Initialize(FeaturesInitData initData, Block? onSuccess, FailBlock? onFail)
    {
        if (InitState == InitializeState.Initialized)
        {
            onSuccess.SafeInvoke();
        }
        else if (InitState == InitializeState.NotInitialized)
        {
            InitState = InitializeState.Initializing;
            InitProcess(initData, onSuccess, onFail);
        }
    }

    public int CompareTo(Feature? other) => other is null ? -1 : priority - other.priority;

    /// <summary>The feature's own step, which ends, now or later, in one of the two methods below.</summary>
    protected virtual void InitProcess(FeaturesInitData initData, Block? onSuccess, FailBlock? onFail) =>
        throw new FeatureNotConnectedException(Name);

    /// <summary>Marks the feature as ready, then reports that.</summary>
    protected void Initialized(Block? onSuccess = null)
    {
        Finish(InitializeState.Initialized, "Initialized");
        onSuccess.SafeInvoke();
    }

    /// <summary>Lets the feature be tried again, then reports the failure.</summary>
    protected void NotInitialized(
        FailBlock? onFail = null, long code = DelegateUtils.CommonError, string? message = null)
    {
        Finish(InitializeState.NotInitialized, "Not initialized");
        onFail.SafeInvoke(code, message);
    }

    private void Finish(InitializeState outcome, string logLine)
    {
        if (InitState != InitializeState.Initializing)
            return;
        InitState = outcome;
        Logger.Log(Name, logLine);
    }
}
