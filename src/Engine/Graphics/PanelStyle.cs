using SkiaSharp;

namespace Radudi.Engine.Graphics;

/// <summary>
/// The shape of a <see cref="Panel"/>. The radius is at most half the shorter side, which makes a pill.
/// </summary>
public sealed record PanelStyle(float Radius = 0, float BorderWidth = 0, Color BorderColor = default) : IPainter
{
    /// <summary>When set, the fill fades from the panel's colour at the top to this one at the bottom.</summary>
    public Color? BottomColor { get; init; }

    /// <summary>Makes the fade of <see cref="BottomColor"/> run from the left edge to the right one.</summary>
    public bool FadesAcross { get; init; }

    bool IPainter.IsQuick => BottomColor is null;

    internal bool IsPlain => Radius == 0 && BorderWidth == 0 && BottomColor is null;

    void IPainter.Paint(SKCanvas canvas, SKPaint paint, in RasterKey key, float alpha)
    {
        // The fill ends under the middle of the border, so that its edge does not shine through.
        var area = SKRect.Inflate(SKRect.Create(key.Size.X, key.Size.Y), -BorderWidth / 2, -BorderWidth / 2);
        var radius = Math.Clamp(Radius - (BorderWidth / 2), 0, Math.Max(0, Math.Min(area.Width, area.Height) / 2));
        using var gradient = BottomColor is { } bottom
            ? SKShader.CreateLinearGradient(
                default,
                FadesAcross ? new(key.Size.X, 0) : new(0, key.Size.Y),
                [key.Color.ToSkia(), bottom.ToSkia()],
                SKShaderTileMode.Clamp)
            : null;
        paint.Color = key.Color.WithAlpha(gradient is null ? key.Color.A * alpha : alpha).ToSkia();
        paint.Shader = gradient;
        canvas.DrawRoundRect(area, radius, radius, paint);
        paint.Shader = null;
        if (BorderWidth <= 0)
            return;

        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = BorderWidth;
        paint.Color = BorderColor.WithAlpha(BorderColor.A * alpha).ToSkia();
        canvas.DrawRoundRect(area, radius, radius, paint);
    }
}
