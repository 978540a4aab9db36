/*
 * Counts file operations and makes the one numbered failAt throw, passing the others to the real
 * disk. Each operation asks Next for the disk, and Next counts before it decides.
 */
namespace Radudi.Driver;

/// <summary>Fails one operation. Cut off, a write gets half way and nothing after it reaches the disk.</summary>
public sealed class FaultyFiles(int failAt, bool cutOff) : IFileStore
{
    private readonly DiskFileStore disk = new();
    private int operations;

    public bool HasFailed => operations >= failAt;

    public string? Read(string path) => Next().Read(path);

    public void Write(string path, string text)
    {
        // Next has not counted this write yet, hence the 1: with failAt 3, two operations are
        // done. Ten letters leave five.
        if (cutOff && operations + 1 == failAt)
            disk.Write(path, text[..(text.Length / 2)]);
        Next().Write(path, text);
    }

    public void Move(string source, string target) => Next().Move(source, target);

    public string SetAside(string path, string reason = AtomicFile.DamagedReason) =>
        Next().SetAside(path, reason);

    public void Delete(string path) => Next().Delete(path);

    private DiskFileStore Next() =>
        ++operations == failAt || (cutOff && HasFailed) ? throw new IOException("The disk failed.") : disk;
}
