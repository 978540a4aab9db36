using System.IO.Compression;

namespace Radudi.LocalServer;

/// <summary>One version of the game's data files, by their names within the set.</summary>
internal sealed record DataFileSet(int Version, IReadOnlyList<(string Name, byte[] Bytes)> Files)
{
    // The archive is signed in one request and downloaded in another, so the same files must give the same bytes.
    private static readonly DateTimeOffset EntryTime = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    public static DataFileSet Load(int version, string folder) => new(version,
    [
        .. Directory.EnumerateFiles(folder, "*", new EnumerationOptions { RecurseSubdirectories = true })
            .Order(StringComparer.Ordinal)
            .Select(path => (Path.GetRelativePath(folder, path).Replace('\\', '/'), File.ReadAllBytes(path))),
    ]);

    public byte[] Zip()
    {
        using var buffer = new MemoryStream();
        using (var archive = new ZipArchive(buffer, ZipArchiveMode.Create))
        {
            foreach (var (name, bytes) in Files)
            {
                var entry = archive.CreateEntry($"Resources/{name}");
                entry.LastWriteTime = EntryTime;
                using var stream = entry.Open();
                stream.Write(bytes);
            }
        }

        return buffer.ToArray();
    }
}
