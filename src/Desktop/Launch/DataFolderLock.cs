using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Radudi.Desktop;

/// <summary>Keeps a second game out of a data folder. The system lets go of it however the process ends.</summary>
public static partial class DataFolderLock
{
    private const string LockName = "radudi.lock";

    // The C library's values for opening a folder to lock it, kept from programs that the game starts.
    private const int ReadOnly = 0;
    private const int CloseOnExecOnLinux = 0x80000;
    private const int CloseOnExecOnMac = 0x1000000;
    private const int Exclusive = 2;
    private const int NonBlocking = 4;

    /// <exception cref="StartupException">The folder is in use, or can't be written to.</exception>
    public static IDisposable Take(string folder)
    {
        IDisposable? held = null;
        try
        {
            Directory.CreateDirectory(folder);
            held = OperatingSystem.IsWindows() ? LockFile(folder) : LockFolder(folder);

            // An old lock file may be writable in a folder that no longer is.
            var probe = Path.Combine(folder, LockName + ".probe");
            File.Create(probe, bufferSize: 1, FileOptions.DeleteOnClose).Dispose();
            return held;
        }
        catch (Exception error) when (AtomicFile.IsStorageError(error))
        {
            held?.Dispose();
            throw new StartupException(AtomicFile.IsHeldElsewhere(error)
                ? $"Another game is already running on {folder}."
                : $"Can't write to the data folder {folder}: {error.Message}");
        }
    }

    // Windows lets nobody delete or replace a file that is open without sharing, so the file holds the folder.
    private static FileStream LockFile(string folder) =>
        new(Path.Combine(folder, LockName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);

    // A lock file could be deleted or replaced under a running game, and a new file is a new, free lock; the folder
    // itself can't be, while the game's files are in it. A link to the folder reaches the same lock.
    private static SafeFileHandle LockFolder(string folder)
    {
        var flags = ReadOnly | (OperatingSystem.IsMacOS() ? CloseOnExecOnMac : CloseOnExecOnLinux);
        var handle = new SafeFileHandle(Open(folder, flags), ownsHandle: true);
        if (handle.IsInvalid)
            throw Failure(folder, Marshal.GetLastPInvokeError());
        if (Lock(handle, Exclusive | NonBlocking) != 0)
        {
            var number = Marshal.GetLastPInvokeError();
            handle.Dispose();
            throw Failure(folder, number);
        }

        return handle;
    }

    // The system's error number is the HResult by which a busy file is told apart.
    private static IOException Failure(string folder, int number) =>
        new($"{Marshal.GetPInvokeErrorMessage(number)} ({folder})", number);

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int Lock(SafeFileHandle handle, int operation);
}
