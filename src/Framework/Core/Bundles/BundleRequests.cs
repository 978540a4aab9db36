namespace Radudi.Framework.Core;

/// <summary>A load that takes some frames, and runs on the bundle manager.</summary>
public abstract class BundleRequest(BundlerManager manager)
{
    private bool started;

    public bool IsSuccess { get; protected set; }

    public bool IsFailed { get; protected set; }

    public bool IsFinished => IsSuccess || IsFailed;

    protected BundlerManager Manager => manager;

    /// <summary>Starts the load, once. A routine yields the result to wait for its end.</summary>
    public Wait Load()
    {
        if (!started && !IsFinished)
        {
            started = true;
            manager.Run(Steps());
        }

        return Wait.Until(() => IsFinished);
    }

    protected abstract IEnumerator<Wait> Steps();
}

/// <summary>Loads one bundle. It fails when the bundle's folder holds no pictures.</summary>
public sealed class LoadBundleRequest(BundlerManager manager, BundleInfo info) : BundleRequest(manager)
{
    public float Progress => IsSuccess ? 1 : 0;

    public IBundleProxy? ProxyBundle { get; private set; }

    protected override IEnumerator<Wait> Steps()
    {
        yield return Wait.Frame;
        var names = Manager.ListSprites(info);
        if (names.Count > 0)
            ProxyBundle = new LoadedBundleProxy(Manager.Stage.Content, names);
        IsSuccess = ProxyBundle is not null;
        IsFailed = !IsSuccess;
    }
}

/// <summary>Loads one sprite, opening its bundle just for that.</summary>
public sealed class LoadAssetRequest(BundlerManager manager, BundleInfo info, string assetPath) : BundleRequest(manager)
{
    public Sprite? Asset { get; private set; }

    protected override IEnumerator<Wait> Steps()
    {
        var request = Manager.LoadAssetBundleAsync(info);
        yield return request.Load();
        Asset = request.ProxyBundle?.LoadAsset(assetPath);
        request.ProxyBundle?.Unload();
        (IsSuccess, IsFailed) = (request.IsSuccess, request.IsFailed);
    }
}

/// <summary>Loads every bundle of a list once, so that later loads find it cached.</summary>
public sealed class LoadCacheRequest(BundlerManager manager, IReadOnlyList<BundleInfo> bundles)
    : BundleRequest(manager), IDisposable
{
    public int Count => bundles.Count;

    /// <summary>The index of the bundle being warmed.</summary>
    public int Current { get; private set; }

    public float CurrentProgress { get; private set; }

    /// <summary>Gives the warm-up up: it loads nothing further, and counts as failed unless it had succeeded.</summary>
    public void Dispose() => IsFailed = !IsSuccess;

    protected override IEnumerator<Wait> Steps()
    {
        foreach (var (index, info) in bundles.Index())
        {
            (Current, CurrentProgress) = (index, 0);
            var request = Manager.LoadAssetBundleAsync(info);
            yield return request.Load();
            if (IsFailed || request.ProxyBundle is not { } bundle)
            {
                IsFailed = true;
                yield break;
            }

            CurrentProgress = request.Progress;
            bundle.Unload();
            yield return Wait.Frame;
        }

        IsSuccess = !IsFailed;
    }
}
