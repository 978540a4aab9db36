/*
 * Supplies the factor, length and save keys of a run that MultiplierBonus carries out.
 */
namespace Radudi.Game.Board;

/// <summary>Multiplies a board's income for a time.</summary>
public sealed class ScaleCraftBonus() : MultiplierBonus("scale_craft")
{
    /// <summary>
    /// Cached on first read, so GroupId must have its final value by then.
    /// </summary>
    public override string TimeKey => field ??= $"scale_craft_time{GroupId}";

    public override string TimeWorkKey => field ??= $"scale_craft_time_work{GroupId}";

    protected override object?[] Param => [TimesText, LengthText];

    public override string ShortDescription() => $"x {ScaleCraft},{ShortLengthText}";

    protected override void InitConfig(Bonus config) =>
        (ScaleCraft, TimeBonus) = (config.ScaleCraft ?? 1, config.Time ?? 0);
}
