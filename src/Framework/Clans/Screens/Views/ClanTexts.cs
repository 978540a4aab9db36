namespace Radudi.Framework.Clans;

/// <summary>How the clan screens and pages word names, scores and times.</summary>
public static class ClanTexts
{
    private const int DaysInWeek = 7;

    /// <summary>The nickname, or a stand-in while the profile has none.</summary>
    public static string DisplayName(this IPlayerProfile profile) =>
        profile.Nickname.Length > 0 ? profile.Nickname : ValidateHelper.PlayerIdToTempNick(profile.Id);

    /// <summary>How long ago a member was last seen. The player is here, whatever the server last heard.</summary>
    public static long SecondsAway(this IPlayerProfile profile, ClanUser member) =>
        profile.IsLocal ? 0 : TimeModule.ActualTime - member.OnlineDate;

    public static string Score(double score) => score.ToString("0", CultureInfo.InvariantCulture);

    /// <summary>What a player gained in the last week; empty when that is nothing, or they were away for it.</summary>
    public static string WeeklyScore(IPlayerProfile profile, long secondsAway) =>
        profile.WeeklyScore != 0 && DateUtils.SecondsToFullDays(secondsAway) < DaysInWeek
            ? profile.WeeklyScore.ToString("+#;-#;0", CultureInfo.InvariantCulture)
            : "";

    /// <summary>A span of time in its largest whole unit.</summary>
    public static string Span(double seconds)
    {
        var span = DateUtils.SecondsToTimedMessage(seconds);
        return ClansLocalization.Get(span.Key, span.ValueCount);
    }

    /// <summary>"3 hours ago", or "just now".</summary>
    public static string Ago(double seconds) =>
        IsJustNow(seconds) ? Span(seconds) : Ui.Term("CLANS_TIME_AGO", Span(seconds));

    public static bool IsJustNow(double seconds) => seconds < TimeSpan.SecondsPerMinute;

    /// <summary>"Online", or "Offline 3 hours".</summary>
    public static string Presence(long secondsAway) => IsJustNow(secondsAway)
        ? Ui.Term(LocalizationKeys.Online)
        : $"{Ui.Term(LocalizationKeys.Offline)} {Span(secondsAway)}";

    /// <summary>A time from the server, whatever it is, on the player's own clock.</summary>
    public static string Date(long timestamp) => ValidateHelper.ToMessageDate(TimeZoneInfo.ConvertTimeFromUtc(
        DateUtils.FromUnixTimestamp(timestamp), Stage.Current.Clock.TimeZone));
}
