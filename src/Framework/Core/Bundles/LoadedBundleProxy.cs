/*
 * Answers from a fixed list of sprite names, fetching each sprite from the content folder on
 * request and skipping those it cannot find. After Unload the list counts as empty.
 */
namespace Radudi.Framework.Core;

/// <summary>A bundle over pictures of the content folder.</summary>
public sealed class LoadedBundleProxy(ContentFolder content, IReadOnlyList<string> spriteNames) : IBundleProxy
{
    public bool Unloaded { get; private set; }

    private IEnumerable<string> Names => Unloaded ? [] : spriteNames;

    public IReadOnlyList<string> GetAllAssetNames() => [.. Names.Select(SheetOf).Distinct()];

    public Sprite? LoadAsset(string name) =>
        Load(sprite => sprite.Equals(name, StringComparison.OrdinalIgnoreCase)).FirstOrDefault();

    /// <summary>
    /// Unlike LoadAsset this respects letter case, so pass names as GetAllAssetNames returns them.
    /// </summary>
    public IReadOnlyList<Sprite> LoadAssetsWithSubAssets(string name) => [.. Load(sprite => SheetOf(sprite) == name)];

    public void Unload() => Unloaded = true;

    /// <summary>
    /// "a/b/c" gives "a/b"; a name without a slash gives an empty string.
    /// </summary>
    private static string SheetOf(string sprite) => sprite[..Math.Max(0, sprite.LastIndexOf('/'))];

    private IEnumerable<Sprite> Load(Func<string, bool> wanted) =>
        Names.Where(wanted).Select(content.FindSprite).OfType<Sprite>();
}
