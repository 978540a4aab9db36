namespace Radudi.Game.Board;

/// <summary>The probe under the pointer during a drag: it finds and marks what the miner would be dropped on.</summary>
internal sealed class DetectFinger(Miner miner)
{
    private readonly TrashView trash = miner.Board.FieldScene.Views.Trash;

    /// <summary>Never the miner's own cell, nor one with a surprise box.</summary>
    public CellMerge? HoveredCell { get; private set; }

    public bool IsOnTrash => trash.IsHovered;

    public void MoveTo(Vector2 point)
    {
        var cell = CellAt(point);
        Hover(cell == miner.ParentCell || cell?.CellBox?.Type == BoxType.Surprise ? null : cell);
        if (trash.IsHovered == trash.WorldBounds.Contains(point))
            return;

        trash.IsHovered = !trash.IsHovered;
        miner.ShrinkToBin(IsOnTrash);
    }

    public void Leave()
    {
        Hover(null);
        trash.IsHovered = false;
    }

    private CellMerge? CellAt(Vector2 point)
    {
        var cells = miner.Board.Cells;
        for (var index = 0; index < cells.Count; index++)
        {
            if (GridShape.Reach(cells[index].Node.WorldBounds).Contains(point))
                return cells[index];
        }

        return null;
    }

    private void Hover(CellMerge? cell)
    {
        if (cell == HoveredCell)
            return;

        HoveredCell?.Hover(false);
        HoveredCell = cell;
        cell?.Hover(true);
    }
}
