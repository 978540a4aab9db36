namespace Radudi.Engine.Scenes;

/// <summary>The clocks as they were read at the start of the frame, pause or resume.</summary>
public sealed class FrameClock
{
    /// <summary>A longer gap between frames means that the machine slept.</summary>
    public static readonly TimeSpan LongestFrame = TimeSpan.FromSeconds(5);

    private readonly IClockSource source;

    internal FrameClock(IClockSource source)
    {
        this.source = source;
        Sample();
    }

    public DateTimeOffset UtcNow { get; private set; }

    public DateTimeOffset LocalNow => TimeZoneInfo.ConvertTime(UtcNow, TimeZone);

    public TimeZoneInfo TimeZone => source.TimeZone;

    /// <summary>Time since the machine booted, sleep included.</summary>
    public TimeSpan Uptime { get; private set; }

    /// <summary>Seconds since the previous frame; a pause does not count.</summary>
    public float Delta { get; private set; }

    /// <summary>The sum of all frames' <see cref="Delta"/>.</summary>
    public double Time { get; private set; }

    public long Frame { get; private set; }

    internal bool HasSlept => source.Uptime - Uptime > LongestFrame;

    internal void Sample()
    {
        UtcNow = source.UtcNow;
        Uptime = source.Uptime;
    }

    internal void BeginFrame()
    {
        var before = Uptime;
        Sample();
        var seconds = Math.Clamp((Uptime - before).TotalSeconds, 0, LongestFrame.TotalSeconds);
        Delta = (float)seconds;
        Time += seconds;
        Frame++;
    }
}
