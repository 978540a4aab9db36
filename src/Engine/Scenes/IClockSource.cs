namespace Radudi.Engine.Scenes;

/// <summary>The machine's clocks.</summary>
public interface IClockSource
{
    /// <summary>The wall clock, which the user can set to anything.</summary>
    DateTimeOffset UtcNow { get; }

    /// <summary>Time since the machine booted, sleep included.</summary>
    TimeSpan Uptime { get; }

    TimeZoneInfo TimeZone { get; }
}
