/*
 * Offers games the data files found in the numbered folders under files/. Newest picks the set for
 * a version check and Describe lists it with signatures, while Find serves the later download of a
 * named version. The folders are listed anew on each call, so no state links the two requests.
 */
using System.Security.Cryptography;

namespace Radudi.LocalServer;

/// <summary>Finds the sets placed under files/ in the server's folder, one folder a version, and signs them.</summary>
internal sealed class DataFileSets(ServerFolder folder, string secret)
{
    private const int RandKeyLength = 6;

    /// <summary>The set with the highest version that holds any files.</summary>
    public DataFileSet? Newest() => Folders()
        .OrderByDescending(set => set.Version)
        .Select(set => DataFileSet.Load(set.Version, set.Path))
        .FirstOrDefault(set => set.Files.Count > 0);

    /// <summary>
    /// The version is compared as text, so null or nonsense finds nothing instead of failing to
    /// parse.
    /// </summary>
    public DataFileSet? Find(string? version) => Folders()
        .Where(set => Wire.Text(set.Version) == version)
        .Select(set => DataFileSet.Load(set.Version, set.Path))
        .FirstOrDefault();

    public JsonObject Describe(DataFileSet set, string archiveAddress) => new()
    {
        ["version"] = set.Version,
        ["player_group"] = 0,
        ["zip"] = archiveAddress,
        ["hash"] = Sign(set.Zip()),
        ["resources_list"] = set.Files.ToJsonArray(file => new JsonObject
        {
            ["filename"] = file.Name,
            ["hash"] = Sign(file.Bytes),
        }),
    };

    private IEnumerable<(int Version, string Path)> Folders()
    {
        var root = folder.PathOf("files");
        if (!Directory.Exists(root)) yield break;
        foreach (var path in Directory.EnumerateDirectories(root))
        {
            // NumberStyles.None takes digits only: "12" is version 12, while "-1" and "v12" are
            // passed over.
            if (int.TryParse(Path.GetFileName(path), NumberStyles.None, CultureInfo.InvariantCulture, out var version))
                yield return (version, path);
        }
    }

    private string Sign(byte[] bytes)
    {
        // Each signature gets a new random key, sent before the dash so that the receiver can
        // repeat the digest.
        var randKey = RandomNumberGenerator.GetHexString(RandKeyLength, lowercase: true);
        return $"{randKey}-{Digest.Of(randKey + secret + Digest.Of(bytes))}";
    }
}
