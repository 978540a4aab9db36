using System.Text;

namespace Radudi.Engine.Platform;

/// <summary>The device's own file system.</summary>
public sealed class DiskFileStore : IFileStore
{
    public string? Read(string path)
    {
        // File.Exists also answers false for a file that it may not look at, which must not pass for "no file".
        try
        {
            return File.ReadAllText(path);
        }
        catch (FileNotFoundException)
        {
            return null;
        }
    }

    public void Write(string path, string text)
    {
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write);
        stream.Write(Encoding.UTF8.GetBytes(text));
        stream.Flush(flushToDisk: true);
    }

    public void Move(string source, string target) => File.Move(source, target, overwrite: true);

    public string SetAside(string path, string reason = AtomicFile.DamagedReason) =>
        AtomicFile.SetAside(path, reason);

    public void Delete(string path) => File.Delete(path);
}
