namespace Radudi.Driver;

/// <summary>A real file system that is small enough to fill. It needs Linux with user namespaces.</summary>
public sealed class SmallDisk : IDisposable
{
    private const int PageBytes = 4096;

    private readonly TempFolder mountPoint = new();
    private readonly ChildProcess holder;

    public SmallDisk()
    {
        // The mount lives in the helper's own namespace, which this process can enter by way of /proc.
        holder = new ChildProcess("unshare", [
            "--map-root-user", "--mount", "sh", "-c",
            "mount -t tmpfs -o size=8m tmpfs \"$0\" && echo ready && exec sleep 86400", mountPoint.Path]);
        Patience.Until(() => holder.HasExited || holder.Output.Count > 0, "the small disk");
    }

    public static bool IsAvailable
    {
        get
        {
            if (!OperatingSystem.IsLinux())
                return false;

            using var disk = new SmallDisk();
            return disk.holder.Output.Count > 0;
        }
    }

    public bool IsFull => File.Exists(Ballast);

    private string Root => $"/proc/{holder.Id}/root{mountPoint.Path}";

    private string Ballast => Path.Combine(Root, "ballast");

    /// <summary>Moves a folder's files onto this disk, and leaves a link to them in its place.</summary>
    public void TakeIn(string folder)
    {
        var target = Directory.CreateDirectory(Path.Combine(Root, "data")).FullName;
        foreach (var file in Directory.GetFiles(folder))
            File.Move(file, Path.Combine(target, Path.GetFileName(file)));
        Directory.Delete(folder);
        Directory.CreateSymbolicLink(folder, target);
    }

    public void Fill(int sparePages)
    {
        var bytes = new DriveInfo(Root).AvailableFreeSpace - (sparePages * PageBytes);
        File.AppendAllBytes(Ballast, new byte[Math.Max(bytes, 0)]);
    }

    public void Free() => File.Delete(Ballast);

    public void Dispose()
    {
        holder.Dispose();
        mountPoint.Dispose();
    }
}
