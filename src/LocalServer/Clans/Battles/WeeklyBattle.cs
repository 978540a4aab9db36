namespace Radudi.LocalServer;

/// <summary>A place in the fixed schedule: every weekend, from Saturday to Monday at midnight UTC.</summary>
internal sealed record WeeklyBattle(long Id)
{
    private const long Week = 7 * TimeSpan.SecondsPerDay;
    private const long Duration = 2 * TimeSpan.SecondsPerDay;

    // Unix time began on a Thursday.
    private const long FirstSaturday = 2 * TimeSpan.SecondsPerDay;

    public long Start => FirstSaturday + Id * Week;

    public long End => Start + Duration;

    public WeeklyBattle Next => new(Id + 1);

    /// <summary>The battle that is on at this time, or else the last one before it.</summary>
    public static WeeklyBattle Latest(long now) => new((now - FirstSaturday) / Week);

    public bool IsOn(long now) => Start <= now && now < End;
}
