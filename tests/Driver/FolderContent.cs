namespace Radudi.Driver;

/// <summary>Copies folders and reads what they hold, to tell whether anything was written into one.</summary>
public static class FolderContent
{
    /// <summary>Copies every file below a folder into another, as a player might copy the data folder back.</summary>
    public static void Copy(string source, string target)
    {
        Directory.CreateDirectory(target);
        foreach (var file in Directory.EnumerateFiles(source, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(target, Path.GetRelativePath(source, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy) ?? target);
            File.Copy(file, copy, overwrite: true);
        }
    }

    /// <summary>Each file below a folder, by its relative path, with its bytes in hexadecimal.</summary>
    /// <param name="leftOut">Subfolders whose files do not count.</param>
    public static Dictionary<string, string> Read(string folder, params string[] leftOut) =>
        Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(folder, file))
            .Where(name => !leftOut.Any(sub => name.StartsWith(sub + Path.DirectorySeparatorChar, StringComparison.Ordinal)))
            .ToDictionary(name => name, name => Convert.ToHexString(File.ReadAllBytes(Path.Combine(folder, name))));
}
