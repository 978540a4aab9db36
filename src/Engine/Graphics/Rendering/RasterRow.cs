namespace Radudi.Engine.Graphics;

/// <summary>
/// Where the ink of one row of a raster lies: outside columns <c>[Start, End)</c> the row holds nothing at all, so
/// blending need not look there. A raster is far narrower than a column number of 16 bits can tell.
/// </summary>
public readonly record struct RasterRow(ushort Start, ushort End)
{
    /// <summary>Measures every row of a raster whose rows lie one after another.</summary>
    public static RasterRow[] Measure(ReadOnlySpan<uint> pixels, int width)
    {
        var rows = new RasterRow[width == 0 ? 0 : pixels.Length / width];
        for (var y = 0; y < rows.Length; y++)
        {
            var row = pixels.Slice(y * width, width);
            var start = row.IndexOfAnyExcept(0u);
            if (start >= 0)
                rows[y] = new((ushort)start, (ushort)(row.LastIndexOfAnyExcept(0u) + 1));
        }

        return rows;
    }
}
