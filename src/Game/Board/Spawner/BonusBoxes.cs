namespace Radudi.Game.Board;

/// <summary>Drops the boxes that a board has won, as fast as there is room for them.</summary>
/// <remarks>A board is often full, so the number of boxes that still wait is kept in the save.</remarks>
public sealed class BonusBoxes(MergeField board) : Component
{
    private const int LevelsBelowRecord = 4;
    private const float RetrySeconds = 0.3f;

    private Routine? delivery;

    private long Owed
    {
        get => Saves.Get.GetLong(OwedKey);
        set => Saves.Get.PutLong(OwedKey, value);
    }

    private string OwedKey => board.Kind.IsMain ? S.BoxesOwed : S.EventBoxesOwed;

    public void Add(long count)
    {
        Owed += count;
        Deliver();
    }

    protected override void OnFirstFrame() => Deliver();

    protected override void OnDestroyed() => delivery?.Stop();

    private void Deliver()
    {
        delivery?.Stop();
        delivery = RoutinesLauncher.Get.Run(AddingBox());
    }

    private IEnumerator<Wait> AddingBox()
    {
        var spawner = board.TapBox;
        while (Owed > 0)
        {
            spawner.IsPauseSpawnBox = true;
            if (!board.IsRestoredCells || spawner.GetEmptyCell() is not { } cell)
            {
                yield return Wait.Seconds(RetrySeconds);
                continue;
            }

            Owed--;
            spawner.AddMergeCell(cell, DrawLevel(), BoxType.Bonus)?.Land();
            yield return Wait.Frame;
        }

        spawner.IsPauseSpawnBox = false;
    }

    private int DrawLevel()
    {
        var (lowest, highest) = (board.Kind.LevelFromBox - 1, board.Kind.Record - LevelsBelowRecord);
        return lowest <= highest ? Stage.Random.Next(lowest, highest + 1) : highest;
    }
}
