/*
 * Shares each loaded bundle among its holders and runs the routines that load it. LoadAssetBundle
 * starts a load for the first holder, queues callbacks until it ends, and answers later callers at
 * once; UnloadAssetBundle counts the holds down and unloads at zero. LoadAssetBundleAsync bypasses
 * that count and leaves unloading to its caller. Both ways reach ListSprites, whose cache of
 * sprite names is what the warm-up fills.
 */
namespace Radudi.Framework.Core;

/// <summary>Loads bundles, counts who holds them, and warms their cache at start-up.</summary>
public sealed class BundlerManager(BundleMetaConfiguration? configuration = null) : Component
{
    /// <summary>
    /// BundleInfo compares by reference, so two separate objects for one bundle are loaded and
    /// counted apart.
    /// </summary>
    private readonly Dictionary<BundleInfo, BundleUsingInfo> usingInfoByInfo = [];
    private readonly Dictionary<(string Path, uint Version), IReadOnlyList<string>> cache = [];

    public event EventHandler<BundlerEventArgs>? OnCachingStateChanged;

    /// <summary>Its handlers are dropped when a warm-up ends.</summary>
    public event EventHandler<CachingStatusEventArgs>? OnCachingItemStatusChanged;

    public bool ConfigurationIsExist => configuration is not null;

    public bool OnCachePreparing { get; private set; }

    public bool CachePrepared { get; private set; }

    public int CacheItemCount { get; private set; }

    public void ApplyPatch(JsonNode? patch) => configuration?.ApplyPatch(patch);

    public void PrepareCache()
    {
        // A failed warm-up leaves CachePrepared false, so a later call may try again.
        if (configuration is not null && !OnCachePreparing && !CachePrepared)
            Run(WarmUp(new LoadCacheRequest(this, configuration.GenerateBundleInfoToCacheList())));
    }

    public LoadBundleRequest LoadAssetBundleAsync(BundleInfo bundleInfo) => new(this, bundleInfo);

    /// <summary>Takes a hold on a bundle, which <see cref="UnloadAssetBundle"/> gives back.</summary>
    public void LoadAssetBundle(BundleInfo? bundleInfo, Block<BundleLoadInfo> onFinish)
    {
        if (bundleInfo is null)
        {
            onFinish(new BundleLoadInfo(null, null));
            return;
        }

        if (!usingInfoByInfo.TryGetValue(bundleInfo, out var use))
        {
            // The entry is stored before the load ends, so that further requests join this load
            // instead of starting their own.
            usingInfoByInfo[bundleInfo] = use = new BundleUsingInfo();
            Run(Load(bundleInfo, use));
        }

        // Counts calls, not callers: after two loads, the first unload lowers 2 to 1 and returns,
        // and the second closes the bundle.
        use.Counter++;
        if (use.Bundle is null)
            use.Requesters += onFinish;
        else
            onFinish(new BundleLoadInfo(use.Bundle, bundleInfo));
    }

    public void UnloadAssetBundle(IBundleProxy? bundle)
    {
        // A null bundle can match an entry that is still loading; the null check comes before the
        // decrement, so that entry keeps its count.
        var (info, use) = usingInfoByInfo.FirstOrDefault(entry => entry.Value.Bundle == bundle);
        if (bundle is null || use is null || --use.Counter > 0)
            return;
        usingInfoByInfo.Remove(info);
        bundle.Unload();
    }

    public void LoadAsset(IBundleProxy? bundle, string name, Block<AssetLoadInfo>? onFinish) =>
        After(Wait.Frame, () => onFinish.SafeInvoke(new AssetLoadInfo(bundle?.LoadAsset(name), bundle)));

    /// <summary>Forgets every cached version of a bundle.</summary>
    public void ClearBundleCache(BundleInfo bundleInfo)
    {
        foreach (var key in cache.Keys.Where(key => key.Path == bundleInfo.Path).ToList())
            cache.Remove(key);
    }

    public void CleanCacheObservables()
    {
        CacheItemCount = 0;
        OnCachingItemStatusChanged = null;
    }

    internal IReadOnlyList<string> ListSprites(BundleInfo info)
    {
        if (cache.TryGetValue((info.Path, info.Version), out var names))
            return names;
        names = Stage.Content.SpriteNames(info.Path);
        // An empty result is not cached, so the next load looks in the folder again.
        if (names.Count > 0)
            cache[(info.Path, info.Version)] = names;
        return names;
    }

    private IEnumerator<Wait> Load(BundleInfo info, BundleUsingInfo use)
    {
        var request = LoadAssetBundleAsync(info);
        yield return request.Load();
        use.Bundle = request.ProxyBundle;
        // Dropping the failed entry before the callbacks run lets a callback that asks again start
        // a fresh load; otherwise it would queue on one that has ended.
        if (request.IsFailed)
            usingInfoByInfo.Remove(info);
        var requesters = use.Requesters;
        use.Requesters = null;
        requesters.SafeInvoke(new BundleLoadInfo(use.Bundle, info));
    }

    private IEnumerator<Wait> WarmUp(LoadCacheRequest request)
    {
        OnCachePreparing = true;
        CacheItemCount = request.Count;
        var reported = Status();
        OnCachingItemStatusChanged?.Invoke(this, reported);
        OnCachingStateChanged?.Invoke(this, new BundlerEventArgs(IsStarted: true));
        for (request.Load(); !request.IsFinished;)
        {
            // Records compare by value, so the event fires when the index or the progress has
            // changed, not on each frame.
            if (Status() != reported)
                OnCachingItemStatusChanged?.Invoke(this, reported = Status());
            yield return Wait.Frame;
        }

        CachePrepared = request.IsSuccess;
        OnCachePreparing = false;
        OnCachingStateChanged?.Invoke(this, new BundlerEventArgs(false, request.IsFailed ? "Caching failed" : null));
        // Runs after the closing event, whose handlers can therefore still read CacheItemCount.
        CleanCacheObservables();

        CachingStatusEventArgs Status() => new(request.Current, request.CurrentProgress);
    }

    private sealed class BundleUsingInfo
    {
        public IBundleProxy? Bundle { get; set; }

        public int Counter { get; set; }

        public Block<BundleLoadInfo>? Requesters { get; set; }
    }
}
