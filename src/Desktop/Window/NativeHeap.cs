using System.Runtime.InteropServices;

namespace Radudi.Desktop;

/// <summary>
/// Keeps the C library's heap, in which the rasters and the window's pixels lie, from holding on to memory that the
/// game has let go. Only glibc's heap needs this; elsewhere it does nothing.
/// </summary>
public static partial class NativeHeap
{
    /// <summary>glibc's option for the size from which a block gets a mapping of its own.</summary>
    private const int MappingThresholdOption = -3;

    /// <summary>
    /// From this size on, a block goes back to the system as soon as it is freed: a raster of about 180 × 180 pixels.
    /// Smaller ones are painted often, and come out of the heap without a call to the system.
    /// </summary>
    private const int OwnMappingBytes = 128 * 1024;

    /// <summary>
    /// Gives every large block a mapping of its own. By default glibc raises that size to the largest block freed so
    /// far, so that the rasters of a closed screen leave holes in the heap that stay resident for good.
    /// </summary>
    public static void KeepLargeBlocksApart() => Call(() => SetOption(MappingThresholdOption, OwnMappingBytes));

    /// <summary>Hands the heap's free pages back to the system. Takes about a millisecond.</summary>
    public static void Trim() => Call(() => TrimHeap(0));

    private static void Call(Func<int> call)
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            call();
        }
        catch (Exception e) when (e is EntryPointNotFoundException or DllNotFoundException)
        {
            // Another C library, such as musl, which has neither call and gives memory back on its own.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int TrimHeap(nuint keptBytes);
}
