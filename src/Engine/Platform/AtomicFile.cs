using System.Text;

namespace Radudi.Engine.Platform;

/// <summary>Writes files so that a crash or a full disk leaves the whole old content or the whole new one.</summary>
public static class AtomicFile
{
    /// <summary>The ending of the name under which <see cref="SetAside"/> keeps a damaged file.</summary>
    public const string DamagedReason = "damaged";

    // How the runtime reports a file that another program has locked: the system's error number, or its HRESULT.
    private const int BusyOnLinux = 11;
    private const int BusyOnMac = 35;
    private const int BusyOnWindows = unchecked((int)0x80070020);

    /// <inheritdoc cref="Write(string, ReadOnlySpan{byte}, string?, bool)"/>
    public static void Write(string path, string text, string? stagingPath = null, bool ownerOnly = false) =>
        Write(path, Encoding.UTF8.GetBytes(text), stagingPath, ownerOnly);

    /// <summary>
    /// Flushes the content to the disk under <paramref name="stagingPath"/> (by default the path and ".tmp"), then
    /// renames it to <paramref name="path"/>. With <paramref name="ownerOnly"/> no other user can read it.
    /// </summary>
    public static void Write(
        string path, ReadOnlySpan<byte> content, string? stagingPath = null, bool ownerOnly = false)
    {
        stagingPath ??= path + ".tmp";
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path)) ?? ".");

        // Permissions apply only to a new file, so a leftover from a crash is not reused.
        File.Delete(stagingPath);
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (ownerOnly && !OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        using (var stream = new FileStream(stagingPath, options))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }

        File.Move(stagingPath, path, overwrite: true);
    }

    /// <summary>
    /// Renames a file that is not to be used to a free name beside it, so that writing a new one loses nothing. The
    /// name ends in <paramref name="reason"/>.
    /// </summary>
    /// <returns>The file's new path.</returns>
    public static string SetAside(string path, string reason = DamagedReason)
    {
        var target = $"{path}.{reason}";
        for (var number = 2; Path.Exists(target); number++)
            target = $"{path}.{reason}{number}";

        // The name is free, so this renames in one step; a move that may not overwrite falls back to a copy where a
        // file can't be linked, such as one marked unchangeable, and leaves that copy behind when the delete fails.
        File.Move(path, target, overwrite: true);
        return target;
    }

    /// <summary>Whether the exception is the file system refusing, rather than a fault in the program.</summary>
    public static bool IsStorageError(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>Whether the file was refused because another program holds it.</summary>
    public static bool IsHeldElsewhere(Exception exception) =>
        exception is IOException { HResult: BusyOnLinux or BusyOnMac or BusyOnWindows };
}
