namespace Radudi.Game.Board;

/// <summary>One occupied cell as it stands in the save.</summary>
/// <param name="Box">The kind of the box, or null for a miner.</param>
public readonly record struct SavedCell(int Index, int Level, BoxType? Box)
{
    private const string IndexKey = "num";
    private const string IsBoxKey = "is_box_add";
    private const string MinerLevelKey = "miner_level";
    private const string BoxTypeKey = "box_type";
    private const string BoxLevelKey = "level_add_from_box";

    /// <summary>
    /// A board's saved cells as the game writes them: each on the board, at most one to a cell, of a level that the
    /// balance has, and a box of a kind that there is. A board with nothing saved is empty.
    /// </summary>
    /// <param name="highestLevel">The highest level; a box of the top level still merges, which gives one more.</param>
    /// <exception cref="FormatException">The save holds a board that the game could never have written.</exception>
    public static List<SavedCell> ReadBoard(JsonNode? saved, int cellCount, int highestLevel)
    {
        if (saved is null)
            return [];
        if (saved is not JsonArray entries)
            throw SaveCheck.Damaged("a board is no list of cells");

        List<SavedCell> board = [];
        HashSet<int> taken = [];
        foreach (var entry in entries)
        {
            var cell = Read(entry as JsonObject ?? throw SaveCheck.Damaged("a cell is no object"), cellCount, highestLevel);
            if (!taken.Add(cell.Index))
                throw SaveCheck.Damaged($"two cells are saved as cell {cell.Index}");
            board.Add(cell);
        }

        return board;
    }

    private static SavedCell Read(JsonObject entry, int cellCount, int highestLevel)
    {
        var isBox = SaveCheck.Flag(entry, IsBoxKey);
        var index = (int)SaveCheck.Whole(entry, IndexKey, 0, cellCount - 1);
        var level = (int)SaveCheck.Whole(entry, isBox ? BoxLevelKey : MinerLevelKey, 0, highestLevel);
        if (!isBox)
            return new(index, level, null);

        // The kind is the one member that a box may lack: it is then a plain one.
        var type = (BoxType)SaveCheck.Whole(entry, BoxTypeKey, int.MinValue, int.MaxValue, (long)BoxType.Norm);
        return Enum.IsDefined(type) ? new(index, level, type) : throw SaveCheck.Damaged($"a box is of no kind {type}");
    }

    /// <param name="packed">Whether the content is written as a plain box of its level.</param>
    public JsonObject ToJson(bool packed)
    {
        var isBox = packed || Box is not null;
        return new()
        {
            [IndexKey] = Index,
            [IsBoxKey] = isBox,
            [MinerLevelKey] = Box is null ? Level : 0,
            [BoxTypeKey] = (int)(packed ? BoxType.Norm : Box ?? BoxType.Norm),
            [BoxLevelKey] = isBox ? Level : 0,
        };
    }
}
