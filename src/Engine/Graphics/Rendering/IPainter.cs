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

/// <summary>
/// Paints a line with round ends along the circle inscribed in the key's size, inset by half the line's width, from
/// the top clockwise for the key's amount of a full turn. A full turn drawn with a sweep shows the same line as far.
/// </summary>
internal interface IRoundLine : IPainter
{
    /// <summary>The line's width, in the key's units.</summary>
    float Thickness { get; }
}

/// <summary>All that decides the pixels of one raster.</summary>
internal readonly record struct RasterKey(IPainter Painter, Color Color, Vector2 Size, float Amount = 1)
{
    public Vector2 Pixels { get; init; }

    public bool Equals(RasterKey other) => Matches(other);

    /// <summary>Whether the keys are equal, without copying either.</summary>
    /// <remarks>Most keys that meet share their painter, which then needs no comparing.</remarks>
    public bool Matches(in RasterKey other) =>
        Pixels.Equals(other.Pixels) && Color.Equals(other.Color) && Size.Equals(other.Size)
        && Amount.Equals(other.Amount)
        && (ReferenceEquals(Painter, other.Painter) || (Painter is not null && Painter.Equals(other.Painter)));

    // Mixed as simply as the compiler would, since a lookup of every picture that is copied hashes its key.
    public override int GetHashCode()
    {
        const int Factor = -1521134295;
        var hash = Painter?.GetHashCode() ?? 0;
        hash = (hash * Factor) + Color.GetHashCode();
        hash = (hash * Factor) + Size.GetHashCode();
        hash = (hash * Factor) + Amount.GetHashCode();
        return (hash * Factor) + Pixels.GetHashCode();
    }
}
