namespace Radudi.Framework.Core;

/// <summary>Converts between unix seconds, UTC days, clock texts and the durations that the player reads.</summary>
public static class DateUtils
{
    public const int SecondsInDay = 86400;
    public const int SecondsInHour = 3600;
    public const int DaysInMonth = 30;
    public const int DaysInYear = 365;
    private const int SecondsInMinute = 60;

    /// <summary>A few days before the end of the calendar. Times that come from a server can be anything.</summary>
    private const long LatestTimestamp = 253_402_000_000;

    public static long UnixTimestamp(DateTime utc) => (utc - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerSecond;

    public static DateTime FromUnixTimestamp(long timestamp) =>
        DateTime.UnixEpoch + TimeSpan.FromSeconds(Math.Clamp(timestamp, 0, LatestTimestamp));

    public static long GetDayStartTimestamp(long timestamp) => AddDays(timestamp, 0);

    /// <summary>The start of the day that lies <paramref name="offset"/> days after the timestamp's day.</summary>
    public static long AddDays(long timestamp, int offset) =>
        UnixTimestamp(FromUnixTimestamp(timestamp).AddDays(offset).Date);

    public static int GetDaysCount(long first, long next) => SecondsToFullDays(next - first);

    public static int SecondsToFullDays(long seconds) => (int)(seconds / SecondsInDay);

    public static int SecondsToFullHours(double seconds) => (int)(seconds / SecondsInHour);

    public static long SecondsToFullMinutes(long seconds) => seconds / SecondsInMinute;

    public static string SecondsToHHMMSS(double seconds) => SecondsToHHMMSS(ToSpan(seconds));

    public static string SecondsToHHMMSS(TimeSpan ts) => $"{(long)ts.TotalHours:D2}:{SecondsToMMSS(ts)}";

    public static string SecondsToMMSS(double seconds) => SecondsToMMSS(ToSpan(seconds));

    public static string SecondsToMMSS(TimeSpan ts) => $"{ts.Minutes:D2}:{ts.Seconds:D2}";

    public static TimedMessage SecondsToTimedMessage(double seconds, bool withSeconds = false) =>
        ToTimedMessage(ToSpan(seconds), withSeconds);

    /// <summary>
    /// The span in its largest whole unit; under a minute it is "just now" unless seconds are wanted.
    /// </summary>
    public static TimedMessage ToTimedMessage(TimeSpan ts, bool withSeconds = false) => ts switch
    {
        { Days: > DaysInYear } => TimedMessage.BuildYearsMessage(ts.Days),
        { Days: > DaysInMonth } => TimedMessage.BuildMonthsMessage(ts.Days),
        { Days: > 0 } => TimedMessage.BuildDaysMessage(ts.Days),
        { Hours: > 0 } => TimedMessage.BuildHoursMessage(ts.Hours),
        { Minutes: > 0 } => TimedMessage.BuildMinutesMessage(ts.Minutes),
        _ when withSeconds => TimedMessage.BuildSecondsMessage((long)ts.TotalSeconds),
        _ => TimedMessage.BuildJustNowMessage(),
    };

    /// <summary>The span as "for so long", in days at most.</summary>
    public static TimedMessage SecondsToTimedMessageWithPrefix(double seconds) => ToSpan(seconds) switch
    {
        { Days: > 0 and var days } => TimedMessage.BuildDaysMessageWithPrefix(days),
        { Hours: > 0 and var hours } => TimedMessage.BuildHoursMessageWithPrefix(hours),
        { Minutes: > 0 and var minutes } => TimedMessage.BuildMinutesMessageWithPrefix(minutes),
        _ => TimedMessage.BuildSecondsMessageWithPrefix((long)seconds),
    };

    public static TimedMessage SecondsToHourTimedMessage(double seconds) =>
        TimedMessage.BuildHoursMessage(SecondsToFullHours(seconds));

    public static TimedMessage SecondsToSecondsTimedMessage(double seconds) =>
        TimedMessage.BuildSecondsMessage((long)seconds);

    private static TimeSpan ToSpan(double seconds) =>
        TimeSpan.FromSeconds(double.IsNaN(seconds) ? 0 : Math.Clamp(seconds, -LatestTimestamp, LatestTimestamp));
}
