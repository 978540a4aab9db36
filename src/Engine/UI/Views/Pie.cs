/*
 * Draws a disc by handing the draw list a command that holds the sector colours and line width as
 * its painter, the line colour, the size and the angle. Painting reads the angle back as the key's
 * amount, fills the sectors, then draws a line from the centre along each edge. Without sectors,
 * nothing is added.
 */
using System.Collections.Immutable;
using SkiaSharp;

namespace Radudi.Engine.UI;

/// <summary>
/// A disc of equal sectors. The first is centred on the top, and the others follow counter-clockwise.
/// </summary>
public sealed class Pie : Graphic
{
    private Slices slices;

    public Pie(Color lineColor, float lineWidth)
    {
        Color = lineColor;
        slices = new([], lineWidth);
    }

    /// <summary>One colour for each sector.</summary>
    public ImmutableArray<Color> Sectors
    {
        get => slices.Colors;
        set => Change(ref slices, slices with { Colors = value });
    }

    /// <summary>Turns the sectors, in degrees counter-clockwise. Sharper and cheaper than rotating the node.</summary>
    public float Angle { get; set => Change(ref field, value); }

    internal override void Draw(DrawList list, Rect bounds, in DrawContext context)
    {
        if (Sectors.Length > 0)
            list.Add(this, new(slices, Color, bounds.Size, Angle), bounds, context);
    }

    private sealed record Slices(ImmutableArray<Color> Colors, float LineWidth) : IPainter
    {
        public bool IsQuick => true;

        public void Paint(SKCanvas canvas, SKPaint paint, in RasterKey key, float alpha)
        {
            var oval = SKRect.Create(key.Size.X, key.Size.Y);
            var (sweep, angle) = (360f / Colors.Length, key.Amount % 360);
            for (var index = 0; index < Colors.Length; index++)
            {
                paint.Color = Colors[index].WithAlpha(Colors[index].A * alpha).ToSkia();
                canvas.DrawArc(oval, EdgeOf(index), sweep, useCenter: true, paint);
            }

            (paint.Color, paint.StrokeWidth) = (key.Color.WithAlpha(key.Color.A * alpha).ToSkia(), LineWidth);
            // A second pass, because each line straddles two sectors and the next fill would cover
            // half of it.
            for (var index = 0; index < Colors.Length; index++)
            {
                // The oval starts at zero, so its middle is also its radius on each axis.
                var (sin, cos) = float.SinCosPi(EdgeOf(index) / 180);
                canvas.DrawLine(oval.MidX, oval.MidY, oval.MidX * (1 + cos), oval.MidY * (1 + sin), paint);
            }

            // Skia's degrees run clockwise from the right, so -90 is the top. With four sectors
            // unturned, the first runs from -135 to -45.
            float EdgeOf(int index) => -90 - angle - (sweep * (index + 0.5f));
        }
    }
}
