namespace Radudi.Framework.Core;

/// <summary>Fills an atlas from its bundle, and publishes it in <see cref="UICache"/> while it exists.</summary>
public abstract class BaseAtlasCache(string key, BundleStorage storage, BundlerManager bundler)
    : ResourceCache(storage, bundler)
{
    /// <summary>The template for bundles that hold a set of sheets for each scale.</summary>
    public const string PerScalePathTemplate = "Assets/Atlases/{0}";

    private readonly EditableAtlas atlas = new();

    /// <summary>How the names of the sheets to take begin; {0} is the scale. Vector art has one set for all.</summary>
    public string AtlasPathTemplate { get; init; } = "";

    protected override IScaleSelector? Selector => UICache.Instance.TakeSelector(key);

    protected override void OnAttached() => UICache.Instance.RegisterAtlas(key, atlas);

    protected override void OnDestroyed() => UICache.Instance.UnregisterAtlas(key);

    protected override IEnumerator<Wait> LoadResourcesFromBundle(IBundleProxy bundle)
    {
        var atlasPath = string.Format(CultureInfo.InvariantCulture, AtlasPathTemplate, GraphicScale.FolderName());
        foreach (var name in bundle.GetAllAssetNames())
        {
            if (name.StartsWith(atlasPath, StringComparison.OrdinalIgnoreCase))
            {
                atlas.AddSprites(bundle.LoadAssetsWithSubAssets(name));
                yield return Wait.Frame;
            }
            else
            {
                Stage.Log.Warning($"Undefindes asset with name '{name}' in ResourceCache");
            }
        }
    }
}

/// <summary>The atlas of the framework and the clans.</summary>
public sealed class CoreCache(BundleStorage storage, BundlerManager bundler)
    : BaseAtlasCache(UICache.CoreKey, storage, bundler);

/// <summary>The atlas of the game.</summary>
public sealed class GameCache(BundleStorage storage, BundlerManager bundler)
    : BaseAtlasCache(UICache.GameKey, storage, bundler);
