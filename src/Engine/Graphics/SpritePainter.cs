/*
 * Draws a sprite's picture stretched to the size in the raster key, whole or, when Slice is
 * positive, as nine cells in a three by three grid. Paint asks Part for each cell's matching
 * source and target rectangles, and Filter recolours the finished result.
 */
using SkiaSharp;

namespace Radudi.Engine.Graphics;

/// <summary>Paints a sprite tinted, greyed or with its corners kept from stretching.</summary>
internal sealed record SpritePainter(Sprite Sprite, bool Greyed = false, float Slice = 0) : IPainter
{
    // The raster cache hashes the painter for every picture that it copies. The parts are read-only, so that no
    // copy made with different parts can keep this hash.
    private readonly int hash = HashCode.Combine(Sprite, Greyed, Slice);

    public Sprite Sprite { get; } = Sprite;

    public bool Greyed { get; } = Greyed;

    public float Slice { get; } = Slice;

    public override int GetHashCode() => hash;

    public void Paint(SKCanvas canvas, SKPaint paint, in RasterKey key, float alpha)
    {
        if (Sprite.Picture is not { } picture)
            return;

        using var filter = Greyed || key.Color != Color.White ? Filter(key.Color) : null;
        paint.ColorFilter = filter;
        // DrawPicture below is given no paint, so the filter acts on a layer instead, when the
        // last Restore lays it down.
        if (filter is not null)
            canvas.SaveLayer(paint);

        var parts = Slice > 0 ? 3 : 1;
        for (var part = 0; part < parts * parts; part++)
        {
            var from = Part(Sprite.Size, part);
            var to = Part(key.Size, part);
            canvas.Save();
            canvas.ClipRect(to);
            canvas.Translate(to.Left, to.Top);
            // With Slice 10, a sprite 100 wide drawn 300 wide keeps its corners at scale 1, while
            // the middle goes from 80 to 280, a scale of 3.5.
            canvas.Scale(to.Width / from.Width, to.Height / from.Height);
            canvas.Translate(-from.Left, -from.Top);
            canvas.DrawPicture(picture);
            canvas.Restore();
        }

        if (filter is not null)
            canvas.Restore();
    }

    private SKRect Part(Vector2 size, int index)
    {
        if (Slice <= 0)
            return SKRect.Create(size.X, size.Y);

        // Both sizes must exceed twice Slice for the middle cells to have a positive extent.
        ReadOnlySpan<float> xs = [0, Slice, size.X - Slice, size.X];
        ReadOnlySpan<float> ys = [0, Slice, size.Y - Slice, size.Y];
        var (row, column) = Math.DivRem(index, 3);
        return new(xs[column], ys[row], xs[column + 1], ys[row + 1]);
    }

    private SKColorFilter Filter(Color tint)
    {
        var luminance = new Vector3(0.3f, 0.59f, 0.11f);
        // Each vector weighs the source channels for one output channel: greyed with tint.R at
        // 0.5, red becomes 0.15 R + 0.295 G + 0.055 B.
        var red = (Greyed ? luminance : Vector3.UnitX) * tint.R;
        var green = (Greyed ? luminance : Vector3.UnitY) * tint.G;
        var blue = (Greyed ? luminance : Vector3.UnitZ) * tint.B;
        return SKColorFilter.CreateColorMatrix(
        [
            red.X, red.Y, red.Z, 0, 0,
            green.X, green.Y, green.Z, 0, 0,
            blue.X, blue.Y, blue.Z, 0, 0,
            0, 0, 0, 1, 0,
        ]);
    }
}
