using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Radudi.Engine.Graphics;

/// <summary>
/// Blends rasters into the damaged rectangles of a canvas that lies in memory. Skia can do the same, but hundreds of
/// small pictures under a ragged clip take it about twice as long, and turned ones several times.
/// </summary>
/// <param name="damage">Rectangles that do not overlap, in bands from the top down, as damage maps give them.</param>
internal readonly ref struct Compositor(SKPixmap target, ReadOnlySpan<SKRectI> damage)
{
    private const uint EvenChannels = 0x00FF00FF;
    private const int Opaque = 256;

    private readonly Span<uint> pixels = MemoryMarshal.Cast<byte, uint>(target.GetPixelSpan());
    private readonly int stride = target.RowBytes / sizeof(uint);
    private readonly ReadOnlySpan<SKRectI> damage = damage;

    /// <summary>Whether the pixels are premultiplied words with the alpha on top, as the rasters' are.</summary>
    public static bool Suits(SKPixmap target) =>
        BitConverter.IsLittleEndian && target.ColorType == SKImageInfo.PlatformColorType;

    public void Fill(SKRectI reach, SKColor color)
    {
        var pixel = Solid(color);
        var isOpaque = color.Alpha == byte.MaxValue;
        Span<uint> line = stackalloc uint[isOpaque ? 0 : reach.Width];
        line.Fill(pixel);
        foreach (var rectangle in Near(reach))
        {
            var area = Within(rectangle, reach);
            for (var y = area.Top; y < area.Bottom; y++)
            {
                if (isOpaque)
                    Row(area, y).Fill(pixel);
                else
                    Blend(Row(area, y), line, color.Alpha + (color.Alpha >> 7));
            }
        }
    }

    /// <summary>Copies the damaged rectangles from pixels of the same size and kind.</summary>
    public void Copy(SKPixmap from)
    {
        var source = MemoryMarshal.Cast<byte, uint>(from.GetPixelSpan());
        var sourceStride = from.RowBytes / sizeof(uint);
        foreach (var area in damage)
        {
            for (var y = area.Top; y < area.Bottom; y++)
                source.Slice((y * sourceStride) + area.Left, area.Width).CopyTo(Row(area, y));
        }
    }

    /// <summary>Whether a command's picture can be blended here rather than drawn by Skia.</summary>
    public static bool CanDraw(in DrawCommand command) => command.Sweep >= 1 || command.IsPixelAligned;

    /// <summary>A command's opacity in 256ths.</summary>
    public static int OpacityOf(in DrawCommand command) => (int)(Math.Clamp(command.Alpha, 0, 1) * Opaque);

    public void Draw(SKRectI reach, RasterCache.Raster raster, in DrawCommand command)
    {
        var opacity = OpacityOf(command);
        if (command.Sweep < 1)
        {
            DrawSwept(reach, raster, command, opacity);
            return;
        }

        if (command.IsPixelAligned)
        {
            var (left, top) = ((int)command.Transform.M31, (int)command.Transform.M32);
            DrawUpright(reach, raster.Pixels, raster.Width, raster.Rows, new(left, top), opacity);
            return;
        }

        var sampled = new SampledBlit(raster.Pixels, raster.Width, raster.Rows, command.Transform, opacity);
        foreach (var rectangle in Near(reach))
        {
            var area = Within(rectangle, reach);
            for (var y = area.Top; y < area.Bottom; y++)
                sampled.Into(Row(area, y), area.Left, y);
        }
    }

    /// <summary>Blends a turned or scaled picture that was sampled before, its opacity and all.</summary>
    public void Draw(SKRectI reach, PoseCache.Pose pose) =>
        DrawUpright(reach, pose.Pixels, pose.Area.Width, pose.Rows, pose.Area.Location, Opaque);

    private void DrawUpright(
        SKRectI reach, ReadOnlySpan<uint> source, int width, ReadOnlySpan<RasterRow> rows, SKPointI corner, int opacity)
    {
        foreach (var rectangle in Near(reach))
        {
            var area = Within(rectangle, reach);
            for (var y = area.Top; y < area.Bottom; y++)
            {
                // Blending nothing leaves the pixels as they are, so a row's empty ends are not looked at.
                var ink = rows[y - corner.Y];
                var (from, to) =
                    (Math.Max(area.Left, corner.X + ink.Start), Math.Min(area.Right, corner.X + ink.End));
                if (from < to)
                {
                    var over = source[(((y - corner.Y) * width) + from - corner.X)..];
                    Blend(pixels.Slice((y * stride) + from, to - from), over, opacity);
                }
            }
        }
    }

    /// <summary>Blends the wedge of an upright picture that its sweep shows, and a round line's ends beyond it.</summary>
    private void DrawSwept(SKRectI reach, RasterCache.Raster raster, in DrawCommand command, int opacity)
    {
        var source = raster.Pixels;
        var (width, height) = (raster.Width, raster.Height);
        var (left, top) = ((int)command.Transform.M31, (int)command.Transform.M32);
        var wedge = new Wedge(command.Sweep, width, height);
        var line = command.Key.Painter as IRoundLine;
        var ends = line is null
            ? default
            : new RoundEnds(command.Sweep, width, height, line.Thickness * width / command.Key.Size.X);
        var ink = Premultiplied(command.Key.Color.ToSkia());
        var rows = raster.Rows;
        Span<uint> pixel = stackalloc uint[1];
        foreach (var rectangle in Near(reach))
        {
            var area = Within(rectangle, reach);
            for (var y = area.Top; y < area.Bottom; y++)
            {
                var (row, inked) = (y - top, rows[y - top]);
                var (from, to) = (Math.Max(area.Left, left + inked.Start), Math.Min(area.Right, left + inked.End));
                var over = source.Slice(row * width, width);
                var (near, far) = line is null ? default : ends.Columns(row);
                var runs = wedge.Runs(row);
                foreach (var band in (ReadOnlySpan<Wedge.Run>)[near, far])
                {
                    // Near an end, each pixel shows the more that either the wedge or the end covers of it.
                    var (start, end) = (Math.Max(from, left + band.From), Math.Min(to, left + band.To));
                    if (start >= end)
                        continue;

                    BlendRuns(pixels.Slice(y * stride), over, left, runs, from, start, opacity);
                    for (var x = start; x < end; x++)
                    {
                        var shown = wedge.Contains(x - left, row) ? over[x - left] : 0;
                        var cover = ends.Cover(x - left, row);
                        pixel[0] = cover > (shown >> 24) + (shown >> 31) ? Scale(ink, (uint)cover) : shown;
                        Blend(pixels.Slice((y * stride) + x, 1), pixel, opacity);
                    }

                    from = end;
                }

                BlendRuns(pixels.Slice(y * stride), over, left, runs, from, to, opacity);
            }
        }
    }

    /// <summary>Blends the columns of a row that lie both in a wedge's runs and from one column up to another.</summary>
    private static void BlendRuns(
        Span<uint> below, ReadOnlySpan<uint> over, int left, (Wedge.Run, Wedge.Run) runs, int from, int to, int opacity)
    {
        foreach (var run in (ReadOnlySpan<Wedge.Run>)[runs.Item1, runs.Item2])
        {
            var (start, end) = (Math.Max(from, left + run.From), Math.Min(to, left + run.To));
            if (start < end)
                Blend(below[start..end], over[(start - left)..], opacity);
        }
    }

    /// <summary>A colour as the rasters hold it: premultiplied, in the platform's order of channels.</summary>
    private static uint Premultiplied(SKColor color) =>
        (Scale(Solid(color), (uint)(color.Alpha + (color.Alpha >> 7))) & 0x00FFFFFF) | ((uint)color.Alpha << 24);

    /// <summary>A colour made opaque, in the platform's order of channels.</summary>
    private static uint Solid(SKColor color)
    {
        var (first, third) = SKImageInfo.PlatformColorType == SKColorType.Bgra8888
            ? (color.Blue, color.Red)
            : (color.Red, color.Blue);
        return (uint)new SKColor(third, color.Green, first);
    }

    /// <summary>The part of a damaged rectangle within a reach: no rows when they miss each other.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static SKRectI Within(SKRectI rectangle, SKRectI reach)
    {
        var (left, right) = (Math.Max(rectangle.Left, reach.Left), Math.Min(rectangle.Right, reach.Right));
        return left < right
            ? new(left, Math.Max(rectangle.Top, reach.Top), right, Math.Min(rectangle.Bottom, reach.Bottom))
            : default;
    }

    /// <summary>The bands of damage that reach into a rectangle, found without looking at the others.</summary>
    private ReadOnlySpan<SKRectI> Near(SKRectI reach)
    {
        var (first, last) = (0, damage.Length);
        while (first < last)
        {
            var middle = (first + last) / 2;
            if (damage[middle].Bottom <= reach.Top)
                first = middle + 1;
            else
                last = middle;
        }

        last = first;
        while (last < damage.Length && damage[last].Top < reach.Bottom)
            last++;
        return damage[first..last];
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Blend(Span<uint> below, ReadOnlySpan<uint> above, int opacity)
    {
        // Every vector takes the same path: telling clear, solid and soft ones apart costs more in mispredicted
        // branches and stalled loads than the arithmetic does. The arithmetic gives clear pixels and solid ones back
        // unchanged, since premultiplied pixels without alpha hold no colour either.
        var belowMany = MemoryMarshal.Cast<uint, Vector<uint>>(below);
        var aboveMany = MemoryMarshal.Cast<uint, Vector<uint>>(above);
        var factor = new Vector<uint>((uint)opacity);
        for (var index = 0; index < belowMany.Length; index++)
        {
            var over = aboveMany[index];
            var source = opacity == Opaque ? over : Scale(over, factor);
            belowMany[index] = source + Scale(belowMany[index], new Vector<uint>(Opaque) - (source >> 24));
        }

        for (var index = belowMany.Length * Vector<uint>.Count; index < below.Length; index++)
        {
            var source = Scale(above[index], (uint)opacity);
            below[index] = source + Scale(below[index], Opaque - (source >> 24));
        }
    }

    /// <summary>Multiplies all four channels by a factor in 256ths, two channels at a time.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint Scale(uint pixel, uint factor) =>
        ((((pixel & EvenChannels) * factor) >> 8) & EvenChannels)
        | ((((pixel >> 8) & EvenChannels) * factor) & ~EvenChannels);

    /// <inheritdoc cref="Scale(uint, uint)"/>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector<uint> Scale(Vector<uint> pixels, Vector<uint> factors)
    {
        var even = new Vector<uint>(EvenChannels);
        return ((((pixels & even) * factors) >> 8) & even) | ((((pixels >> 8) & even) * factors) & ~even);
    }

    private Span<uint> Row(SKRectI area, int y) => pixels.Slice((y * stride) + area.Left, area.Width);
}
