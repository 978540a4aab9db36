/*
 * Wraps the static TimeModule as a feature: it forwards the clocks, passes on pauses and resumes,
 * and hands the module's state to the save. InitProcess asks for a validation and finishes only
 * when an event answers it. Until that answer is a valid one, the feature does not listen for
 * pauses.
 */
namespace Radudi.Framework.Features;

/// <summary>The settings of trusted time.</summary>
public sealed record ChronometerFeatureConfig : FeatureConfig
{
    public TimeModuleParams TimeModuleParams { get; init; } = new();
}

/// <summary>
/// Starts the <see cref="TimeModule"/>, tells it of pauses before anybody else, and saves its clocks.
/// </summary>
public sealed class ChronometerFeature(ChronometerFeatureConfig config, IAppEvents appEvents)
    : Feature(FeaturePriority.Chronometer, "Chronometer Feature"), IAppPauseListener, IAppResumeListener, ICoreSaveable
{
    /// <summary>
    /// Set after the first valid answer, and left null when initialization fails.
    /// </summary>
    private Block<bool>? pauseHandler;

    public long ActualTime => TimeModule.ActualTime;
    public long TotalTime => TimeModule.TotalTime;
    public long SessionTime => TimeModule.SessionTime;
    public long OnlineTime => TimeModule.OnlineTime;
    public long AfterResumeTime => TimeModule.AfterResumeTime;
    public long LastSaveTime => TimeModule.LastSaveTime;
    public bool IsValid => TimeModule.IsValid;
    public bool IsOffline => TimeModule.IsOffline;

    public AppEventPriority Priority => AppEventPriority.Chronometer;

    public string SaveKey => "chrnmtr";

    public void ResetSessionTime() => TimeModule.Instance?.ResetSessionTime();

    /// <inheritdoc cref="TimeModule.CheckOffline"/>
    public void CheckOffline(Block? onSuccess) =>
        TimeModule.Instance?.CheckOffline(onSuccess, retry => VTGC.ShowErrorAlert(retry));

    public void OnAppPaused() => pauseHandler.SafeInvoke(true);

    public void OnAppResumed() => pauseHandler.SafeInvoke(false);

    public JsonNode? GenerateSaveData() => TimeModule.Instance?.ToJson();

    /// <summary>
    /// Reading has two steps: ReadFromLoad returns a block, and running that block applies the
    /// state. Here both happen at once.
    /// </summary>
    public void PrepareFromLoad(JsonNode node) => ReadFromLoad(node)();

    /// <summary>
    /// Without a time module the block does nothing, so callers can run the result without a check.
    /// </summary>
    public Block ReadFromLoad(JsonNode node) => TimeModule.Instance is { } time ? time.ReadJson(node) : () => { };

    protected override void InitProcess(FeaturesInitData initData, Block? onSuccess, FailBlock? onFail)
    {
        // A module that is already running keeps its parameters, and those in this config are not
        // applied.
        if (!TimeModule.IsInitiated)
            TimeModule.Init(config.TimeModuleParams);
        // Subscribing comes before Validate, so an answer raised during that call is not missed.
        TimeModule.OnChronometerUpdate += OnFirstEvent;
        TimeModule.Validate();

        void OnFirstEvent(object sender, ChronometerEventArgs args)
        {
            // A long pause distrusts the time and asks again: the answer to that request is still to come.
            if (args.EventType == ChronometerEventType.Invalidated)
                return;

            // The handler leaves at the first real answer, so later validations cannot finish the
            // initialization again.
            TimeModule.OnChronometerUpdate -= OnFirstEvent;
            if (args.EventType is not (ChronometerEventType.Validated or ChronometerEventType.ValidatedOffline))
            {
                // The event type's number serves as the failure code.
                NotInitialized(onFail, (long)args.EventType, $"{Name}: {args.Message}");
                return;
            }

            // Listeners and pause handler are in place before success is reported, so whatever
            // waits for this feature starts with pauses already tracked.
            appEvents.AddAppPauseListener(this);
            appEvents.AddAppResumeListener(this);
            pauseHandler = TimeModule.RequestPauseHandler();
            Initialized(onSuccess);
        }
    }
}
