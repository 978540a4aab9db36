namespace Radudi.Framework.Startup;

/// <summary>What a game derives from: it leads start-up to the launch, and saves on every pause and on quit.</summary>
public abstract partial class AppController : Component, IAppPauseListener, IAppResumeListener, IAppQuitListener
{
    private const string MultipliersKey = "MULTIPLIERS";

    private bool isStartInitialized;
    private SaveFeature? saveFeature;
    private Routine? saveTicks;

    /// <summary>Raised once, when start-up has passed its last check.</summary>
    public event Block? OnInitalizeComplete;

    public int FrameRate { get; init; } = 60;

    /// <summary>Whether start-up begins in the first frame, without a call of <see cref="StartInitialize"/>.</summary>
    public bool InitOnStart { get; init; } = true;

    public BundlerManager Bundler { get; init; } = new();

    public ServiceCanvasController ServiceCanvas { get; } = new();

    public bool IsInitialized { get; private set; }

    /// <summary>
    /// Whether the game's first screen is up. Only from then on has the player anything to keep, so only then do
    /// pauses, quits and closes write the save.
    /// </summary>
    public bool IsLaunched { get; private set; }

    public AppEventPriority Priority => AppEventPriority.Game;

    private static FrameworkFeatures Features => FrameworkRun.Current.Features;

    private ICrashReporter CrashReporter => Stage.Platform.CrashReporter;

    /// <summary>Begins start-up; a second call does nothing.</summary>
    public void StartInitialize()
    {
        if (isStartInitialized)
            return;
        isStartInitialized = true;
        VTGC.Initialize(
            new FeaturesInitData
            {
                AlertsRoot = ServiceCanvas.Alerts,
                OnClansFeatureActivated = ServiceCanvas.ActivateDropItemViewBuilder,
                OnError = OnErrorInitializeCore,
            },
            OnCoreInitializeFinished);
    }

    void IAppPauseListener.OnAppPaused() => AppPaused();

    void IAppResumeListener.OnAppResumed() => AppResumed();

    void IAppQuitListener.OnAppQuit() => QuitLaunchedGame();

    /// <summary>Tells the analytics and the crash reports who plays: at the launch, and when that changes.</summary>
    protected void ReportPlayerId(IGameAdapter game)
    {
        Features.Analytics?.SetUserProfileID(game.PlayerId);
        if (game.PlayerId.Length > 0)
            CrashReporter.UserId = game.PlayerId;
    }

    /// <summary>Tells start-up that the game's first screen is up: from now on, leaving writes the save first.</summary>
    protected void MarkLaunched()
    {
        if (IsLaunched)
            return;
        IsLaunched = true;
        if (saveFeature is not { } save)
            return;
        Stage.Suspended += () => save.Save();
        Stage.CloseGuard = save.MayClose;
    }

    /// <summary>Shows the start-up error alert, whose button runs <paramref name="callback"/>.</summary>
    protected static void ShowErrorAlert(Block? callback) => VTGC.ShowErrorAlert(callback);

    /// <summary>Builds what the run holds behind the facades; a game with facades of its own extends it.</summary>
    protected internal virtual FrameworkRun CreateRun(Stage stage, GCBehaviour root) => new(root);

    /// <summary>The resource caches that start-up waits for.</summary>
    protected internal virtual IEnumerable<ResourceCache> CreateCaches() =>
    [
        new CoreCache(BundleStorage.OfFolder(UICache.CoreKey, ""), Bundler),
        new GameCache(BundleStorage.OfFolder(UICache.GameKey, "Miners"), Bundler),
    ];

    /// <summary>
    /// Prepares the game, once the features are up and the save is loaded. It runs again after a failure.
    /// </summary>
    protected abstract void InitGame(Block<IGameAdapter> onSuccess, FailBlock onFail);

    /// <summary>Shows the game's first screen, and calls <see cref="MarkLaunched"/> once it is up.</summary>
    protected abstract void LaunchGame();

    /// <summary>A resource cache or a feature failed, and the error alert is up.</summary>
    protected virtual void OnErrorInitializeCore(long code, string? message)
    {
    }

