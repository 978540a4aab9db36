using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Radudi.Desktop;

/// <summary>The machine's real clocks.</summary>
public sealed partial class SystemClock : IClockSource
{
    // The clocks that go on while the machine sleeps. On these systems the stopwatch's does not.
    private const int LinuxBootTime = 7;
    private const int MacMonotonicRaw = 4;

    public DateTimeOffset UtcNow => DateTimeOffset.UtcNow;

    public TimeZoneInfo TimeZone => TimeZoneInfo.Local;

    public TimeSpan Uptime =>
        !OperatingSystem.IsWindows()
        && ReadClock(OperatingSystem.IsLinux() ? LinuxBootTime : MacMonotonicRaw, out var time) == 0
            ? TimeSpan.FromSeconds(time.Seconds) + TimeSpan.FromTicks(time.Nanoseconds / TimeSpan.NanosecondsPerTick)
            : Stopwatch.GetElapsedTime(startingTimestamp: 0);

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int ReadClock(int clock, out ClockReading time);

    private readonly record struct ClockReading(nint Seconds, nint Nanoseconds);
}
