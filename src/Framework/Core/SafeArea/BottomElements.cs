namespace Radudi.Framework.Core;

/// <summary>Ends its node above the bottom inset, and draws the content smaller so that the same amount fits.</summary>
public sealed class BottomSafeAreaOffsetWithScale(string dataKey = Keys.SafeAreaCoreDataKey)
    : SafeAreaElement(SafeAreaSide.Bottom, dataKey)
{
    // Other elements may still change the node's height in this frame.
    protected override void UpdatePaddings(Insets insets) => After(Wait.EndOfFrame, () => Shrink(insets));

    private void Shrink(Insets insets)
    {
        var height = Node.Height;
        if (height <= insets.Bottom)
            return;
        Inset(insets);
        var factor = height / Node.Height;
        Node.Size += Node.ActualSize * (factor - 1);
        Node.Scale /= factor;
    }
}

/// <summary>Reaches down over the bottom inset from inside a <see cref="BottomSafeAreaOffsetWithScale"/>.</summary>
public sealed class BottomSafeAreaNegativeOffsetWithScale(string dataKey = Keys.SafeAreaCoreDataKey)
    : SafeAreaElement(SafeAreaSide.Bottom, dataKey)
{
    protected override void UpdatePaddings(Insets insets)
    {
        if (Node.Height > insets.Bottom)
            Inset(insets, -Node.Height / (Node.Height - insets.Bottom));
    }
}

/// <summary>Moves down over the bottom inset from inside a <see cref="BottomSafeAreaOffsetWithScale"/>.</summary>
public sealed class BottomSafeAreaNegativePosWithScale(string dataKey = Keys.SafeAreaCoreDataKey)
    : SafeAreaElement(SafeAreaSide.Bottom, dataKey)
{
    protected override void UpdatePaddings(Insets insets)
    {
        if (Node.Height > insets.Bottom)
            Node.Position -= Inwards(insets) * Node.Height / (Node.Height - insets.Bottom);
    }
}
