namespace Radudi.Game.Board;

/// <summary>The end of a list at which a fade lies.</summary>
public enum GradientSide
{
    Top,
    Bottom,
}

/// <summary>A fade over one end of a list, the stronger the more of the list lies beyond that end.</summary>
public sealed class ControlGradientInMenu : Panel
{
    private const float OffsetToAlpha1 = 300;
    private const float Depth = 72;

    /// <summary>Put it beside the scroll view, in a parent of the same size.</summary>
    public ControlGradientInMenu(ScrollView scroll, GradientSide side, Color background)
        : base(side == GradientSide.Top ? background : background.WithAlpha(0))
    {
        var isTop = side == GradientSide.Top;
        Style = new() { BottomColor = isTop ? background.WithAlpha(0) : background };
        (isTop ? this.AlongTop(Depth) : this.AlongBottom(Depth)).Faded(0);
        scroll.Changed += () =>
            Alpha = Math.Clamp((isTop ? scroll.Offset.Y : scroll.MaxOffset.Y - scroll.Offset.Y) / OffsetToAlpha1, 0, 1);
    }
}
