/*
 * Pairs a text key with a count, so that a duration can be worded in any language with the right
 * plural. DateUtils picks the Build method by the size of a span, and the method fixes the key.
 * Years and months are worked out here from days; the other units keep the count they are given.
 */
namespace Radudi.Framework.Core;

/// <summary>A duration as the player reads it: a text key and the count that picks its plural form.</summary>
public readonly record struct TimedMessage(string Key, long ValueCount)
{
    public const string YearsKey = "PLURAL_YEARS";
    public const string MonthKey = "PLURAL_MONTH";
    public const string DaysKey = "PLURAL_DAYS";
    public const string HoursKey = "PLURAL_HOURS";
    public const string MinutesKey = "PLURAL_MINUTES";
    public const string SecondsKey = "PLURAL_SECONDS";
    public const string JustNowKey = "JUST_NOW";
    private const string Prefix = "FOR_";

    /// <summary>
    /// Takes days and drops the remainder: 800 days give 2, and fewer than 365 give 0.
    /// </summary>
    public static TimedMessage BuildYearsMessage(long daysCount) => new(YearsKey, daysCount / DateUtils.DaysInYear);
    /// <summary>
    /// A month counts as 30 days, so 365 days, which DateUtils still sends here, read as 12 months.
    /// </summary>
    public static TimedMessage BuildMonthsMessage(long daysCount) => new(MonthKey, daysCount / DateUtils.DaysInMonth);
    public static TimedMessage BuildDaysMessage(long daysCount) => new(DaysKey, daysCount);
    public static TimedMessage BuildHoursMessage(long hourCount) => new(HoursKey, hourCount);
    public static TimedMessage BuildMinutesMessage(long minutesCount) => new(MinutesKey, minutesCount);
    public static TimedMessage BuildSecondsMessage(long secondsCount) => new(SecondsKey, secondsCount);
    public static TimedMessage BuildJustNowMessage() => new(JustNowKey, 0);

    /// <summary>
    /// The prefix goes before the whole key, giving FOR_PLURAL_DAYS, so the prefixed texts need
    /// entries of their own.
    /// </summary>
    public static TimedMessage BuildDaysMessageWithPrefix(long days) => new(Prefix + DaysKey, days);
    public static TimedMessage BuildHoursMessageWithPrefix(long hours) => new(Prefix + HoursKey, hours);
    public static TimedMessage BuildMinutesMessageWithPrefix(long minutes) => new(Prefix + MinutesKey, minutes);
    public static TimedMessage BuildSecondsMessageWithPrefix(long seconds) => new(Prefix + SecondsKey, seconds);

    public string ToDebugString() => $"{Key} {ValueCount}";
}
