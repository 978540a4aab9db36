namespace Radudi.Game.Board;

/// <summary>Makes the box spawner fill faster for a time.</summary>
public sealed class FastTapBoxBonus() : DurationBonus("fast_tap_box")
{
    private double scale = 1;

    // The event's run has keys of its own, or each board would take up the other's run when it loads.
    public override string TimeKey => IsEvents ? "fast_tap_box_key_time_event" : "fast_tap_box_key_time";

    public override string TimeWorkKey => IsEvents ? "fast_tap_box_key_time_work_event" : "fast_tap_box_key_time_work";

    protected override object?[] Param =>
    [
        TimeBonus % TimeSpan.SecondsPerMinute == 0
            ? Ui.Term("PLURAL_MINUTES", TimeBonus / TimeSpan.SecondsPerMinute)
            : Ui.Term("PLURAL_SECONDS", TimeBonus),
    ];

    protected override void InitConfig(Bonus config) =>
        (scale, TimeBonus) = (config.ScaleTapBox ?? 1, config.Time ?? 0);

    protected override void TimeRestore(MergeField board) => SetPace(board.TapBox, scale);

    protected override void TimeEnd() => SetPace(FindMergeField()?.TapBox, 1);

    private static void SetPace(TapBox? spawner, double scaleTime)
    {
        spawner?.ScaleTime = (float)scaleTime;
        spawner?.Shadow.Visible = scaleTime != 1;
    }
}
