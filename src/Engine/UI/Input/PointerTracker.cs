namespace Radudi.Engine.UI;

/// <summary>Turns the pointer's moves and its button into hover, press, click and drag.</summary>
/// <remarks>
/// What lies under the pointer is looked at again only after a pointer event, or after a change that may put something
/// else there, such as a pop-up that opens; so a pointer at rest costs no frame anything.
/// </remarks>
internal sealed class PointerTracker(Stage stage)
{
    private const float DragThreshold = 14;

    private readonly List<PointerArea> hovered = [];
    private readonly List<PointerArea> wasHovered = [];
    private readonly List<PointerArea> pressed = [];
    private PointerArea? dragged;
    private Node? pressedNode;
    private Vector2 pressPosition;
    private bool isInWindow;
    private bool isHoverStale;
    private long targetChangesSeen;

    public Vector2 Position { get; private set; }

    public bool IsDragging => dragged is not null;

    public CursorShape Cursor { get; private set; }

    private PointerEvent Now => new(Position, pressPosition);

    public void Move(Vector2 position)
    {
        var delta = position - Position;
        Position = position;
        isInWindow = true;
        isHoverStale = true;
        if (dragged is null && pressedNode is not null && Vector2.Distance(position, pressPosition) >= DragThreshold)
        {
            delta = position - pressPosition;
            var axis = Math.Abs(delta.X) > Math.Abs(delta.Y) ? Axes.Horizontal : Axes.Vertical;
            dragged = Nearest(pressedNode, static (area, axis) => area.TakesDrag(axis), axis);
            dragged?.StartDrag(Now);
        }

        if (delta != default)
            dragged?.Drag(Now with { Delta = delta });
    }

    public void Press(Node? target)
    {
        Release(cancelled: true);
        pressedNode = target;
        pressPosition = Position;
        isHoverStale = true;
        Collect(target, pressed);
        foreach (var area in pressed.ToArray())
            area.Press(Now);
    }

    public void Release(bool cancelled)
    {
        var (areas, target, drag) = (pressed.ToArray(), pressedNode, dragged);
        pressed.Clear();
        pressedNode = null;
        dragged = null;
        isHoverStale = true;

        var pointer = Now with { IsCancelled = cancelled };
        foreach (var area in areas)
            area.Release(pointer);
        drag?.EndDrag(pointer);
        if (drag is null && !cancelled && NearestClickable(target) is { } clicked && areas.Contains(clicked)
            && (stage.Input.NodeAt(Position)?.IsWithin(clicked.Node) ?? false))
        {
            clicked.Click(pointer);
        }
    }

    public void TurnWheel(Vector2 notches)
    {
        isHoverStale = true;
        Nearest(stage.Input.NodeAt(Position), static (area, _) => area.TakesWheel, 0)?.TurnWheel(notches);
    }

    public void Leave()
    {
        isInWindow = false;
        isHoverStale = true;
    }

    public void EndFrame()
    {
        if (dragged is { Node.IsShown: false })
            Release(cancelled: true);
        if (!isHoverStale && targetChangesSeen == stage.PointerTargetChanges)
            return;

        // What the hover looks change of the tree is looked at in the next frame, which finds the same and rests.
        (isHoverStale, targetChangesSeen) = (false, stage.PointerTargetChanges);
        // This runs in every frame of a scroll under the pointer, so it allocates nothing.
        wasHovered.Clear();
        wasHovered.AddRange(hovered);
        Collect(isInWindow && dragged is null ? stage.Input.NodeAt(Position) : null, hovered);
        foreach (var area in wasHovered)
        {
            if (!hovered.Contains(area))
                area.IsHovered = false;
        }

        foreach (var area in hovered)
            area.IsHovered = true;

        var cursor = (dragged ?? hovered.Find(static area => area.Cursor != CursorShape.Arrow))?.Cursor
            ?? CursorShape.Arrow;
        if (cursor != Cursor)
            stage.Platform.Cursor.Show(Cursor = cursor);
    }

    private static void Collect(Node? node, List<PointerArea> areas)
    {
        areas.Clear();
        for (; node is not null; node = node.Parent)
        {
            if (node.PointerIfAny is { } area && node.IsInteractable)
                areas.Add(area);
        }
    }

    /// <summary>A disabled button swallows its click; it is not handed to whatever lies around it.</summary>
    private static PointerArea? NearestClickable(Node? node) => node switch
    {
        null => null,
        { PointerIfAny.TakesClicks: true } => node.IsInteractable ? node.PointerIfAny : null,
        _ => NearestClickable(node.Parent),
    };

    private static PointerArea? Nearest<T>(Node? node, Func<PointerArea, T, bool> takes, T argument)
    {
        for (; node is not null; node = node.Parent)
        {
            if (node is { IsShown: true, IsInteractable: true, PointerIfAny: { } area } && takes(area, argument))
                return area;
        }

        return null;
    }
}
