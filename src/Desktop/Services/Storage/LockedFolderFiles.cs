namespace Radudi.Desktop;

/// <summary>
/// The save's files, changed only while the data folder's path leads to the folder that this run locked: once it was
/// moved or replaced, what stands there may be another game's.
/// </summary>
/// <param name="ensureInPlace">Throws when the path no longer leads there, as <see cref="DataFolderLock"/> does.</param>
public sealed class LockedFolderFiles(Action ensureInPlace, IFileStore files) : IFileStore
{
    public string? Read(string path) => files.Read(path);

    public void Write(string path, string text)
    {
        ensureInPlace();
        files.Write(path, text);
    }

    public void Move(string source, string target)
    {
        ensureInPlace();
        files.Move(source, target);
    }

    public string SetAside(string path, string reason = AtomicFile.DamagedReason)
    {
        ensureInPlace();
        return files.SetAside(path, reason);
    }

    public void Delete(string path)
    {
        ensureInPlace();
        files.Delete(path);
    }
}
