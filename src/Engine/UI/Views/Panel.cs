namespace Radudi.Engine.UI;

/// <summary>A filled rectangle, which may be rounded and have a border.</summary>
public class Panel : Graphic
{
    /// <summary>A radius that makes a pill, or a circle.</summary>
    public const float Round = 9999;

    public Panel(Color color, float radius = 0)
    {
        Color = color;
        Style = new(radius);
    }

    public PanelStyle Style { get; set => Change(ref field, value); }

    public Panel Bordered(Color color, float width)
    {
        Style = Style with { BorderColor = color, BorderWidth = width };
        return this;
    }

    internal override void Draw(DrawList list, Rect bounds, in DrawContext context)
    {
        if (Color.A > 0 || !Style.IsPlain)
            list.Add(this, new(Style, Color, bounds.Size), bounds, context);
    }
}
