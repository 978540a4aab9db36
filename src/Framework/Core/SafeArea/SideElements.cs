namespace Radudi.Framework.Core;

/// <summary>Draws its node's sides in from the unsafe edges.</summary>
public sealed class SafeAreaOffset(SafeAreaSide sides, string dataKey = Keys.SafeAreaCoreDataKey)
    : SafeAreaElement(sides, dataKey)
{
    protected override void UpdatePaddings(Insets insets) => Inset(insets);
}

/// <summary>Pushes its node's sides out over the unsafe edges, as a background needs.</summary>
public sealed class SafeAreaNegativeOffset(SafeAreaSide sides, string dataKey = Keys.SafeAreaCoreDataKey)
    : SafeAreaElement(sides, dataKey)
{
    protected override void UpdatePaddings(Insets insets) => Inset(insets, -1);
}

/// <summary>Moves its node away from the unsafe edges.</summary>
public sealed class SafeAreaPos(SafeAreaSide sides, string dataKey = Keys.SafeAreaCoreDataKey)
    : SafeAreaElement(sides, dataKey)
{
    protected override void UpdatePaddings(Insets insets) => Node.Position += Inwards(insets);
}

/// <summary>Moves its node towards the unsafe edges.</summary>
public sealed class SafeAreaNegativePos(SafeAreaSide sides, string dataKey = Keys.SafeAreaCoreDataKey)
    : SafeAreaElement(sides, dataKey)
{
    protected override void UpdatePaddings(Insets insets) => Node.Position -= Inwards(insets);
}

/// <summary>Grows its node by the unsafe edges.</summary>
public sealed class SafeAreaSize(SafeAreaSide sides, string dataKey = Keys.SafeAreaCoreDataKey)
    : SafeAreaElement(sides, dataKey)
{
    protected override void UpdatePaddings(Insets insets) => Node.Size += insets.Total;
}

/// <summary>Shrinks its node by the unsafe edges.</summary>
public sealed class SafeAreaNegativeSize(SafeAreaSide sides, string dataKey = Keys.SafeAreaCoreDataKey)
    : SafeAreaElement(sides, dataKey)
{
    protected override void UpdatePaddings(Insets insets) => Node.Size -= insets.Total;
}

/// <summary>Grows its node's least size by the unsafe edges.</summary>
public sealed class SafeAreaLayoutElementSize(SafeAreaSide sides, string dataKey = Keys.SafeAreaCoreDataKey)
    : SafeAreaElement(sides, dataKey)
{
    protected override void UpdatePaddings(Insets insets) => Node.MinSize += insets.Total;
}

/// <summary>Adds the unsafe edges, in whole units, to the padding of its node's row or column.</summary>
public sealed class SafeAreaLayoutGroup(SafeAreaSide sides, string dataKey = Keys.SafeAreaCoreDataKey)
    : SafeAreaElement(sides, dataKey)
{
    protected override void UpdatePaddings(Insets insets)
    {
        if (Node.Layout is not { Padding: var padding } layout)
            return;
        Node.Layout = layout with
        {
            Padding = new Insets(
                padding.Left + (int)insets.Left,
                padding.Top + (int)insets.Top,
                padding.Right + (int)insets.Right,
                padding.Bottom + (int)insets.Bottom),
        };
    }
}
