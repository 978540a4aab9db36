namespace Radudi.Engine.UI;

/// <summary>Turns the pointer's moves and its button into hover, press, click and drag.</summary>
internal sealed class PointerTracker(Stage stage)
{
    private const float DragThreshold = 14;

    // The screen also moves under a pointer that rests.
    private const double HoverRefreshSeconds = 0.1;

    private readonly List<PointerArea> hovered = [];
    private readonly List<PointerArea> pressed = [];
    private PointerArea? dragged;
    private Node? pressedNode;
    private Vector2 pressPosition;
    private bool isInWindow;
    private double nextHoverRefresh;

    public Vector2 Position { get; private set; }

    public bool IsDragging => dragged is not null;

    public CursorShape Cursor { get; private set; }

    private PointerEvent Now => new(Position, pressPosition);

    public void Move(Vector2 position)
    {
        var delta = position - Position;
        Position = position;
        isInWindow = true;
        nextHoverRefresh = 0;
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
        nextHoverRefresh = 0;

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

    public void TurnWheel(Vector2 notches) =>
        Nearest(stage.Input.NodeAt(Position), static (area, _) => area.TakesWheel, 0)?.TurnWheel(notches);

    public void Leave()
    {
        isInWindow = false;
        nextHoverRefresh = 0;
    }

    public void EndFrame()
    {
        if (dragged is { Node.IsShown: false })
            Release(cancelled: true);
        if (stage.Clock.Time < nextHoverRefresh)
            return;

        nextHoverRefresh = stage.Clock.Time + HoverRefreshSeconds;
        foreach (var area in hovered)
            area.IsHovered = false;
        Collect(isInWindow && dragged is null ? stage.Input.NodeAt(Position) : null, hovered);
        foreach (var area in hovered)
            area.IsHovered = true;
        Cursor = (dragged ?? hovered.Find(static area => area.Cursor != CursorShape.Arrow))?.Cursor
            ?? CursorShape.Arrow;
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
