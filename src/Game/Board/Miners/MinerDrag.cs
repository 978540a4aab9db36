namespace Radudi.Game.Board;

/// <summary>One drag of a miner, from picking it up to what its drop does.</summary>
internal sealed class MinerDrag
{
    private const float FollowSeconds = 0.08f;

    private readonly Miner miner;
    private readonly DetectFinger finger;

    public MinerDrag(Miner miner)
    {
        this.miner = miner;
        finger = new(miner);
        BoardOffers.Get.RaisePlayerActed();
        miner.PickUp();
        miner.Board.FieldScene.Views.ShowTrash(MinerPrices.Refund(miner.Level));
        miner.Board.HighlightSameMiner(miner.Level, true, miner);
    }

    public void Follow(Vector2 pointer)
    {
        var edge = Stage.ScreenSize / 2;
        finger.MoveTo(pointer);

        // Every move restarts the tween, so it is the curve's steep start that keeps the miner under the pointer.
        miner.View.TweenWorldPosition(Vector2.Clamp(pointer, -edge, edge), FollowSeconds).Eased(Ease.OutCubic);
    }

    public void Cancel()
    {
        End();
        miner.DontMerge();
    }

    public void Drop()
    {
        var (cell, isOnTrash) = (finger.HoveredCell, finger.IsOnTrash);
        End();
        if (isOnTrash)
            miner.MoveToTrash();
        else if (cell is null)
            miner.DontMerge();
        else if (cell.IsEmpty)
            miner.MoveToCell(cell);
        else if (MergesWith(cell))
            MinerMerge.Merge(miner, cell);
        else
            miner.SwapMiners(cell);
    }

    private bool MergesWith(CellMerge cell) =>
        cell.Level == miner.Level && (cell.CellBox is not null || miner.Level < miner.Board.Kind.TopLevel);

    private void End()
    {
        finger.Leave();
        miner.Board.HighlightSameMiner(miner.Level, false, miner);
        miner.Board.FieldScene.Views.HideTrash();
    }
}
