namespace Radudi.Engine.UI;

/// <summary>Where children lie along one axis. The start is the left, or the top.</summary>
public enum Align
{
    Start,
    Center,
    End,

    /// <summary>Across the axis only: children without a size of their own take all the room.</summary>
    Stretch,
}

/// <summary>
/// Lays children out in a row or a column. Change it with <c>node.Layout = node.Layout with { … }</c>.
/// </summary>
public sealed record StackLayout(bool IsRow, float Gap, Insets Padding, Align Across, Align Along)
{
    internal Vector2 Measure(List<Node> children, float widthLimit)
    {
        var (length, _) = SizeSlots(children, widthLimit - Padding.Total.X, stretch: false);
        var thickness = 0f;
        foreach (var child in children)
        {
            if (child.TakesPartInLayout)
                thickness = Math.Max(thickness, IsRow ? child.Slot.Size.Y : child.Slot.Size.X);
        }

        return Padding.Total + (IsRow ? new Vector2(length, thickness) : new Vector2(thickness, length));
    }

    internal void Arrange(List<Node> children, Vector2 size)
    {
        var room = Vector2.Max(size - Padding.Total, default);
        var (length, shares) = SizeSlots(children, room.X, stretch: true);
        var spare = (IsRow ? room.X : room.Y) - length;
        var cursor = shares > 0 ? 0 : spare * Fraction(Along);
        foreach (var child in children)
        {
            if (!child.TakesPartInLayout)
                continue;

            var slot = child.Slot.Size;
            if (!IsRow && child.Grow > 0)
                slot.Y = Math.Max(0, slot.Y + (spare * child.Grow / shares));
            if (IsRow && Across == Align.Stretch && child.Size.Y <= 0)
                slot.Y = room.Y;

            var across = (room - slot) * Fraction(Across);
            var fromTopLeft = IsRow ? new Vector2(cursor, across.Y) : new Vector2(across.X, cursor);
            child.Slot = new(new(Padding.Left + fromTopLeft.X, size.Y - Padding.Top - fromTopLeft.Y - slot.Y), slot);
            cursor += (IsRow ? slot.X : slot.Y) + Gap;
        }
    }

    private static float Fraction(Align align) => align switch
    {
        Align.Start => 0,
        Align.End => 1,
        _ => 0.5f,
    };

    /// <summary>
    /// Gives every child's slot its size, and answers their length with the gaps and the sum of their shares.
    /// </summary>
    private (float Length, float Shares) SizeSlots(List<Node> children, float width, bool stretch)
    {
        width = Math.Max(width, 0);
        float gaps = -Gap, shares = 0, rigid = 0, flexible = 0;
        foreach (var child in children)
        {
            if (!child.TakesPartInLayout)
                continue;

            gaps += Gap;
            shares += child.Grow;
            if (IsRow && child.Size.X > 0)
                rigid += child.Size.X;
            else if (IsRow && child.Grow == 0)
                flexible += child.Measure(width).X;
        }

        // In a row that is too narrow, the children without a width of their own give way in proportion.
        var free = Math.Max(0, width - gaps - rigid);
        var squeeze = flexible > free ? free / flexible : 1;
        var spare = Math.Max(0, free - flexible);
        var length = 0f;
        var any = false;
        foreach (var child in children)
        {
            if (!child.TakesPartInLayout)
                continue;

            var childWidth = child switch
            {
                { Grow: > 0 } when IsRow && float.IsFinite(spare) => child.Size.X + (spare * child.Grow / shares),
                { Size.X: > 0 } => child.Size.X,
                _ when IsRow => child.Measure(width).X * squeeze,
                _ when stretch && Across == Align.Stretch => width,
                _ => child.Measure(width).X,
            };
            child.Slot = child.Slot with { Size = new(childWidth, child.MeasureHeight(childWidth)) };
            length += IsRow ? childWidth : child.Slot.Size.Y;
            any = true;
        }

        return (any ? length + gaps : 0, shares);
    }
}
