/*
 * Works out from the board's expected income and the event's times which notifications are worth
 * sending, and hands each to the platform with a delay in seconds.
 */
namespace Radudi.Game.Board;

/// <summary>Schedules the notifications that call the player back to a paused board.</summary>
internal static class BoardReminders
{
    private const int EventGoesOnHours = 12;
    private const int EventEndingNoticeHours = 1;

    private static ReadOnlySpan<int> IncomeHours => [2, 6, 12];

    public static void Schedule(MergeField board)
    {
        foreach (var hours in IncomeHours)
            ScheduleIncome(board, hours);

        // The main board is always there, so the event's own news would otherwise come twice.
        if (board.Kind.IsMain)
            ScheduleEventNews();
    }

    private static void ScheduleIncome(MergeField board, int hours)
    {
        var span = GameSpan.FromNow(hours * DateUtils.SecondsInHour);
        var income = board.CalcMoneyForTime(span);
        // A board that would earn nothing in these hours gets no notice.
        if (income <= 0)
            return;

        var time = Ui.Term("PLURAL_HOURS", hours);
        Schedule("NOTIF_CRAFT_TITLE", "NOTIF_CRAFT_BODY", span.Seconds, time, FormatDigits.Format(income));
    }

    private static void ScheduleEventNews()
    {
        var (now, end) = (P.GetTimeSeconds(), P.Get.EventEnd);
        var goesOn = Saves.Get.GetLong(S.EventStart) + (EventGoesOnHours * DateUtils.SecondsInHour);
        // Sent only if the moment, 12 hours after the event's start, is still ahead and falls
        // before its end.
        if (now < goesOn && goesOn < end)
            Schedule("NOTIF_EVENT_GO_ON_TITLE", "NOTIF_EVENT_GO_ON_BODY", goesOn - now);

        // With 10 full hours left the notice comes in 9; with only one left, none is scheduled.
        var hours = DateUtils.SecondsToFullHours(end - now) - EventEndingNoticeHours;
        if (hours >= 1)
            Schedule("NOTIF_EVENT_ENDING_TITLE", "NOTIF_EVENT_ENDING_BODY", (long)hours * DateUtils.SecondsInHour);
    }

    /// <summary>
    /// Title and body are both formatted with the same parameters. The delay is added to the
    /// device's local time.
    /// </summary>
    private static void Schedule(string titleKey, string bodyKey, long seconds, params object?[] parameters) =>
        Stage.Current.Platform.Notifications.Schedule(new(
            Ui.Term(titleKey, parameters),
            Ui.Term(bodyKey, parameters),
            Stage.Current.Clock.LocalNow.AddSeconds(seconds)));
}
