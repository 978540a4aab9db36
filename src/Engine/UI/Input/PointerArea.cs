namespace Radudi.Engine.UI;

/// <summary>
/// A node's pointer events; get it from <see cref="Node.Pointer"/>. Press and release reach the node that was hit
/// and all its ancestors. Click, drag and wheel reach only the nearest of them that listens.
/// </summary>
public sealed class PointerArea
{
    internal PointerArea(Node node) => Node = node;

    public event Action<PointerEvent>? Pressed;

    /// <summary>Follows every press, wherever and however it ends.</summary>
    public event Action<PointerEvent>? Released;

    /// <summary>A press and release on this node that nobody took as a drag.</summary>
    public event Action<PointerEvent>? Clicked;

    public event Action<PointerEvent>? DragStarted;

    public event Action<PointerEvent>? Dragged;

    /// <summary>Follows every start of a drag, unless the node is destroyed first.</summary>
    public event Action<PointerEvent>? DragEnded;

    /// <summary>
    /// A click of the secondary button, which asks for a menu; it reaches the nearest node that listens.
    /// </summary>
    public event Action<PointerEvent>? ContextClicked;

    /// <summary>Carries notches, positive up and to the right.</summary>
    public event Action<Vector2>? WheelTurned;

    /// <summary>The pointer came over the node, or left it; for the look of a control that is no button.</summary>
    public event Action<bool>? HoverChanged;

    /// <summary>A drag that starts mainly along another axis is left to the ancestors.</summary>
    public Axes DragAxes { get; set; } = Axes.Both;

    /// <summary>The pointer's shape over the node; a shape other than the arrow tells that the node reacts.</summary>
    public CursorShape Cursor
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Node.Stage.PointerTargetChanges++;
        }
    }

    /// <summary>Whether the pointer is over the node, or over something in it, and no drag is under way.</summary>
    public bool IsHovered
    {
        get;
        internal set
        {
            if (field == value)
                return;

            Follow(ref field, value);
            Raise(HoverChanged, value);
        }
    }

    public bool IsPressed { get; private set => Follow(ref field, value); }

    /// <summary>Called when the pointer starts or stops hovering over the node, or pressing it.</summary>
    internal Action? Changed { get; set; }

    internal Node Node { get; }

    internal bool TakesClicks => Clicked is not null;

    /// <summary>Whether pressing here does something: a listener waits for a press, a click or a drag.</summary>
    internal bool IsListenedTo => (Pressed ?? Clicked ?? DragStarted ?? Dragged ?? DragEnded) is not null;

    internal bool TakesWheel => WheelTurned is not null;

    private Log Log => Node.Stage.Log;

    internal bool TakesDrag(Axes axis) => (DragStarted ?? Dragged ?? DragEnded) is not null && (DragAxes & axis) != 0;

    internal void Press(PointerEvent pointer)
    {
        IsPressed = true;
        Raise(Pressed, pointer);
    }

    internal void Release(PointerEvent pointer)
    {
        IsPressed = false;
        Raise(Released, pointer);
    }

    internal bool TakesContextClicks => ContextClicked is not null;

    internal void Click(PointerEvent pointer) => Raise(Clicked, pointer);

    internal void ContextClick(PointerEvent pointer) => Raise(ContextClicked, pointer);

    internal void StartDrag(PointerEvent pointer) => Raise(DragStarted, pointer);

    internal void Drag(PointerEvent pointer) => Raise(Dragged, pointer);

    internal void EndDrag(PointerEvent pointer) => Raise(DragEnded, pointer);

    internal void TurnWheel(Vector2 notches) => Raise(WheelTurned, notches);

    private void Follow(ref bool state, bool value)
    {
        if (state == value)
            return;

        state = value;
        Changed?.Invoke();
    }

    private void Raise<T>(Action<T>? listeners, T argument)
    {
        if (!Node.IsDestroyed)
            Log.Guard(listeners, argument);
    }
}
