namespace Radudi.Game.Board;

/// <summary>Decides whether a new box is a surprise, and which level it then holds.</summary>
public static class SurpriseDraw
{
    private const int EventRecordToUnlock = 6;
    private const int LevelsBelowRecord = 4;

    /// <param name="level">What the box would hold as a plain one.</param>
    /// <returns>The level of the surprise, or null for a plain box.</returns>
    public static int? Try(BoardKind kind, int level, Random random)
    {
        var isUnlocked = kind.IsMain ? MinerShop.IsOpenShop : kind.Record >= EventRecordToUnlock;
        if (random.NextSingle() >= (float)P.Get.Location.ChanceSpecBox || !isUnlocked)
            return null;

        var highest = kind.Record - LevelsBelowRecord;
        var lowest = level + 1 < kind.LevelFromBox ? kind.LevelFromBox : Math.Min(level + 1, highest);
        return lowest <= highest ? Math.Max(random.Next(lowest, highest + 1), 0) : level;
    }
}
