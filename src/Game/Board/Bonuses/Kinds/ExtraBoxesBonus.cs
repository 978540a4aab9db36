namespace Radudi.Game.Board;

/// <summary>Drops boxes of good miners onto the board that is shown, as fast as there is room for them.</summary>
public sealed class ExtraBoxesBonus() : BaseBonus("extra_boxes")
{
    private const int LevelsBelowRecord = 4;
    private const float RetrySeconds = 0.3f;

    private long addBox;

    protected override object?[] Param => [addBox];

    public override MergeField? FindMergeField() => P.Get.InEvents ? EventField : MainField;

    public override void Init()
    {
        if (MainField is { } board)
            Deliver(board, 0);
    }

    public override void StartBonus()
    {
        if (FindMergeField() is { } board)
            Deliver(board, addBox);
    }

    public override string ShortDescription() => $"{addBox}";

    protected override void InitConfig(Bonus config) => addBox = config.Boxes ?? 0;

    // A board is often full, so the boxes that still wait for room are kept in the save.
    private static string OwedKey(MergeField board) =>
        board.Kind.IsMain ? "extra_boxes_owed" : "extra_boxes_owed_event";

    private static int DrawLevel(BoardKind kind)
    {
        var (lowest, highest) = (kind.LevelFromBox - 1, kind.Record - LevelsBelowRecord);
        return lowest <= highest ? Stage.Current.Random.Next(lowest, highest + 1) : highest;
    }

    private static IEnumerator<Wait> AddingBox(MergeField board)
    {
        var key = OwedKey(board);
        while (!board.IsDestroyed && Saves.Get.GetLong(key) is > 0 and var owed)
        {
            board.TapBox.IsPauseSpawnBox = true;
            if (board.TapBox.GetEmptyCell() is not { } cell)
            {
                yield return Wait.Seconds(RetrySeconds);
                continue;
            }

            Saves.Get.PutLong(key, owed - 1);
            board.TapBox.AddMergeCell(cell, DrawLevel(board.Kind), BoxType.Bonus)?.Land();
            yield return Wait.Frame;
        }

        board.TapBox.IsPauseSpawnBox = false;
    }

    private static void Deliver(MergeField board, long count)
    {
        Saves.Get.PutLong(OwedKey(board), Saves.Get.GetLong(OwedKey(board)) + count);
        RoutinesLauncher.Get.Run(AddingBox(board));
    }
}
