namespace Radudi.Game.Screens;

/// <summary>The searches for a move worth hinting at.</summary>
internal static class NextMove
{
    /// <summary>The last miner that has a twin, and the first of its twins.</summary>
    public static (CellMerge From, CellMerge To)? CheckSameMiners(IReadOnlyList<CellMerge> cells)
    {
        foreach (var cell in cells.Reverse().Where(cell => cell.Miner is not null))
        {
            if (cells.FirstOrDefault(other => other != cell && other.Miner?.Level == cell.Level) is { } twin)
                return (cell, twin);
        }

        return null;
    }

    /// <summary>The last miner that earns nothing, and the first cell in which it would.</summary>
    public static (CellMerge From, CellMerge To)? CheckMinerAndActiveSlot(IReadOnlyList<CellMerge> cells) =>
        cells.LastOrDefault(cell => cell is { IsActive: false, Miner: not null }) is { } idle
        && cells.FirstOrDefault(cell => cell is { IsActive: true, Miner: null }) is { } free
            ? (idle, free)
            : null;

    public static CellMerge? CheckBoxOnField(IReadOnlyList<CellMerge> cells) =>
        cells.FirstOrDefault(cell => cell.CellBox is not null);
}
