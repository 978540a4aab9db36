using System.IO.Compression;

namespace Radudi.Framework.Backend;

/// <summary>Extracts zip archives without ever writing outside the destination.</summary>
internal static class Unzipper
{
    private const int BufferSize = 4096;

    /// <returns>What went wrong, or null.</returns>
    public static string? UnzipArchive(string archivePath, string destinationPath)
    {
        try
        {
            using var archive = ZipFile.OpenRead(archivePath);
            foreach (var entry in archive.Entries.Where(entry => entry.Name.Length > 0))
            {
                var target = SdkStorage.PathWithin(destinationPath, entry.FullName)
                             ?? throw new InvalidDataException($"The entry {entry.FullName} leads out of its folder.");
                Directory.CreateDirectory(Path.GetDirectoryName(target) ?? destinationPath);
                using var source = entry.Open();
                using var file = File.Create(target);
                source.CopyTo(file, BufferSize);
            }

            return null;
        }
        catch (Exception error) when (error is InvalidDataException or NotSupportedException
                                      || AtomicFile.IsStorageError(error))
        {
            return error.Message;
        }
    }
}
