namespace Radudi.Driver;

/// <summary>A clock that moves only when told to. Stages and the server can share one.</summary>
public sealed class ManualClock : TimeProvider, IClockSource
{
    private static readonly DateTimeOffset Start = new(2026, 3, 2, 12, 0, 0, TimeSpan.Zero);

    private long elapsedTicks;
    private TimeSpan uptimeAtStart = TimeSpan.FromHours(1);

    /// <summary>How far the machine's wall clock is from the true time, which is what the server reads.</summary>
    public TimeSpan Skew { get; set; }

    public DateTimeOffset UtcNow => GetUtcNow() + Skew;

    /// <summary>The machine's wall clock, for a server that runs on the machine itself.</summary>
    public TimeProvider Skewed => new WallClock(this);

    public TimeSpan Uptime => uptimeAtStart + Elapsed;

    public TimeZoneInfo TimeZone { get; set; } = TimeZoneInfo.Utc;

    private TimeSpan Elapsed => TimeSpan.FromTicks(Interlocked.Read(ref elapsedTicks));

    public override DateTimeOffset GetUtcNow() => Start + Elapsed;

    public void Advance(TimeSpan span) => Interlocked.Add(ref elapsedTicks, span.Ticks);

    public void Advance(double seconds) =>
        Advance(TimeSpan.FromTicks((long)Math.Ceiling(seconds * TimeSpan.TicksPerSecond)));

    /// <summary>Starts the uptime again from zero.</summary>
    public void Reboot() => uptimeAtStart = -Elapsed;

    private sealed class WallClock(ManualClock clock) : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => clock.UtcNow;
    }
}