    /// <summary>The launched game is put aside. The file is written afterwards.</summary>
    protected virtual void AppPaused()
    {
    }

    /// <summary>The player is back in the launched game, and the clocks have counted the pause.</summary>
    protected virtual void AppResumed()
    {
    }

    /// <summary>The launched game ends; this may come twice. The file is written afterwards.</summary>
    protected virtual void AppQuitting()
    {
    }

    protected override void OnAttached() => Stage.TargetFrameRate = FrameRate;

    protected override void OnFirstFrame()
    {
        if (InitOnStart)
            StartInitialize();
    }

    private void OnCoreInitializeFinished()
    {
        Features.Notifications?.Inject(ServiceCanvas.NotificationController);
        InitializeBundler();
    }

    private void InitializeBundler()
    {
        if (!Bundler.ConfigurationIsExist || Bundler.CachePrepared)
        {
            GameFullInitialize();
            return;
        }

        Bundler.OnCachingStateChanged += OnCachingStateChanged;
        Bundler.PrepareCache();
    }

    private void OnCachingStateChanged(object? sender, BundlerEventArgs args)
    {
        if (args.IsStarted)
            return;
        Bundler.OnCachingStateChanged -= OnCachingStateChanged;
        if (!args.HasError)
        {
            GameFullInitialize();
            return;
        }

        CrashReporter.Record("ErrorAlert. AppController. Error loading bundles.");
        ShowErrorAlert(InitializeBundler);
    }

    private void GameFullInitialize()
    {
        saveFeature = FrameworkFeatures.Required(Features.Save);
        saveTicks ??= Run(TickSaves());
        if (Features.Localization?.Get(MultipliersKey) is { } suffixes and not MultipliersKey)
            AmountUtils.SetupMultipliersFromString(suffixes);

        var hasAnswered = false;
        try
        {
            InitGame(Succeed, Fail);
        }
        catch (Exception error) when (!hasAnswered)
        {
            // Or the player would be left on the loading screen for good.
            Stage.Log.Error(error);
            Fail(DelegateUtils.CommonError, error.Message);
        }

        void Succeed(IGameAdapter game)
        {
            hasAnswered = true;
            FrameworkFeatures.Required(Features.GDPR).CheckForGDPR(() => OnGDPRChecked(game), game.PlayerId);
        }

        void Fail(long code, string? message)
        {
            hasAnswered = true;
            Stage.Log.Warning($"GameFullInitialize error. Code - \"{code}\"; Message - \"{message}\"");
            CrashReporter.Record("ErrorAlert. AppController. Error in InitGame.");
            ShowErrorAlert(GameFullInitialize);
        }
    }

    // At the end of each frame, so that a write finds the clocks counted up to the moment that it stores.
    private IEnumerator<Wait> TickSaves()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            saveFeature?.Tick(Stage.Clock.Delta);
        }
    }

    private void OnGDPRChecked(IGameAdapter game)
    {
        saveFeature?.PostInit();
        if (Features.Chronometer is { } chronometer)
            chronometer.CheckOffline(() => OnOfflineTimeChecked(game));
        else
            OnOfflineTimeChecked(game);
    }

    private void OnOfflineTimeChecked(IGameAdapter game)
    {
        var backPress = FrameworkFeatures.Required(Features.BackPress);
        backPress.Enable();
        backPress.OnExit += QuitLaunchedGame;

        IsInitialized = true;
        OnInitalizeComplete.SafeInvoke();
        VTGC.AppEvents?.AddAppPauseListener(this);
        VTGC.AppEvents?.AddAppResumeListener(this);
        VTGC.AppEvents?.AddAppQuitListener(this);

        Features.CoreDefaults?.ConnectWithGame(game, Features.Analytics);
        ReportPlayerId(game);
        if (saveFeature?.SaveManager is { IsFirstLaunch: true })
            Features.Analytics?.SendEvent(AnalyticsEvents.PostInstall);

        LaunchGame();
    }

    // Before the launch the file holds all that there is, and a write could only lose what has yet to be read back.
    private void QuitLaunchedGame()
    {
        if (IsLaunched)
            AppQuitting();
    }
}
