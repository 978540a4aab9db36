using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Radudi.Engine.Graphics;

/// <summary>Blends a scaled or turned raster into rows of pixels, with bilinear sampling.</summary>
internal readonly ref struct SampledBlit
{
    private const int FractionBits = 16;
    private const float One = 1 << FractionBits;

    private readonly ReadOnlySpan<uint> source;
    private readonly int width;
    private readonly int height;
    private readonly Matrix3x2 toSource;
    private readonly ushort opacity;

    /// <param name="opacity">In 256ths.</param>
    public SampledBlit(ReadOnlySpan<uint> source, int width, Matrix3x2 transform, int opacity)
    {
        this.source = source;
        this.width = width;
        this.opacity = (ushort)opacity;
        height = source.Length / width;

        // A pixel's value lies at its centre, in the target and in the source.
        Matrix3x2.Invert(transform, out var inverse);
        toSource = Matrix3x2.CreateTranslation(0.5f, 0.5f) * inverse * Matrix3x2.CreateTranslation(-0.5f, -0.5f);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Into(Span<uint> pixels, int left, int y)
    {
        var start = Vector2.Transform(new(0, y), toSource) * One;
        var (stepU, stepV) = ((long)(toSource.M11 * One), (long)(toSource.M12 * One));
        var (u, v) = ((long)start.X + (stepU * left), (long)start.Y + (stepV * left));

        // A turned picture covers only part of each row of its bounds; the rest need not be looked at.
        var (fromU, toU) = Within(u, stepU, width, pixels.Length);
        var (fromV, toV) = Within(v, stepV, height, pixels.Length);
        var (from, to) = (Math.Max(fromU, fromV), Math.Min(toU, toV));
        if (from >= to)
            return;

        (u, v) = (u + (stepU * from), v + (stepV * from));
        if (stepV == 0)
        {
            IntoRow(pixels[from..to], u, stepU, (int)(v >> FractionBits), (byte)(v >> 8));
            return;
        }

        foreach (ref var pixel in pixels[from..to])
        {
            var (column, row) = ((int)(u >> FractionBits), (int)(v >> FractionBits));
            var (upper, lower) = (uint)column < (uint)(width - 1) && (uint)row < (uint)(height - 1)
                ? (PairInside((row * width) + column), PairInside(((row + 1) * width) + column))
                : (PairAt(column, row), PairAt(column, row + 1));
            if ((upper | lower) != 0)
                pixel = Blend(pixel, upper, lower, (byte)(u >> 8), (byte)(v >> 8));
            u += stepU;
            v += stepV;
        }
    }

    /// <summary>Two neighbours at an index well inside the raster, read as one word with no bounds to check.</summary>
    /// <remarks>The first is the lower half, as the compositor's little-endian words have it.</remarks>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private ulong PairInside(int index) => PairInside(source, index);

    /// <inheritdoc cref="PairInside(int)"/>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static ulong PairInside(ReadOnlySpan<uint> pixels, int index)
    {
        ref var first = ref Unsafe.Add(ref MemoryMarshal.GetReference(pixels), index);
        return Unsafe.ReadUnaligned<ulong>(ref Unsafe.As<uint, byte>(ref first));
    }

    /// <summary>Two neighbours in a row of the raster, which is empty beyond its edge.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static ulong PairIn(ReadOnlySpan<uint> row, int column)
    {
        if ((uint)(column + 1) > (uint)row.Length)
            return 0;

        return (column < 0 ? 0 : row[column]) | (column + 1 == row.Length ? 0 : (ulong)row[column + 1] << 32);
    }

    /// <summary>
    /// The pixels of a row, with one to spare at either end, whose samples lie within a pixel of the raster's side.
    /// </summary>
    private static (int From, int To) Within(long start, long step, int side, int count)
    {
        var (low, high) = (-(long)One, side * (long)One);
        if (step == 0)
            return start >= low && start < high ? (0, count) : (0, 0);

        var (first, last) = ((low - start) / (double)step, (high - start) / (double)step);
        if (step < 0)
            (first, last) = (last, first);
        return ((int)Math.Clamp(Math.Floor(first) - 1, 0, count), (int)Math.Clamp(Math.Ceiling(last) + 1, 0, count));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<ushort> Channels(ulong pair) =>
        Vector128.WidenLower(Vector128.CreateScalar(pair).AsByte());

    /// <summary>Blends along a row of an upright picture, which samples the same two rows of the raster.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void IntoRow(Span<uint> pixels, long u, long stepU, int row, byte down)
    {
        var upperRow = RowOf(row);
        var lowerRow = RowOf(row + 1);
        if (upperRow.IsEmpty && lowerRow.IsEmpty)
            return;

        var isInside = !upperRow.IsEmpty && !lowerRow.IsEmpty;
        foreach (ref var pixel in pixels)
        {
            var column = (int)(u >> FractionBits);
            var (upper, lower) = isInside && (uint)column < (uint)(width - 1)
                ? (PairInside(upperRow, column), PairInside(lowerRow, column))
                : (PairIn(upperRow, column), PairIn(lowerRow, column));
            if ((upper | lower) != 0)
                pixel = Blend(pixel, upper, lower, (byte)(u >> 8), down);
            u += stepU;
        }
    }

    private ReadOnlySpan<uint> RowOf(int row) => (uint)row < (uint)height ? source.Slice(row * width, width) : default;

    /// <summary>Two neighbours in a row; beyond the raster's edge they are clear.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private ulong PairAt(int column, int row)
    {
        if ((uint)row >= (uint)height || (uint)(column + 1) > (uint)width)
            return 0;

        var index = (row * width) + column;
        return (column < 0 ? 0 : source[index]) | (column + 1 == width ? 0 : (ulong)source[index + 1] << 32);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private uint Blend(uint below, ulong upper, ulong lower, ushort across, ushort down)
    {
        var pair = ((Channels(upper) * (ushort)(256 - down)) + (Channels(lower) * down)) >> 8;
        var right = Vector128.Shuffle(pair.AsUInt64(), Vector128.Create(1UL, 1)).AsUInt16();
        var sample = ((((pair * (ushort)(256 - across)) + (right * across)) >> 8) * opacity) >> 8;
        var blended = sample + ((Channels(below) * (ushort)(256 - sample[3])) >> 8);
        return Vector128.Narrow(blended, blended).AsUInt32().ToScalar();
    }
}
