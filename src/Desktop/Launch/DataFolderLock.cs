namespace Radudi.Desktop;

/// <summary>Keeps a second game out of a data folder. The system lets go of it however the process ends.</summary>
public static class DataFolderLock
{
    /// <exception cref="StartupException">The folder is in use, or can't be written to.</exception>
    public static IDisposable Take(string folder)
    {
        FileStream? held = null;
        try
        {
            Directory.CreateDirectory(folder);
            var path = Path.Combine(folder, "radudi.lock");
            held = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);

            // An old lock file may be writable in a folder that no longer is.
            File.Create(path + ".probe", bufferSize: 1, FileOptions.DeleteOnClose).Dispose();
            return held;
        }
        catch (Exception error) when (AtomicFile.IsStorageError(error))
        {
            held?.Dispose();
            throw new StartupException(AtomicFile.IsHeldElsewhere(error)
                ? $"Another game is already running on {folder}."
                : $"Can't write to the data folder {folder}: {error.Message}");
        }
    }
}
