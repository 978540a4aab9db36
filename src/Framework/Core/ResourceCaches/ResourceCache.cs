/*
 * Runs the loading as a coroutine and reports its progress through State. Initialize starts it;
 * the selector detects the scale, the storage picks a bundle for it, the bundler loads that, and
 * the subclass takes its resources out in LoadResourcesFromBundle. A missing bundle ends the run
 * in InitializeFailed, from which Initialize may start again.
 */
namespace Radudi.Framework.Core;

/// <summary>Takes resources out of the bundle for this device's graphic scale, while start-up waits.</summary>
public abstract class ResourceCache(BundleStorage storage, BundlerManager bundler) : Component
{
    public event EventHandler<CacheState>? OnCacheStateChanged;

    public CacheState State
    {
        get;
        private set
        {
            field = value;
            // The hook comes before the event, so a subclass completes its own work before
            // listeners hear of Initialized. Both already read the new State.
            if (Initialized)
                OnInitializeFinished();
            OnCacheStateChanged?.Invoke(this, value);
        }
    }

    public bool Initialized => State == CacheState.Initialized;

    public string? ErrorMessage { get; private set; }

    public Scale GraphicScale => Selector?.GraphicScale ?? Scale.Undefined;

    protected abstract IScaleSelector? Selector { get; }

    /// <summary>Starts loading, or tries again after a failure.</summary>
    public void Initialize()
    {
        // Calls made while loading runs, or after it succeeded, do nothing.
        if (State is CacheState.NotInitiated or CacheState.InitializeFailed)
            Run(InitializeAsync());
    }

    protected virtual void OnInitializeFinished()
    {
    }

    protected abstract IEnumerator<Wait> LoadResourcesFromBundle(IBundleProxy bundle);

    private IEnumerator<Wait> InitializeAsync()
    {
        State = CacheState.Initialising;
        Selector?.DetectScale();
        // GraphicScale has to be read after DetectScale. Without a selector it is Undefined, and
        // the storage then falls back to its first bundle unless one is listed for Undefined.
        if (storage.GetBundleInfoForScale(GraphicScale) is not { } info)
        {
            State = CacheState.InitializeFailed;
            yield break;
        }

        var request = bundler.LoadAssetBundleAsync(info);
        yield return request.Load();
        if (request.ProxyBundle is not { } bundle)
        {
            ErrorMessage = $"Request for bundleInfo {info.Name} is Failed";
            State = CacheState.InitializeFailed;
            yield break;
        }

        yield return Wait.For(Run(LoadResourcesFromBundle(bundle)));
        // Must follow the wait above, because the subclass's coroutine still reads from the bundle
        // until it ends.
        bundle.Unload();
        State = CacheState.Initialized;
    }
}

/// <summary>How far a resource cache is.</summary>
public enum CacheState
{
    InitializeFailed = -1,
    NotInitiated = 0,
    Initialising = 1,
    Initialized = 2,
}
