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
    /// <param name="onSetAside">Hears where a refused one is kept.</param>
    /// <exception cref="SaveFileException">One is there, but the device does not let it be read or set aside.</exception>
    public SaveStatus Load(Func<string, bool> accept, Action<string> onSetAside)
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
                    Step(SaveFileStep.Replacing, FilePath, () => files.Move(BackupPath, FilePath));
                return SaveStatus.Valid;
            }

            // The backup is read first, so that a refusal there leaves both files as they are.
            if (path == FilePath)
                _ = Read(BackupPath);
            var kept = Step(SaveFileStep.SettingAside, path, () => files.SetAside(path));
            Stage.Current.Log.Warning($"The save is damaged, and was kept as {Path.GetFileName(kept)}");
            onSetAside(kept);
            status = SaveStatus.Corrupted;
        }

        return status;
    }

    public void Write(string text)
    {
        Step(SaveFileStep.Writing, BackupPath, () => files.Write(BackupPath, text));
        Step(SaveFileStep.Replacing, FilePath, () => files.Move(BackupPath, FilePath));
    }

    /// <summary>Keeps the file and its backup under other names, which no launch reads: both of them or neither.</summary>
    /// <exception cref="SaveFileException">One of them could not be read or moved; both are back where they were.</exception>
    public void SetAside(string reason)
    {
        List<(string Path, string Kept)> moved = [];
        try
        {
            foreach (var path in (string[])[FilePath, BackupPath])
            {
                if (Read(path) is not null)
                    moved.Add((path, Step(SaveFileStep.SettingAside, path, () => files.SetAside(path, reason))));
            }
        }
        catch (SaveFileException)
        {
            // The backup alone would be loaded in place of the save that the player chose to keep.
            foreach (var (path, kept) in moved)
                Step(SaveFileStep.Replacing, path, () => files.Move(kept, path));
            throw;
        }

        foreach (var (_, kept) in moved)
            Stage.Current.Log.Info($"The save was kept as {Path.GetFileName(kept)}");
    }

    public void Delete()
    {
        Step(SaveFileStep.Deleting, BackupPath, () => files.Delete(BackupPath));
        Step(SaveFileStep.Deleting, FilePath, () => files.Delete(FilePath));
    }

    private string? Read(string path) => Step(SaveFileStep.Reading, path, () => files.Read(path));

    private static void Step(SaveFileStep step, string path, Action operation) =>
        Step(step, path, () =>
        {
            operation();
            return true;
        });

    private static T Step<T>(SaveFileStep step, string path, Func<T> operation)
    {
        try
        {
            return operation();
        }
        catch (Exception error) when (AtomicFile.IsStorageError(error))
        {
            throw new SaveFileException(step, path, error);
        }
    }
}
