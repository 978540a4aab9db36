namespace Radudi.Framework.Core;

/// <summary>The bundle for each graphic scale. The first one serves the scales that have none.</summary>
public sealed class BundleStorage(params IReadOnlyList<(Scale Scale, BundleInfo Info)> items)
{
    /// <summary>A folder of vector art, which serves every scale.</summary>
    public static BundleStorage OfFolder(string name, string folder) =>
        new((Scale.Undefined, new BundleInfo(1, name, localPath: folder)));

    public BundleInfo? GetBundleInfoForScale(Scale scale) =>
        items.Where(item => item.Scale == scale).Concat(items).Select(item => item.Info).FirstOrDefault();
}
