using System.Diagnostics;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Radudi.Desktop;

/// <summary>
/// Keeps a second game out of a data folder, and tells whether the folder's path still leads to the folder that was
/// taken. The system lets go of it however the process ends.
/// </summary>
public sealed partial class DataFolderLock : IDisposable
{
    /// <summary>How long taking waits for a game that is ending, or for a program that it started, to let go.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(2);

    private const string LockName = "radudi.lock";
    private const int RetryMilliseconds = 50;

    // The C library's values for opening a folder to lock it, kept from programs that the game starts.
    private const int ReadOnly = 0;
    private const int CloseOnExecOnLinux = 0x80000;
    private const int CloseOnExecOnMac = 0x1000000;
    private const int Exclusive = 2;
    private const int NonBlocking = 4;

    private readonly IDisposable held;

    // Null where the folder can't be moved while it is held, as on Windows, or where the system can't tell.
    private readonly FolderIdentity? identity;

    private DataFolderLock(string folder, IDisposable held, FolderIdentity? identity)
    {
        Folder = folder;
        this.held = held;
        this.identity = identity;
    }

    /// <summary>The full path that the folder was taken on.</summary>
    public string Folder { get; }

    /// <param name="patience">How long a folder that is held is waited for; by default <see cref="Patience"/>.</param>
    /// <exception cref="StartupException">The folder is in use, or can't be written to.</exception>
    public static DataFolderLock Take(string folder, TimeSpan? patience = null)
    {
        var started = Stopwatch.GetTimestamp();
        while (true)
        {
            try
            {
                return TakeNow(folder);
            }
            catch (IOException error) when (AtomicFile.IsHeldElsewhere(error)
                                            && Stopwatch.GetElapsedTime(started) < (patience ?? Patience))
            {
                // A game that has just quit, or a program that it was starting, still holds the folder for a moment.
                Thread.Sleep(RetryMilliseconds);
            }
            catch (Exception error) when (AtomicFile.IsStorageError(error))
            {
                throw new StartupException(AtomicFile.IsHeldElsewhere(error)
                    ? $"Another game is already running on {folder}."
                    : $"Can't write to the data folder {folder}: {error.Message}");
            }
        }
    }

    /// <summary>Checks, before a write, that the folder is still where it was taken.</summary>
    /// <exception cref="DataFolderMovedException">
    /// It was moved or replaced: another game may now hold what stands there, so nothing may be written.
    /// </exception>
    public void EnsureInPlace()
    {
        if (identity is { } taken && FolderIdentity.Of(Folder) != taken)
            throw new DataFolderMovedException(Folder);
    }

    public void Dispose() => held.Dispose();

    private static DataFolderLock TakeNow(string folder)
    {
        IDisposable? held = null;
        try
        {
            Directory.CreateDirectory(folder);
            FolderIdentity? identity = null;
            if (OperatingSystem.IsWindows())
            {
                held = LockFile(folder);
            }
            else
            {
                var handle = LockFolder(folder);
                held = handle;
                identity = FolderIdentity.Of(handle);
            }

            // An old lock file may be writable in a folder that no longer is.
            var probe = Path.Combine(folder, LockName + ".probe");
            File.Create(probe, bufferSize: 1, FileOptions.DeleteOnClose).Dispose();
            return new DataFolderLock(Path.GetFullPath(folder), held, identity);
        }
        catch
        {
            held?.Dispose();
            throw;
        }
    }

    // Windows lets nobody delete or replace a file that is open without sharing, nor move the folder that holds it, so
    // the file holds the folder.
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
