namespace Radudi.Desktop;

/// <summary>
/// The save's files, changed only while the data folder's path leads to the folder that this run locked: once it was
/// moved or replaced, what stands there may be another game's.
/// </summary>
public sealed class LockedFolderFiles(DataFolderLock folderLock, IFileStore files) : IFileStore
{
    public string? Read(string path) => files.Read(path);

    public void Write(string path, string text)
    {
        folderLock.EnsureInPlace();
        files.Write(path, text);
    }

    public void Move(string source, string target)
    {
        folderLock.EnsureInPlace();
        files.Move(source, target);
    }

    public string SetAside(string path, string reason = AtomicFile.DamagedReason)
    {
        folderLock.EnsureInPlace();
        return files.SetAside(path, reason);
    }

    public void Delete(string path)
    {
        folderLock.EnsureInPlace();
        files.Delete(path);
    }
}
