using SkiaSharp;

namespace Radudi.Engine.Graphics;

/// <summary>
/// Something that draws itself as vectors. Equal painters draw equal pictures and share their rasters.
/// </summary>
internal interface IPainter
{
    /// <summary>Whether painting is cheap enough to do every frame while the picture keeps changing.</summary>
    bool IsQuick => false;

    /// <summary>
    /// Paints into the rectangle from the origin to the key's size, y down, with a freshly reset paint.
    /// </summary>
    void Paint(SKCanvas canvas, SKPaint paint, in RasterKey key, float alpha);
}

/// <summary>All that decides the pixels of one raster.</summary>
internal readonly record struct RasterKey(IPainter Painter, Color Color, Vector2 Size, float Amount = 1)
{
    public Vector2 Pixels { get; init; }
}
