namespace Radudi.Framework.Core;

/// <summary>A loaded bundle. Its assets are sheets, that is folders, and their sub-assets are sprites.</summary>
public interface IBundleProxy
{
    bool Unloaded { get; }

    IReadOnlyList<string> GetAllAssetNames();

    /// <summary>One sprite by its full name in any letter case, or null.</summary>
    Sprite? LoadAsset(string name);

    /// <summary>The sprites of one sheet.</summary>
    IReadOnlyList<Sprite> LoadAssetsWithSubAssets(string name);

    /// <summary>Closes the bundle. Sprites taken from it live for as long as something shows them.</summary>
    void Unload();
}

/// <summary>A bundle with nothing in it, for a user that must hold one.</summary>
public sealed class EmptyBundleProxy : IBundleProxy
{
    public bool Unloaded => false;

    public IReadOnlyList<string> GetAllAssetNames() => [];

    public Sprite? LoadAsset(string name) => null;

    public IReadOnlyList<Sprite> LoadAssetsWithSubAssets(string name) => [];

    public void Unload() => ResourceUnloadManager.RequestUnload();
}
