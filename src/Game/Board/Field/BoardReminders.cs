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
        if (income <= 0)
            return;

        var time = Ui.Term("PLURAL_HOURS", hours);
        Schedule(Ui.Term("NOTIF_CRAFT_TITLE", time), Ui.Term("NOTIF_CRAFT_BODY", time, FormatDigits.Format(income)), span.Seconds);
    }

    private static void ScheduleEventNews()
    {
        var (now, end) = (P.GetTimeSeconds(), P.Get.EventEnd);
        var goesOn = Saves.Get.GetLong(S.EventStart) + (EventGoesOnHours * DateUtils.SecondsInHour);
        if (now < goesOn && goesOn < end)
            Schedule(Ui.Term("NOTIF_EVENT_GO_ON_TITLE"), Ui.Term("NOTIF_EVENT_GO_ON_BODY"), goesOn - now);

        var hours = DateUtils.SecondsToFullHours(end - now) - EventEndingNoticeHours;
        if (hours >= 1)
            Schedule(Ui.Term("NOTIF_EVENT_ENDING_TITLE"), Ui.Term("NOTIF_EVENT_ENDING_BODY"), (long)hours * DateUtils.SecondsInHour);
    }

    private static void Schedule(string title, string body, long delaySeconds) =>
        Stage.Current.Platform.Notifications.Schedule(new(title, body, Stage.Current.Clock.LocalNow.AddSeconds(delaySeconds)));
}
