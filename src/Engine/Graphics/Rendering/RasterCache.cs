using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Radudi.Engine.Graphics;

/// <summary>Pictures painted once at their size in pixels, kept within a budget.</summary>
internal sealed class RasterCache : IDisposable
{
    // Counted for every raster, so that many tiny ones are bounded too.
    private const int OverheadBytes = 2048;

    private readonly Dictionary<RasterKey, Raster> rasters = [];
    private readonly SKPaint paint = new();
    private long drawing;
    private long bytes;

    public bool Has(in RasterKey key) => rasters.ContainsKey(key);

    public Raster Get(in RasterKey key)
    {
        if (!rasters.TryGetValue(key, out var raster))
        {
            rasters[key] = raster = new Raster(this, key, Rasterise(key));
            bytes += raster.Bytes;
        }

        raster.LastDrawing = drawing;
        return raster;
    }

    /// <summary>
    /// The key's raster, taken from <paramref name="kept"/> when that is the one that this cache still holds for the
    /// key, and kept there for the next time.
    /// </summary>
    /// <remarks>
    /// Looking a key up hashes its painter, a text's or a sprite's, and a picture that moves is looked up every frame.
    /// </remarks>
    public Raster Get(in RasterKey key, ref Raster? kept)
    {
        if (kept is { IsReleased: false } raster && raster.Cache == this && raster.Key.Matches(key))
        {
            raster.LastDrawing = drawing;
            return raster;
        }

        return kept = Get(key);
    }

    /// <summary>Paints a key's vectors on a canvas whose unit is the raster's pixel.</summary>
    public void Paint(SKCanvas canvas, in RasterKey key, float alpha)
    {
        paint.Reset();
        paint.IsAntialias = true;
        canvas.Scale(key.Pixels.X / key.Size.X, key.Pixels.Y / key.Size.Y);
        key.Painter.Paint(canvas, paint, key, alpha);
    }

    /// <summary>Ends a drawing. Over the budget, the rasters that have gone unused for longest are let go.</summary>
    public void Trim(long budget, List<DrawList.Entry> onScreen)
    {
        if (bytes > budget)
        {
            foreach (var entry in onScreen)
                rasters.GetValueOrDefault(entry.Command.Key)?.LastDrawing = drawing;

            foreach (var (key, raster) in rasters.OrderBy(pair => pair.Value.LastDrawing).ToList())
            {
                if (bytes <= budget * 3 / 4 || raster.LastDrawing == drawing)
                    break;

                bytes -= raster.Bytes;
                rasters.Remove(key);
                raster.Dispose();
            }
        }

        drawing++;
    }

    public void Clear()
    {
        foreach (var raster in rasters.Values)
            raster.Dispose();
        rasters.Clear();
        bytes = 0;
    }

    public void Dispose()
    {
        Clear();
        paint.Dispose();
    }

    private SKImage Rasterise(in RasterKey key)
    {
        using var surface = SKSurface.Create(
            new SKImageInfo((int)key.Pixels.X, (int)key.Pixels.Y, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        Paint(surface.Canvas, key, 1);
        return surface.Snapshot();
    }

    /// <summary>One painted picture.</summary>
    public sealed unsafe class Raster : IDisposable
    {
        private readonly SKImage image;
        private readonly SKPixmap pixels;

        // Where the pixels lie is asked of Skia once: each question crosses into native code, and a busy screen
        // draws hundreds of rasters a frame. An image never moves or changes its pixels.
        private readonly uint* words;
        private readonly int length;
        private SKShader? shader;
        private RasterRow[]? rows;

        public Raster(RasterCache cache, in RasterKey key, SKImage image)
        {
            (Cache, Key) = (cache, key);
            this.image = image;
            pixels = image.PeekPixels();
            var span = MemoryMarshal.Cast<byte, uint>(pixels.GetPixelSpan());
            words = (uint*)Unsafe.AsPointer(ref MemoryMarshal.GetReference(span));
            length = span.Length;
            (Width, Height) = (image.Width, image.Height);
        }

        public RasterCache Cache { get; }

        public RasterKey Key { get; }

        /// <summary>Whether its cache has let go of it, so that its pixels are gone.</summary>
        public bool IsReleased { get; private set; }

        public SKImage Image => image;

        /// <summary>The image's pixels, a row after another, as the compositor's words.</summary>
        public ReadOnlySpan<uint> Pixels => new(words, length);

        public int Width { get; }

        public int Height { get; }

        public SKShader Shader => shader ??= image.ToShader();

        /// <summary>Where each row's ink lies, measured when first asked for.</summary>
        public ReadOnlySpan<RasterRow> Rows => rows ??= RasterRow.Measure(Pixels, Width);

        public long Bytes => (4L * Width * Height) + OverheadBytes;

        public long LastDrawing { get; set; }

        public void Dispose()
        {
            IsReleased = true;
            shader?.Dispose();
            pixels.Dispose();
            image.Dispose();
        }
    }
}
