using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Radudi.Desktop;

/// <summary>
/// Which folder a handle or a path is: its device and its number there, which stay with the folder when it is renamed
/// and which a copy does not share. Read on Linux and macOS; elsewhere there is none.
/// </summary>
internal readonly partial record struct FolderIdentity(ulong Device, ulong Number)
{
    // The C library's values for asking Linux about what a handle, or a path from the working folder, leads to.
    private const int WorkingFolder = -100;
    private const int HandleItself = 0x1000;
    private const uint NumberWanted = 0x100;
    private const int LinuxRecordSize = 256;
    private const int LinuxNumberAt = 32;
    private const int LinuxDeviceAt = 136;
    private const int MacRecordSize = 144;
    private const int MacNumberAt = 8;

    public static FolderIdentity? Of(SafeFileHandle handle)
    {
        var added = false;
        try
        {
            handle.DangerousAddRef(ref added);
            return Read(handle.DangerousGetHandle().ToInt32(), path: null);
        }
        finally
        {
            if (added)
                handle.DangerousRelease();
        }
    }

    /// <summary>The folder that the path leads to now, through any links; null when it leads nowhere.</summary>
    public static FolderIdentity? Of(string path) => Read(WorkingFolder, path);

    // Without a path, what the handle itself leads to.
    private static FolderIdentity? Read(int handle, string? path)
    {
        try
        {
            if (OperatingSystem.IsLinux())
            {
                Span<byte> record = stackalloc byte[LinuxRecordSize];
                if (LinuxStat(handle, path ?? "", path is null ? HandleItself : 0, NumberWanted, record) != 0)
                    return null;
                var device = MemoryMarshal.Read<ulong>(record[LinuxDeviceAt..]);
                return new(device, MemoryMarshal.Read<ulong>(record[LinuxNumberAt..]));
            }

            if (OperatingSystem.IsMacOS())
            {
                Span<byte> record = stackalloc byte[MacRecordSize];
                var isArm = RuntimeInformation.ProcessArchitecture == Architecture.Arm64;
                var failed = path is null
                    ? (isArm ? MacHandleStat(handle, record) : MacHandleStatIntel(handle, record))
                    : (isArm ? MacStat(path, record) : MacStatIntel(path, record));
                if (failed != 0)
                    return null;
                var device = MemoryMarshal.Read<uint>(record);
                return new(device, MemoryMarshal.Read<ulong>(record[MacNumberAt..]));
            }
        }
        catch (Exception error) when (error is EntryPointNotFoundException or DllNotFoundException)
        {
            // A system too old to say: the folder is then held by its lock alone, as before.
        }

        return null;
    }

    [LibraryImport("libc", EntryPoint = "statx", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int LinuxStat(int folder, string path, int flags, uint mask, Span<byte> record);

    [LibraryImport("libc", EntryPoint = "stat", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int MacStat(string path, Span<byte> record);

    [LibraryImport("libc", EntryPoint = "stat$INODE64", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int MacStatIntel(string path, Span<byte> record);

    [LibraryImport("libc", EntryPoint = "fstat")]
    private static partial int MacHandleStat(int handle, Span<byte> record);

    [LibraryImport("libc", EntryPoint = "fstat$INODE64")]
    private static partial int MacHandleStatIntel(int handle, Span<byte> record);
}
