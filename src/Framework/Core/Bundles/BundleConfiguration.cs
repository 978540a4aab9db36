/*
 * Holds the list of bundles that lookups by id or name search, and the abstract source from which
 * the bundle manager gets its warm-up list. A patch edits entries in place, so code that already
 * holds a BundleInfo sees the new values. Ids that the list lacks are appended.
 */
using System.Diagnostics.CodeAnalysis;

namespace Radudi.Framework.Core;

/// <summary>The bundle manifest, which a JSON patch can change and extend.</summary>
public sealed class BundleConfiguration(params IEnumerable<BundleInfo> bundles)
{
    private readonly List<BundleInfo> all = [.. bundles];

    public IReadOnlyList<BundleInfo> AllBundleInfo => all;

    public BundleInfo this[int id] =>
        TryGetBundle(id, out var info) ? info : throw new KeyNotFoundException($"No bundle has the id {id}.");

    /// <summary>
    /// Where two entries share an id the last one wins, whereas the lookup by name returns the
    /// first match.
    /// </summary>
    public bool TryGetBundle(int id, [NotNullWhen(true)] out BundleInfo? info) =>
        (info = all.FindLast(entry => entry.Id == id)) is not null;

    public bool TryGetBundle(string name, [NotNullWhen(true)] out BundleInfo? info) =>
        (info = all.Find(entry => entry.Name.Equals(name, StringComparison.OrdinalIgnoreCase))) is not null;

    public void ApplyPatch(JsonNode? patch)
    {
        foreach (var entry in patch.Items("data"))
        {
            var id = entry.Int("id");
            if (id <= 0)
                continue;
            if (!TryGetBundle(id, out var info))
                all.Add(info = new BundleInfo(id, ""));
            // Replaces everything but the id, so the empty name given to a new entry does not
            // outlast this call.
            info.Overwrite(entry);
        }
    }
}

/// <summary>Tells the bundle manager which bundles a game has, and which of them to warm at start-up.</summary>
public abstract class BundleMetaConfiguration
{
    public abstract IReadOnlyList<BundleInfo> GenerateAllBundleInfoList();

    public abstract IReadOnlyList<BundleInfo> GenerateBundleInfoToCacheList();

    public abstract void ApplyPatch(JsonNode? patch);
}
