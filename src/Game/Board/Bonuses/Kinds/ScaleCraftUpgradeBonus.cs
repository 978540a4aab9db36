namespace Radudi.Game.Board;

/// <summary>The x2 booster: a multiplier of money whose run every start prolongs, up to a cap.</summary>
public sealed class ScaleCraftUpgradeBonus() : MultiplierBonus("scale_craft_upgrade")
{
    private long maxTime;

    public override string TimeKey => "scale_craft_time_up";

    public override string TimeWorkKey => "scale_craft_time_work_up";

    public override long MaxTime => maxTime;

    protected override object?[] Param => [TimesText, Ui.Term("PLURAL_MINUTES", TimeBonus / TimeSpan.SecondsPerMinute)];

    protected override void InitConfig(Bonus config) =>
        (ScaleCraft, TimeBonus, maxTime) = (config.ScaleCraft ?? 1, config.TimeAdd ?? 0, config.MaxTime ?? 0);

    protected override long Limit(long seconds) => Math.Min(seconds, maxTime);
}
