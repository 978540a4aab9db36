using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;

namespace Radudi.Engine.Graphics;

/// <summary>Blends a scaled or turned raster into rows of pixels, with bilinear sampling.</summary>
/// <remarks>
/// Where the processor gathers, the pixels whose neighbours all lie inside the raster are sampled eight at a time,
/// channel by channel in the same 16-bit steps as one at a time, so that both give the same picture to the bit.
/// </remarks>
public ref struct SampledBlit
{
    private const int FractionBits = 16;
    private const float One = 1 << FractionBits;
    private const int Lanes = 8;
    private const uint EvenChannels = 0x00FF00FF;

    // Offsets in the raster fit 32-bit lanes while its sides do, with their fractions.
    private const int WidestForLanes = short.MaxValue;

    // An upright row blends the raster's columns it reaches first; few enough to keep on the stack, and not many more
    // than it has pixels, as a picture shrunk far would.
    private const int MostBlendedColumns = 2048;
    private const int ColumnsForEachPixel = 3;

    private readonly ReadOnlySpan<uint> source;
    private readonly int width;
    private readonly int height;
    private readonly Matrix3x2 toSource;
    private readonly ushort opacity;
    private readonly bool inLanes;
    private readonly ReadOnlySpan<RasterRow> ink;

    // An upright picture's rows all cross the raster's columns alike, so a rectangle's rows share their reach.
    private (int Left, int Count, int From, int To) columns = (0, -1, 0, 0);

    /// <param name="opacity">In 256ths.</param>
    /// <param name="oneAtATime">Samples every pixel on its own, as a processor that cannot gather does.</param>
    public SampledBlit(ReadOnlySpan<uint> source, int width, Matrix3x2 transform, int opacity, bool oneAtATime = false)
    {
        this.source = source;
        this.width = width;
        this.opacity = (ushort)opacity;
        height = source.Length / width;
        inLanes = !oneAtATime && Avx2.IsSupported && width < WidestForLanes && height < WidestForLanes;

        // A pixel's value lies at its centre, in the target and in the source.
        Matrix3x2.Invert(transform, out var inverse);
        toSource = Matrix3x2.CreateTranslation(0.5f, 0.5f) * inverse * Matrix3x2.CreateTranslation(-0.5f, -0.5f);
    }

    /// <inheritdoc cref="SampledBlit(ReadOnlySpan{uint}, int, Matrix3x2, int, bool)"/>
    /// <param name="ink">Where the ink of each row of the raster lies: an upright row samples only there.</param>
    public SampledBlit(
        ReadOnlySpan<uint> source,
        int width,
        ReadOnlySpan<RasterRow> ink,
        Matrix3x2 transform,
        int opacity,
        bool oneAtATime = false)
        : this(source, width, transform, opacity, oneAtATime) => this.ink = ink;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Into(Span<uint> pixels, int left, int y)
    {
        var start = Vector2.Transform(new(0, y), toSource) * One;
        var (stepU, stepV) = ((long)(toSource.M11 * One), (long)(toSource.M12 * One));
        var (u, v) = ((long)start.X + (stepU * left), (long)start.Y + (stepV * left));

        // A turned picture covers only part of each row of its bounds; the rest need not be looked at.
        var (fromU, toU) = ColumnsWithin(u, stepU, left, pixels.Length);
        var (fromV, toV) = Within(v, stepV, height, pixels.Length);
        var (from, to) = (Math.Max(fromU, fromV), Math.Min(toU, toV));
        if (from < to && stepV == 0 && !ink.IsEmpty)
        {
            // An upright row samples two rows of the raster, and beyond their ink it blends nothing.
            var (inkFrom, inkTo) = InkWithin(u, stepU, LineOf(v), pixels.Length);
            (from, to) = (Math.Max(from, inkFrom), Math.Min(to, inkTo));
        }

        if (from >= to)
            return;

        (u, v) = (u + (stepU * from), v + (stepV * from));
        if (inLanes && to - from >= Lanes)
        {
            IntoLanes(pixels[from..to], u, v, stepU, stepV);
            return;
        }

        if (stepV == 0)
        {
            IntoRow(pixels[from..to], u, stepU, (int)(v >> FractionBits), (byte)(v >> 8));
            return;
        }

        foreach (ref var pixel in pixels[from..to])
        {
            Single(ref pixel, u, v);
            u += stepU;
            v += stepV;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void Single(ref uint pixel, long u, long v)
    {
        var (column, row) = ((int)(u >> FractionBits), (int)(v >> FractionBits));
        var (upper, lower) = (uint)column < (uint)(width - 1) && (uint)row < (uint)(height - 1)
            ? (PairInside((row * width) + column), PairInside(((row + 1) * width) + column))
            : (PairAt(column, row), PairAt(column, row + 1));
        if ((upper | lower) != 0)
            pixel = Blend(pixel, upper, lower, (byte)(u >> 8), (byte)(v >> 8));
    }

    /// <summary>
    /// Blends a row eight pixels at a time where all their neighbours lie inside the raster, the last few of them
    /// too, and one at a time near its edges. Those pixels are one run of the row, as it crosses the raster along a
    /// straight line.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    [SkipLocalsInit]
    private unsafe void IntoLanes(Span<uint> pixels, long u, long v, long stepU, long stepV)
    {
        if (stepV == 0 && IsInside(0, v) && IntoUprightLanes(pixels, u, v, stepU))
            return;

        var (acrossLanes, downLanes) = (LaneSteps(stepU), LaneSteps(stepV));
        var index = 0;
        fixed (uint* raster = source)
        fixed (uint* target = pixels)
        {
            while (index + Lanes <= pixels.Length)
            {
                var count = InsideAhead(u, v, stepU, stepV);
                if (count == 0)
                {
                    Single(ref pixels[index++], u, v);
                    (u, v) = (u + stepU, v + stepV);
                    continue;
                }

                var (lastU, lastV) = (u + (stepU * (count - 1)), v + (stepV * (count - 1)));
                var (across, down) = count == Lanes
                    ? (acrossLanes, downLanes)
                    : (LaneSteps(stepU, count), LaneSteps(stepV, count));
                BlendLanes(
                    target + index,
                    raster,
                    (u, v, lastU, lastV),
                    (Vector256.Create((int)u) + across, Vector256.Create((int)v) + down),
                    Kept(count));
                (index, u, v) = (index + count, u + (stepU * count), v + (stepV * count));

                // The run inside ended among these pixels.
                if (count < Lanes)
                    break;
            }
        }

        for (; index < pixels.Length; index++)
        {
            Single(ref pixels[index], u, v);
            (u, v) = (u + stepU, v + stepV);
        }
    }

    /// <summary>How many of the next eight samples, up to the first that is not, have all neighbours inside.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private int InsideAhead(long u, long v, long stepU, long stepV)
    {
        if (!IsInside(u, v))
            return 0;
        if (IsInside(u + (stepU * (Lanes - 1)), v + (stepV * (Lanes - 1))))
            return Lanes;

        var count = 1;
        while (IsInside(u + (stepU * count), v + (stepV * count)))
            count++;
        return count;
    }

    /// <summary>
    /// Blends a row of an upright picture in two passes: the two rows of the raster it samples are blended into one
    /// first, a column at a time, and then sampled along. Gives up, having blended nothing, where that would blend
    /// many more columns than the row has pixels.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    [SkipLocalsInit]
    private unsafe bool IntoUprightLanes(Span<uint> pixels, long u, long v, long stepU)
    {
        // The pixels whose samples lie inside are one run, which few pixels near the raster's sides precede and follow.
        var (first, last) = (0, pixels.Length - 1);
        while (first <= last && !IsInside(u + (stepU * first), v))
            first++;
        while (last >= first && !IsInside(u + (stepU * last), v))
            last--;
        var (firstColumn, lastColumn) = (ColumnOf(u + (stepU * first)), ColumnOf(u + (stepU * last)));
        var (left, right) = (Math.Min(firstColumn, lastColumn), Math.Max(firstColumn, lastColumn) + 1);
        var (columns, inside) = (right - left + 1, last - first + 1);
        if (inside < Lanes || columns > MostBlendedColumns || columns > ColumnsForEachPixel * inside)
            return false;

        for (var index = 0; index < first; index++)
            Single(ref pixels[index], u + (stepU * index), v);
        for (var index = last + 1; index < pixels.Length; index++)
            Single(ref pixels[index], u + (stepU * index), v);

        // Eight pixels sample from sixteen loaded at once, which may reach past the columns blended.
        var blended = stackalloc uint[columns + (Lanes * 2)];
        var down = (int)(v >> 8) & byte.MaxValue;
        fixed (uint* raster = source)
        {
            var upper = raster + ((int)(v >> FractionBits) * width) + left;
            BlendRows(blended, upper, upper + width, columns, down);
        }

        var acrossLanes = LaneSteps(stepU);
        var fade = Vector256.Create(opacity);
        var at = first;
        fixed (uint* target = pixels)
        {
            // The last few pixels of the run take eight lanes too, where the row has room for them.
            while (at <= last && at + Lanes <= pixels.Length)
            {
                var count = Math.Min(Lanes, last + 1 - at);
                var (start, end) = (u + (stepU * at), u + (stepU * (at + count - 1)));
                var across = Vector256.Create((int)start) + (count == Lanes ? acrossLanes : LaneSteps(stepU, count));
                var columnsOf = across >> FractionBits;
                var nearest = ColumnOf(Math.Min(start, end));
                var (leftPixels, rightPixels) = ColumnOf(Math.Max(start, end)) - nearest < (Lanes * 2) - 1
                    ? Near(blended + nearest - left, columnsOf - Vector256.Create(nearest))
                    : Pairs(blended, Avx2.PermuteVar8x32(columnsOf - Vector256.Create(left), Interleaved));
                at += count;
                if ((leftPixels | rightPixels) == Vector256<uint>.Zero)
                    continue;

                var weights = new LaneWeights(Weights(across), Full, fade);
                var below = Vector256.Load(target + at - count);
                var over = Over(
                    below,
                    weights.Between(Even(leftPixels), Even(rightPixels)),
                    weights.Between(Odd(leftPixels), Odd(rightPixels)));
                Vector256.ConditionalSelect(Kept(count), over, below).Store(target + at - count);
            }
        }

        for (; at <= last; at++)
            Single(ref pixels[at], u + (stepU * at), v);
        return true;
    }

    /// <inheritdoc cref="Window.Pick"/>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static unsafe (Vector256<uint> Left, Vector256<uint> Right) Near(uint* row, Vector256<int> offsets) =>
        Window.Of(row).Pick(offsets);

    /// <summary>Blends a row of the raster with the one below it, with the weight of the lower in 256ths.</summary>
    private static unsafe void BlendRows(uint* blended, uint* upper, uint* lower, int columns, int down)
    {
        var (downLanes, upLanes) = (Vector256.Create((ushort)down), Vector256.Create((ushort)(256 - down)));
        var column = 0;
        for (; column + Lanes <= columns; column += Lanes)
        {
            var (above, below) = (Vector256.Load(upper + column), Vector256.Load(lower + column));
            var even = ((Even(above) * upLanes) + (Even(below) * downLanes)) >> 8;
            var odd = ((Odd(above) * upLanes) + (Odd(below) * downLanes)) >> 8;
            (even | (odd << 8)).AsUInt32().Store(blended + column);
        }

        // Two channels to a word, each in a half of its own that the products fit in.
        var (up, downWeight) = ((uint)(256 - down), (uint)down);
        for (; column < columns; column++)
        {
            var (above, below) = (upper[column], lower[column]);
            var even = (((above & EvenChannels) * up) + ((below & EvenChannels) * downWeight)) >> 8;
            var odd = ((((above >> 8) & EvenChannels) * up) + (((below >> 8) & EvenChannels) * downWeight)) >> 8;
            blended[column] = (even & EvenChannels) | ((odd & EvenChannels) << 8);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static int ColumnOf(long u) => (int)(u >> FractionBits);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static int LineOf(long v) => (int)(v >> FractionBits);

    /// <summary>Whether a sample's four neighbours all lie inside the raster.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private bool IsInside(long u, long v) =>
        (ulong)(u >> FractionBits) < (ulong)(width - 1) && (ulong)(v >> FractionBits) < (ulong)(height - 1);

    /// <summary>How far each lane's sample lies from the first's; wrapping as the lanes' sums do.</summary>
    private static Vector256<int> LaneSteps(long step) => Vector256<int>.Indices * (int)step;

    /// <summary>As <see cref="LaneSteps(long)"/>, with the lanes past a count repeating the last of them.</summary>
    private static Vector256<int> LaneSteps(long step, int count) =>
        Vector256.Min(Vector256<int>.Indices, Vector256.Create(count - 1)) * (int)step;

    /// <summary>All bits of the lanes below a count, none of the rest.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<uint> Kept(int count) =>
        Vector256.LessThan(Vector256<int>.Indices, Vector256.Create(count)).AsUInt32();

    /// <summary>
    /// Blends eight samples whose neighbours lie inside the raster. The even channels and the odd ones are worked
    /// apart, each a pair of 16-bit lanes in a word, so the arithmetic is that of <see cref="Blend"/> lane for lane.
    /// Eight samples that reach into no more than three rows and sixteen columns are picked from those, loaded whole,
    /// rather than gathered: that is cheaper, and clear pixels are found before any picking.
    /// </summary>
    /// <param name="ends">The first sample and the last that is kept.</param>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private unsafe void BlendLanes(
        uint* target,
        uint* raster,
        (long U, long V, long LastU, long LastV) ends,
        (Vector256<int> U, Vector256<int> V) samples,
        Vector256<uint> kept)
    {
        var (top, bottom) = (LineOf(Math.Min(ends.V, ends.LastV)), LineOf(Math.Max(ends.V, ends.LastV)));
        var (nearest, farthest) = (ColumnOf(Math.Min(ends.U, ends.LastU)), ColumnOf(Math.Max(ends.U, ends.LastU)));
        Vector256<uint> upperLeft, upperRight, lowerLeft, lowerRight;
        if (bottom - top <= 1 && farthest - nearest < (Lanes * 2) - 1
            && ((bottom + 1) * width) + nearest + (Lanes * 2) <= source.Length)
        {
            var corner = raster + (top * width) + nearest;
            var (first, second) = (Window.Of(corner), Window.Of(corner + width));
            var third = bottom > top ? Window.Of(corner + width + width) : default;
            if (first.IsClear && second.IsClear && third.IsClear)
                return;

            var offsets = (samples.U >> FractionBits) - Vector256.Create(nearest);
            (upperLeft, upperRight) = first.Pick(offsets);
            (lowerLeft, lowerRight) = second.Pick(offsets);
            if (bottom > top)
            {
                var (lowestLeft, lowestRight) = third.Pick(offsets);
                var lower = (Vector256.Create(top) - (samples.V >> FractionBits)).AsUInt32();
                (upperLeft, upperRight) = (Vector256.ConditionalSelect(lower, lowerLeft, upperLeft),
                    Vector256.ConditionalSelect(lower, lowerRight, upperRight));
                (lowerLeft, lowerRight) = (Vector256.ConditionalSelect(lower, lowestLeft, lowerLeft),
                    Vector256.ConditionalSelect(lower, lowestRight, lowerRight));
            }
        }
        else
        {
            var corners = Avx2.PermuteVar8x32(
                ((samples.V >> FractionBits) * width) + (samples.U >> FractionBits), Interleaved);
            (upperLeft, upperRight) = Pairs(raster, corners);
            (lowerLeft, lowerRight) = Pairs(raster + width, corners);
            if ((upperLeft | upperRight | lowerLeft | lowerRight) == Vector256<uint>.Zero)
                return;
        }

        var weights = new LaneWeights(Weights(samples.U), Weights(samples.V), Vector256.Create(opacity));
        var below = Vector256.Load(target);
        var over = Over(
            below,
            weights.Sample(Even(upperLeft), Even(upperRight), Even(lowerLeft), Even(lowerRight)),
            weights.Sample(Odd(upperLeft), Odd(upperRight), Odd(lowerLeft), Odd(lowerRight)));
        Vector256.ConditionalSelect(kept, over, below).Store(target);
    }

    /// <summary>Blends eight samples, their even and their odd channels apart, over the pixels below them.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<uint> Over(Vector256<uint> below, Vector256<ushort> even, Vector256<ushort> odd)
    {
        // What an opaque sample leaves of the pixel below is less than one.
        var alpha = odd.AsUInt32() & Vector256.Create(0xFFFF0000);
        if (alpha == Vector256.Create((uint)byte.MaxValue << 16))
            return even.AsUInt32() | (odd.AsUInt32() << 8);

        // The alpha is the upper lane of the odd pair; the lower one takes a copy.
        var rest = Full - ((alpha >> 16) | alpha).AsUInt16();
        var evenBlended = even + ((Even(below) * rest) >> 8);
        var oddBlended = odd + ((Odd(below) * rest) >> 8);

        // Each channel keeps its low byte, as narrowing one pixel's channels does.
        return Even(evenBlended.AsUInt32()).AsUInt32() | (Even(oddBlended.AsUInt32()).AsUInt32() << 8);
    }

    /// <summary>The order in which gathering pairs of neighbours and splitting them gives the lanes in order.</summary>
    private static Vector256<int> Interleaved => Vector256.Create(0, 1, 4, 5, 2, 3, 6, 7);

    /// <summary>Gathers the neighbours of eight samples on their right as well, as words of two.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static unsafe (Vector256<uint> Left, Vector256<uint> Right) Pairs(uint* raster, Vector256<int> corners)
    {
        var first = Avx2.GatherVector256((ulong*)raster, corners.GetLower(), sizeof(uint)).AsSingle();
        var second = Avx2.GatherVector256((ulong*)raster, corners.GetUpper(), sizeof(uint)).AsSingle();
        return (
            Avx.Shuffle(first, second, 0b10_00_10_00).AsUInt32(),
            Avx.Shuffle(first, second, 0b11_01_11_01).AsUInt32());
    }

    private static Vector256<ushort> Full => Vector256.Create((ushort)256);

    /// <summary>A sample's weight between neighbours, the byte under its whole part, in both lanes of a word.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<ushort> Weights(Vector256<int> position)
    {
        var weight = (position.AsUInt32() >> 8) & Vector256.Create(0xFFu);
        return (weight | (weight << 16)).AsUInt16();
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<ushort> Even(Vector256<uint> pixels) =>
        (pixels & Vector256.Create(EvenChannels)).AsUInt16();

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<ushort> Odd(Vector256<uint> pixels) =>
        ((pixels >> 8) & Vector256.Create(EvenChannels)).AsUInt16();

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

    /// <summary>As <see cref="Within"/> across the raster, for a row that starts at a column of the target.</summary>
    private (int From, int To) ColumnsWithin(long u, long stepU, int left, int count)
    {
        if (toSource.M21 != 0)
            return Within(u, stepU, width, count);

        if (columns.Left != left || columns.Count != count)
        {
            var (from, to) = Within(u, stepU, width, count);
            columns = (left, count, from, to);
        }

        return (columns.From, columns.To);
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

    /// <summary>As <see cref="Within"/>, for the columns that hold ink in a row of the raster or the one below.</summary>
    private (int From, int To) InkWithin(long u, long stepU, int row, int count)
    {
        var (upper, lower) = (InkOf(row), InkOf(row + 1));
        if (upper.Start >= upper.End)
            upper = lower;
        else if (lower.Start < lower.End)
            upper = new(Math.Min(upper.Start, lower.Start), Math.Max(upper.End, lower.End));
        return upper.Start >= upper.End
            ? (0, 0)
            : Within(u - (upper.Start * (long)One), stepU, upper.End - upper.Start, count);
    }

    private RasterRow InkOf(int row) => (uint)row < (uint)ink.Length ? ink[row] : default;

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

    /// <summary>The weights of eight samples between their neighbours, and the picture's opacity, in 256ths.</summary>
    private readonly struct LaneWeights(Vector256<ushort> across, Vector256<ushort> down, Vector256<ushort> fade)
    {
        private readonly Vector256<ushort> acrossRest = Full - across;
        private readonly Vector256<ushort> downRest = Full - down;
        private readonly bool isFaded = fade != Full;

        /// <summary>Samples one channel of a pair in each word, as <see cref="Blend"/> samples all four.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public Vector256<ushort> Sample(
            Vector256<ushort> upperLeft, Vector256<ushort> upperRight, Vector256<ushort> lowerLeft,
            Vector256<ushort> lowerRight)
        {
            var left = ((upperLeft * downRest) + (lowerLeft * down)) >> 8;
            var right = ((upperRight * downRest) + (lowerRight * down)) >> 8;
            return Between(left, right);
        }

        /// <summary>Samples between neighbours on the left and the right, those above and below blended.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public Vector256<ushort> Between(Vector256<ushort> left, Vector256<ushort> right)
        {
            var sample = ((left * acrossRest) + (right * across)) >> 8;

            // A full opacity would multiply by 256 and shift it out again.
            return isFaded ? (sample * fade) >> 8 : sample;
        }
    }

    /// <summary>Sixteen pixels of a row, from which eight samples and their right neighbours are picked.</summary>
    private readonly struct Window(Vector256<uint> first, Vector256<uint> second)
    {
        public bool IsClear => (first | second) == Vector256<uint>.Zero;

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public static unsafe Window Of(uint* row) => new(Vector256.Load(row), Vector256.Load(row + Lanes));

        /// <summary>Picks eight pixels, and their neighbours on the right, by their distances from the first.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public (Vector256<uint> Left, Vector256<uint> Right) Pick(Vector256<int> offsets) =>
            (At(offsets), At(offsets + Vector256<int>.One));

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private Vector256<uint> At(Vector256<int> offsets) =>
            Vector256.ConditionalSelect(
                Vector256.GreaterThan(offsets, Vector256.Create(Lanes - 1)).AsUInt32(),
                Avx2.PermuteVar8x32(second, offsets.AsUInt32()),
                Avx2.PermuteVar8x32(first, offsets.AsUInt32()));
    }
}
