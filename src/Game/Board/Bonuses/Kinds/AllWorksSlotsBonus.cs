/*
 * Switches on a board's inactive cells for as long as the timed run lasts. TimeRestore records the
 * cells it turned on, and TimeEnd turns off just those, so cells that were active beforehand stay
 * active.
 */
namespace Radudi.Game.Board;

/// <summary>Makes every cell of the board earn for a time.</summary>
public sealed class AllWorksSlotsBonus() : DurationBonus("all_works_slots")
{
    private readonly List<CellMerge> mergesActive = [];

    public override string TimeKey => "time_works_all_slots_start";

    public override string TimeWorkKey => "time_works_all_slots";

    protected override object?[] Param => [LengthText];

    public override string ShortDescription() => ShortLengthText;

    protected override void InitConfig(Bonus config) => TimeBonus = config.WorkAllSlots ?? 0;

    protected override void TimeRestore(MergeField board)
    {
        foreach (var cell in board.Cells.Where(cell => !cell.IsActive))
        {
            cell.IsActive = true;
            mergesActive.Add(cell);
        }
    }

    protected override void TimeEnd()
    {
        // Cells destroyed during the run are skipped.
        foreach (var cell in mergesActive.Where(cell => !cell.IsDestroyed))
            cell.IsActive = false;
        // Without this, the next TimeEnd would also switch off cells from this run.
        mergesActive.Clear();
    }
}
