namespace Radudi.Driver;

/// <summary>Checks the seconds that the game counts against those that truly pass.</summary>
/// <param name="serverIsSkewed">Whether the server reads the machine's clock too, as the built-in one does.</param>
internal sealed class TimeBook(ManualClock clock, bool serverIsSkewed)
{
    /// <summary>The game's clocks count whole seconds, at both ends of a stretch and in the server's answer.</summary>
    public const double RoundingSeconds = 3;

    /// <summary>Each request for the time drops the second that has begun, and start-up may ask many times.</summary>
    private const double DroppedSeconds = 60;

    private double highestSkew;
    private double uncounted;

    /// <summary>The game's latest frame, or the start of its pause.</summary>
    public Moment Read() => new(
        TimeModule.TotalTime, Stage.Current.Clock.Uptime, Booted: clock.GetUtcNow() - clock.Uptime);

    /// <summary>Call after setting the clock. Where the server follows, time it has never shown is new time.</summary>
    public void NoteJump()
    {
        var skew = clock.Skew.TotalSeconds;
        uncounted += Math.Max(skew - highestSkew, 0);
        highestSkew = Math.Max(highestSkew, skew);
    }

    public void Check(Moment before, Moment after)
    {
        var (counted, passed) = (after.GameTime - before.GameTime, (after.TrueTime - before.TrueTime).TotalSeconds);
        var due = serverIsSkewed ? passed + uncounted : passed;

        // Across a reboot without trusted time, the game can only know that the new uptime has passed.
        var least = after.Booted == before.Booted && !serverIsSkewed ? Math.Max(passed - DroppedSeconds, 0) : 0;
        SoakFault.ThrowUnless(
            counted >= least && counted <= due + (serverIsSkewed ? DroppedSeconds : RoundingSeconds),
            () => $"The game counted {counted} s while {passed:F1} s passed and {due:F1} s were due.");
        uncounted = Math.Max(due - counted, 0);
    }

    public readonly record struct Moment(long GameTime, TimeSpan Uptime, DateTimeOffset Booted)
    {
        public DateTimeOffset TrueTime => Booted + Uptime;
    }
}
