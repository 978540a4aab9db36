namespace Radudi.Framework.Backend;

/// <summary>The SDK's folder within the game's data.</summary>
internal static class SdkStorage
{
    public static string StorageDirectory => Path.Combine(Stage.Current.Platform.Folders.Data, "yaxu");

    /// <summary>Works on files, and answers the file system's complaint, or null when there was none.</summary>
    public static string? Attempt(Action work)
    {
        try
        {
            work();
            return null;
        }
        catch (Exception error) when (AtomicFile.IsStorageError(error))
        {
            return error.Message;
        }
    }

    public static string? TryReadText(string? path)
    {
        string? text = null;
        if (File.Exists(path))
            Attempt(() => text = File.ReadAllText(path));
        return text;
    }

    public static void DeleteFolder(string path)
    {
        if (Directory.Exists(path) && Attempt(() => Directory.Delete(path, recursive: true)) is { } complaint)
            Stage.Current.Log.Warning($"Can't delete {path}: {complaint}");
    }

    /// <summary>The full path of a name within a folder, or null when the name leads out of it.</summary>
    public static string? PathWithin(string folder, string name)
    {
        if (name.Contains('\0'))
            return null;

        var root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) + Path.DirectorySeparatorChar;
        var path = Path.GetFullPath(name.Replace('\\', '/'), root);
        return path.StartsWith(root, StringComparison.Ordinal) ? path : null;
    }
}
