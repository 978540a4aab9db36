namespace Radudi.Framework.Core;

/// <summary>Fits its node, once, to the screen's unsafe edges on the chosen sides.</summary>
public abstract class SafeAreaElement(SafeAreaSide sides, string dataKey) : Component
{
    /// <summary>Whether to act on joining the stage, rather than in the first frame.</summary>
    public bool InAwake { get; init; }

    /// <param name="insets">In the canvas's units; 0 on the sides that were not chosen.</param>
    protected abstract void UpdatePaddings(Insets insets);

    protected override void OnAttached()
    {
        if (InAwake)
            UpdateSafeArea();
    }

    protected override void OnFirstFrame()
    {
        if (!InAwake)
            UpdateSafeArea();
    }

    /// <summary>Moves the node's sides inwards.</summary>
    protected void Inset(Insets insets, float factor = 1)
    {
        Node.Size -= factor * insets.Total;
        Node.Position += factor * (new Vector2(insets.Left, insets.Bottom) - (insets.Total * Node.Pivot));
    }

    /// <summary>The step that takes a node away from the edges.</summary>
    protected static Vector2 Inwards(Insets insets) => new(insets.Left - insets.Right, insets.Bottom - insets.Top);

    private void UpdateSafeArea()
    {
        var (area, scale, bottomFactor) = SafeAreaDataContainer.TryGetData(dataKey, out var data)
            ? (data.Area, data.ScaleFactor, data.BottomSafeAreaFactor)
            : (SafeAreaData.RawArea, 1, 1);
        var beyond = Stage.ScreenSize - area.Max;
        UpdatePaddings(new Insets(
            Offset(SafeAreaSide.Left, area.Min.X),
            Offset(SafeAreaSide.Top, beyond.Y),
            Offset(SafeAreaSide.Right, beyond.X),
            Offset(SafeAreaSide.Bottom, area.Min.Y * bottomFactor)));

        float Offset(SafeAreaSide side, float pixels) => sides.HasFlag(side) ? pixels / scale : 0;
    }
}

/// <summary>The sides of the screen that an element follows.</summary>
[Flags]
public enum SafeAreaSide
{
    Left = 1,
    Right = 2,
    Top = 4,
    Bottom = 8,
    All = Left | Right | Top | Bottom,
}
