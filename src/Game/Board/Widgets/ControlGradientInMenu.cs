namespace Radudi.Game.Board;

/// <summary>The end of a list at which a fade lies.</summary>
public enum GradientSide
{
    Top,
    Bottom,
    Left,
    Right,
}

/// <summary>A fade over one end of a list, the stronger the more of the list lies beyond that end.</summary>
public sealed class ControlGradientInMenu : Panel
{
    private const float OffsetToAlpha1 = 300;
    private const float Depth = 72;

    /// <summary>Put it beside the scroll view, in a parent of the same size.</summary>
    public ControlGradientInMenu(ScrollView scroll, GradientSide side, Color background)
        : base(side is GradientSide.Top or GradientSide.Left ? background : background.WithAlpha(0))
    {
        var isStart = side is GradientSide.Top or GradientSide.Left;
        var isAcross = side is GradientSide.Left or GradientSide.Right;
        Style = new() { BottomColor = isStart ? background.WithAlpha(0) : background, FadesAcross = isAcross };
        _ = side switch
        {
            GradientSide.Top => this.AlongTop(Depth),
            GradientSide.Bottom => this.AlongBottom(Depth),
            GradientSide.Left => this.AlongLeft(Depth),
            _ => this.AlongRight(Depth),
        };
        this.Faded(0);
        scroll.Changed += () =>
        {
            var (offset, end) = isAcross
                ? (scroll.Offset.X, scroll.MaxOffset.X)
                : (scroll.Offset.Y, scroll.MaxOffset.Y);
            Alpha = Math.Clamp((isStart ? offset : end - offset) / OffsetToAlpha1, 0, 1);
        };
    }
}
