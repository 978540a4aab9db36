/*
 * Carries the settings and resource caches into start-up, and relays the stage's pause, resume and
 * quit to registered listeners. FrameworkRun reads Config to build the features before FirstScene
 * puts this component on the stage, and the builder hands this object to features as their
 * IAppEvents. Later VTGC.Initialize calls LoadCache, whose coroutine ends in one of two callbacks:
 * ready, or failed with the combined messages.
 */
namespace Radudi.Framework.Startup;

/// <summary>
/// The framework's root: it creates <see cref="VTGC"/>, and passes on pause, resume and quit in order.
/// </summary>
public sealed class GCBehaviour(GCConfig? config, params IReadOnlyList<ResourceCache> waitingCache)
    : Component, IAppEvents
{
    private readonly ListenerList<IAppPauseListener> pauseListeners = new();
    private readonly ListenerList<IAppResumeListener> resumeListeners = new();
    private readonly ListenerList<IAppQuitListener> quitListeners = new();

    /// <summary>The settings from which the features are built.</summary>
    public GCConfig? Config => config;

    public bool AddAppResumeListener(IAppResumeListener? listener) => resumeListeners.Add(listener);

    public bool RemoveAppResumeListener(IAppResumeListener? listener) => resumeListeners.Remove(listener);

    public bool AddAppPauseListener(IAppPauseListener? listener) => pauseListeners.Add(listener);

    public bool RemoveAppPauseListener(IAppPauseListener? listener) => pauseListeners.Remove(listener);

    public bool AddAppQuitListener(IAppQuitListener? listener) => quitListeners.Add(listener);

    public bool RemoveAppQuitListener(IAppQuitListener? listener) => quitListeners.Remove(listener);

    /// <summary>Initialises the caches that are not ready, and reports once all of them have finished.</summary>
    public void LoadCache(Block onReady, FailBlock onFail)
    {
        // A retry after a failure comes through here again, so Initialize is also called on caches
        // that succeeded before.
        foreach (var cache in waitingCache)
            cache.Initialize();
        Run(AwaitCaches(onReady, onFail));
    }

    /// <summary>
    /// Keeps the instance that FrameworkRun has made. With null settings there is none, so the
    /// builder runs here and throws NoGameCoreConfigException.
    /// </summary>
    protected override void OnAttached() => VTGC.InternalInit(config, this);

    protected override void OnPause() => pauseListeners.Dispatch(listener => listener.OnAppPaused());

    protected override void OnResume() => resumeListeners.Dispatch(listener => listener.OnAppResumed());

    protected override void OnQuit() => quitListeners.Dispatch(listener => listener.OnAppQuit());

    private IEnumerator<Wait> AwaitCaches(Block onReady, FailBlock onFail)
    {
        // A failed cache counts as finished, so one failure does not cut the wait short for the
        // others. Without caches the condition holds at once, and onReady follows with no frame in
        // between.
        while (!waitingCache.All(cache => cache.State is CacheState.Initialized or CacheState.InitializeFailed))
            yield return Wait.Frame;

        // Failures with messages A and B reach onFail as one text, each message followed by a
        // newline.
        var failed = waitingCache.Where(cache => !cache.Initialized).ToList();
        if (failed.Count == 0)
            onReady();
        else
            onFail(DelegateUtils.CommonError, string.Concat(failed.Select(cache => $"{cache.ErrorMessage}\n")));
    }
}
