namespace Radudi.Framework.Features;

/// <summary>How looking for a save ended.</summary>
public enum SaveStatus
{
    NotFinded,
    Corrupted,
    Valid,
}

/// <summary>The save on disk. Wherever one of its operations is cut off, a whole save stays behind.</summary>
internal sealed class SaveFile(IFileStore files, string folder)
{
    private const string FileName = "main.state";
    private const string BackupName = "main.state.backup";

    public string FilePath { get; } = Path.Combine(folder, FileName);

    public string BackupPath { get; } = Path.Combine(folder, BackupName);

    /// <summary>
    /// Offers the file, then the backup, until one is accepted. A refused one is kept under a new name.
    /// </summary>
    /// <exception cref="UnreadableSaveException">One is there, but the device does not let it be read.</exception>
    public SaveStatus Load(Func<string, bool> accept)
    {
        var status = SaveStatus.NotFinded;
        foreach (var path in (string[])[FilePath, BackupPath])
        {
            if (Read(path) is not { } text)
                continue;
            if (accept(text))
            {
                // The next write begins by overwriting the backup, so that must not stay the only copy.
                if (path == BackupPath)
                    files.Move(BackupPath, FilePath);
                return SaveStatus.Valid;
            }

            Stage.Current.Log.Warning($"The save is damaged, and was kept as {Path.GetFileName(files.SetAside(path))}");
            status = SaveStatus.Corrupted;
        }

        return status;
    }

    private string? Read(string path)
    {
        try
        {
            return files.Read(path);
        }
        catch (Exception error) when (AtomicFile.IsStorageError(error))
        {
            throw new UnreadableSaveException(path, error);
        }
    }

    public void Write(string text)
    {
        files.Write(BackupPath, text);
        files.Move(BackupPath, FilePath);
    }

    /// <summary>Keeps the file and its backup under other names, which no launch reads.</summary>
    public void SetAside(string reason)
    {
        foreach (var path in (string[])[FilePath, BackupPath])
        {
            if (files.Read(path) is not null)
                Stage.Current.Log.Info($"The save was kept as {Path.GetFileName(files.SetAside(path, reason))}");
        }
    }

    public void Delete()
    {
        files.Delete(BackupPath);
        files.Delete(FilePath);
    }
}
