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

    /// <summary>Whether every tile that an area touches is marked.</summary>
    public bool Covers(Rect area)
    {
        var (top, bottom, mask) = Cover(area);
        for (var row = top; row < bottom; row++)
        {
            if ((rows[row] & mask) != mask)
                return false;
        }

        return top < bottom;
    }

    /// <summary>How many entries a table of one entry a tile needs.</summary>
    public int Tiles => rows.Length * Columns;

    /// <summary>Writes a time into the entry of every marked tile, in a table of one entry a tile.</summary>
    public void StampInto(long[] times, long time)
    {
        for (var row = 0; row < rows.Length; row++)
        {
            for (var bits = rows[row]; bits != 0; bits &= bits - 1)
                times[(row * Columns) + (int)UInt128.TrailingZeroCount(bits)] = time;
        }
    }

    /// <summary>Whether an entry of the tiles that an area touches, in a table of one entry a tile, is later than a time.</summary>
    public bool HasLater(long[] times, Rect area, long time)
    {
        var (top, bottom, mask) = Cover(area);
        if (mask == 0)
            return false;

        var (first, count) = ((int)UInt128.TrailingZeroCount(mask), (int)UInt128.PopCount(mask));
        for (var row = top; row < bottom; row++)
        {
            if (times.AsSpan((row * Columns) + first, count).ContainsAnyExceptInRange(long.MinValue, time))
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
