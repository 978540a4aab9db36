namespace Radudi.Engine.UI;

/// <summary>A round progress line that runs clockwise from the top.</summary>
public sealed partial class Ring : Graphic
{
    // A slow ring moves far less than a pixel a frame; steps this fine still look smooth and spare the drawing.
    private const float Steps = 240;

    private readonly Arc arc;

    public Ring(Color color, float thickness)
    {
        Color = color;
        arc = new(thickness);
    }

    public float FillAmount
    {
        get;
        set => Change(ref field, MathF.Round(Math.Clamp(value, 0, 1) * Steps) / Steps);
    } = 1;

    internal override void Draw(DrawList list, Rect bounds, in DrawContext context)
    {
        if (FillAmount > 0)
            list.Add(this, new(arc, Color, bounds.Size, FillAmount), bounds, context);
    }
}
