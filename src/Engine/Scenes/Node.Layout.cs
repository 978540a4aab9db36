namespace Radudi.Engine.Scenes;

// How a node measures itself and lays out its children. Results are kept until something invalidates them.
public partial class Node
{
    private (float Limit, Vector2 Size)? measured;
    private (float Width, float Height)? measuredHeight;
    private Vector2? arrangedFor;

    /// <summary>Places the children in a row or a column instead of by their anchors.</summary>
    public StackLayout? Layout { get; set => ChangeLayout(ref field, value); }

    /// <summary>Keeps this node out of its parent's row or column; its anchors place it.</summary>
    public bool IgnoresLayout { get; set => ChangeLayout(ref field, value); }

    /// <summary>This node's share of the room that is left over along its parent's row or column.</summary>
    public float Grow { get; set => ChangeLayout(ref field, value); }

    /// <summary>The least that a size taken from the content can be.</summary>
    public Vector2 MinSize { get; set => ChangeLayout(ref field, value); }

    /// <summary>The most that a width taken from the content can be.</summary>
    public float MaxWidth { get; set => ChangeLayout(ref field, value); } = float.PositiveInfinity;

    internal bool TakesPartInLayout => visible && !IgnoresLayout;

    /// <summary>The place that the parent's layout gave, from the parent's lower left corner.</summary>
    internal Rect Slot { get; set; }

    /// <summary>The size the node wants when it may be at most <paramref name="widthLimit"/> wide.</summary>
    internal Vector2 Measure(float widthLimit)
    {
        if (Size is { X: > 0, Y: > 0 })
            return Size;

        if (measured?.Limit != widthLimit)
        {
            var limit = Size.X > 0 ? Size.X : Math.Min(widthLimit, MaxWidth);
            var content = Vector2.Max(MeasureContent(limit), MinSize);
            measured =
                (widthLimit, new(Size.X > 0 ? Size.X : Math.Min(content.X, limit), Size.Y > 0 ? Size.Y : content.Y));
        }

        return measured.Value.Size;
    }

    /// <summary>The height the node wants when it is exactly <paramref name="width"/> wide.</summary>
    internal float MeasureHeight(float width)
    {
        if (Size.Y > 0)
            return Size.Y;

        if (measuredHeight?.Width != width)
            measuredHeight = (width, Math.Max(MeasureContent(width).Y, MinSize.Y));
        return measuredHeight.Value.Height;
    }

    private protected virtual Vector2 MeasureContent(float widthLimit)
    {
        // Measuring uses the children's slots as its scratch space.
        arrangedFor = null;
        return Layout?.Measure(children, widthLimit) ?? default;
    }

    /// <summary>Stores a value that changes what the node or its children measure.</summary>
    private protected void ChangeLayout<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value))
            return;

        Change(ref stored, value);
        InvalidateLayout();
    }

    private void InvalidateLayout()
    {
        measured = null;
        measuredHeight = null;
        arrangedFor = null;
        Parent?.ChildrenChanged();
    }

    private void ChildrenChanged()
    {
        MarkChanged();
        if (IsShown)
            Stage.NeedsDrawing = true;
        if (Layout is not null)
            InvalidateLayout();
    }

    private void Arrange(Vector2 size)
    {
        if (arrangedFor == size)
            return;

        arrangedFor = size;
        Layout?.Arrange(children, size);
    }
}
