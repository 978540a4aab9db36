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

    /// <param name="highestLevel">Levels outside 0 and this are brought into that range.</param>
    public static SavedCell FromJson(JsonNode? entry, int highestLevel)
    {
        var isBox = entry.Bool(IsBoxKey);
        var type = (BoxType)entry.Int(BoxTypeKey);
        return new(
            entry.Int(IndexKey),
            Math.Clamp(entry.Int(isBox ? BoxLevelKey : MinerLevelKey), 0, highestLevel),
            !isBox ? null : Enum.IsDefined(type) ? type : BoxType.Norm);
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
