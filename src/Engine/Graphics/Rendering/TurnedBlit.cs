using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using SkiaSharp;

namespace Radudi.Engine.Graphics;

/// <summary>
/// Blends a turned raster into pixels in memory, with bilinear sampling. Skia has quick paths for moved and scaled
/// pictures only; its general one takes several times as long, which a spinning wheel would feel.
/// </summary>
internal readonly ref struct TurnedBlit
{
    private const int FractionBits = 16;
    private const float One = 1 << FractionBits;

    private readonly ReadOnlySpan<uint> source;
    private readonly int width;
    private readonly int height;
    private readonly Matrix3x2 toSource;
    private readonly ushort opacity;

    /// <param name="raster">Premultiplied, in the target's channel order, with no gap between its rows.</param>
    public TurnedBlit(SKPixmap raster, Matrix3x2 transform, float alpha)
    {
        source = MemoryMarshal.Cast<byte, uint>(raster.GetPixelSpan());
        (width, height) = (raster.Width, raster.Height);
        opacity = (ushort)(alpha * 256);

        // A pixel's value lies at its centre, in the target and in the source.
        Matrix3x2.Invert(transform, out var inverse);
        toSource = Matrix3x2.CreateTranslation(0.5f, 0.5f) * inverse * Matrix3x2.CreateTranslation(-0.5f, -0.5f);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Into(SKPixmap target, SKRectI area)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(target.GetPixelSpan());
        var stride = target.RowBytes / sizeof(uint);
        var (stepU, stepV) = ((long)(toSource.M11 * One), (long)(toSource.M12 * One));
        for (var y = area.Top; y < area.Bottom; y++)
        {
            var start = Vector2.Transform(new(0, y), toSource) * One;
            var (u, v) = ((long)start.X + (stepU * area.Left), (long)start.Y + (stepV * area.Left));
            foreach (ref var pixel in pixels.Slice((y * stride) + area.Left, area.Width))
            {
                var (column, row) = ((int)(u >> FractionBits), (int)(v >> FractionBits));
                var (upper, lower) = (PairAt(column, row), PairAt(column, row + 1));
                if ((upper | lower) != 0)
                    pixel = Blend(pixel, upper, lower, (byte)(u >> 8), (byte)(v >> 8));
                u += stepU;
                v += stepV;
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<ushort> Channels(ulong pair) =>
        Vector128.WidenLower(Vector128.CreateScalar(pair).AsByte());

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
