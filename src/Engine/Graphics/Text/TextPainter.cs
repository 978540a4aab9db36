using SkiaSharp;

namespace Radudi.Engine.Graphics;

/// <summary>Paints lines of text that are already broken and cut to size.</summary>
/// <param name="Lines">The lines, joined by line breaks.</param>
/// <param name="Alignment">0 for lines that start at the left, 1 for lines that end at the right.</param>
internal sealed record TextPainter(
    Fonts Fonts, string Lines, TextStyle Style, float LineHeight, float Alignment) : IPainter
{
    // Half the height of a capital: centring on it looks level beside icons.
    private const float HalfCapitalHeight = 0.364f;

    // The raster cache hashes the painter for every picture that it copies. The parts are read-only, so that no
    // copy made with different parts can keep this hash.
    private readonly int hash = HashCode.Combine(Fonts, Lines, Style, LineHeight, Alignment);

    public Fonts Fonts { get; } = Fonts;

    public string Lines { get; } = Lines;

    public TextStyle Style { get; } = Style;

    public float LineHeight { get; } = LineHeight;

    public float Alignment { get; } = Alignment;

    /// <summary>Room around the lines for outlines, accents and overhanging glyphs.</summary>
    public float Margin => Style.OutlineWidth + (Style.Size * 0.12f);

    public override int GetHashCode() => hash;

    public void Paint(SKCanvas canvas, SKPaint paint, in RasterKey key, float alpha)
    {
        var scale = Style.Size / Fonts.ReferenceSize;
        using var builder = new SKTextBlobBuilder();
        var baseline = Margin + (LineHeight / 2) + (Style.Size * HalfCapitalHeight);
        foreach (var line in Lines.Split('\n'))
        {
            var runs = Fonts.Shape(line, Style.Weight);
            var left = Margin + ((key.Size.X - (2 * Margin) - (runs.Sum(run => run.Width) * scale)) * Alignment);
            foreach (var run in runs)
            {
                using var font = new SKFont(run.Typeface, Style.Size) { Subpixel = true, Hinting = SKFontHinting.None };
                var origin = new SKPoint(left, baseline);
                if (run.Glyphs.Length > 0)
                    builder.AddPositionedRun(
                        run.Glyphs,
                        font,
                        Array.ConvertAll(run.Points, point => origin + new SKPoint(point.X * scale, point.Y * scale)));
                left += run.Width * scale;
            }

            baseline += LineHeight;
        }

        using var blob = builder.Build();
        if (blob is null)
            return;

        if (Style.OutlineWidth > 0)
        {
            (paint.Style, paint.StrokeJoin, paint.StrokeWidth) =
                (SKPaintStyle.Stroke, SKStrokeJoin.Round, 2 * Style.OutlineWidth);
            paint.Color = Style.OutlineColor.ToSkia();
            canvas.DrawText(blob, 0, 0, paint);
        }

        paint.Style = SKPaintStyle.Fill;
        paint.Color = key.Color.ToSkia();
        canvas.DrawText(blob, 0, 0, paint);
    }
}
