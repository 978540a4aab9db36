using SkiaSharp;

namespace Radudi.Engine.UI;

/// <summary>A round progress line that runs clockwise from the top.</summary>
public sealed class Ring : Graphic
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

    // A round ring is painted once as a whole turn, and each fill shows as much of it. The sweep of an oval one would
    // not follow its line, so that one is painted for each fill.
    internal override void Draw(DrawList list, Rect bounds, in DrawContext context)
    {
        if (FillAmount <= 0)
            return;

        if (bounds.Size.X == bounds.Size.Y)
            list.Add(this, new(arc, Color, bounds.Size), bounds, context, FillAmount);
        else
            list.Add(this, new(arc, Color, bounds.Size, FillAmount), bounds, context);
    }

    private sealed record Arc(float Thickness) : IRoundLine
    {
        public bool IsQuick => true;

        public void Paint(SKCanvas canvas, SKPaint paint, in RasterKey key, float alpha)
        {
            (paint.Style, paint.StrokeCap, paint.StrokeWidth) = (SKPaintStyle.Stroke, SKStrokeCap.Round, Thickness);
            paint.Color = key.Color.WithAlpha(key.Color.A * alpha).ToSkia();
            var oval = SKRect.Inflate(SKRect.Create(key.Size.X, key.Size.Y), -Thickness / 2, -Thickness / 2);
            canvas.DrawArc(oval, -90, 360 * key.Amount, useCenter: false, paint);
        }
    }
}
