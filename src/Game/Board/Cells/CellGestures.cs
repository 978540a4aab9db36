namespace Radudi.Game.Board;

/// <summary>Hands the pointer on a cell to what lies in it: a tap to the box, a drag to the miner.</summary>
internal sealed class CellGestures(CellMerge cell) : Component
{
    private CellBox? pressedBox;
    private bool mayDrag;
    private MinerDrag? drag;

    protected override void OnAttached()
    {
        Node.Pointer.Pressed += _ => Press();
        Node.Pointer.Released += Release;
        Node.Pointer.Dragged += Drag;
        Node.Pointer.DragEnded += EndDrag;
    }

    protected override void OnDestroyed() => drag?.Cancel();

    private void Press()
    {
        pressedBox = cell.CellBox is { IsShown: true } box ? box : null;
        pressedBox?.View.Squeeze(true);
        cell.Miner?.View.Lift(true);
        mayDrag = !cell.IsEmpty;
    }

    private void Release(PointerEvent pointer)
    {
        cell.Miner?.View.Lift(false);
        if (pressedBox is not { } box || box != cell.CellBox)
            return;

        box.View.Squeeze(false);
        if (!pointer.IsCancelled)
            box.Tap();
    }

    private void Drag(PointerEvent pointer)
    {
        // A drag that began on a box goes on with the miner if the box opens meanwhile.
        if (mayDrag && drag is null && cell.Miner is { } miner)
            drag = new MinerDrag(miner);
        drag?.Follow(pointer.Position);
    }

    private void EndDrag(PointerEvent pointer)
    {
        var ended = drag;
        drag = null;
        if (pointer.IsCancelled)
            ended?.Cancel();
        else
            ended?.Drop();
    }
}
