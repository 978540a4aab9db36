namespace Radudi.Driver;

/// <summary>The disk, on which some files can be read but not changed, moved or deleted, like ones marked so.</summary>
public sealed class UnchangeableFiles : IFileStore
{
    private readonly DiskFileStore disk = new();

    public HashSet<string> Fixed { get; } = [];

    public string? Read(string path) => disk.Read(path);

    public void Write(string path, string text) => Checked(path).Write(path, text);

    public void Move(string source, string target) => Checked(source, target).Move(source, target);

    public string SetAside(string path, string reason = AtomicFile.DamagedReason) =>
        Checked(path).SetAside(path, reason);

    public void Delete(string path) => Checked(path).Delete(path);

    private DiskFileStore Checked(params string[] paths) => paths.FirstOrDefault(Fixed.Contains) is { } path
        ? throw new UnauthorizedAccessException($"Access to the path '{path}' is denied.")
        : disk;
}
