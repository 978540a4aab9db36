using System.Runtime.InteropServices;
using SkiaSharp;

namespace Radudi.Engine.Graphics;

/// <summary>The tiles of the window that have to be painted again, one bit a tile.</summary>
internal sealed class DamageMap
{
    // Tiles of a few pixels keep what a small moving picture, such as a spark, damages close to its own size.
    private const int Columns = 128;
    private const int SmallestTile = 8;

    private readonly List<SKRectI> rectangles = [];
    private UInt128[] rows = [];
    private int tile = SmallestTile;
    private SKSizeI size;

    public void Reset(SKSizeI window)
    {
        if (window != size)
        {
            size = window;
            tile = Math.Max(SmallestTile, (window.Width + Columns - 1) / Columns);
            rows = new UInt128[(window.Height + tile - 1) / tile];
        }

        Array.Clear(rows);
    }

    public void Mark(Rect area)
    {
        var (top, bottom, mask) = Cover(area);
        for (var row = top; row < bottom; row++)
            rows[row] |= mask;
    }

    public bool Touches(Rect area)
    {
        var (top, bottom, mask) = Cover(area);
        for (var row = top; row < bottom; row++)
        {
            if ((rows[row] & mask) != 0)
                return true;
        }

        return false;
    }

    /// <summary>The marked tiles as rectangles that do not overlap; equal rows are joined.</summary>
    public ReadOnlySpan<SKRectI> Rectangles()
    {
        rectangles.Clear();
        for (int top = 0, bottom = 1; top < rows.Length; top = bottom++)
        {
            while (bottom < rows.Length && rows[bottom] == rows[top])
                bottom++;

            for (var bits = rows[top]; bits != 0;)
            {
                var left = (int)UInt128.TrailingZeroCount(bits);
                var right = left + (int)UInt128.TrailingZeroCount(~(bits >> left));
                bits &= ~Mask(left, right);
                var tiles = new SKRectI(left * tile, top * tile, right * tile, bottom * tile);
                rectangles.Add(SKRectI.Intersect(tiles, SKRectI.Create(size)));
            }
        }

        return CollectionsMarshal.AsSpan(rectangles);
    }

    private static UInt128 Mask(int left, int right) =>
        right <= left ? 0 : UInt128.MaxValue >> (Columns - (right - left)) << left;

    private (int Top, int Bottom, UInt128 Mask) Cover(Rect area)
    {
        area = area.Intersect(new(default, new(size.Width, size.Height)));
        if (area.IsEmpty)
            return default;

        var (min, max) = (area.Min / tile, area.Max / tile);
        return ((int)min.Y, (int)MathF.Ceiling(max.Y), Mask((int)min.X, (int)MathF.Ceiling(max.X)));
    }
}
