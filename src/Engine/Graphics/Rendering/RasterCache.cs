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
            rasters[key] = raster = new Raster(Rasterise(key));
            bytes += raster.Bytes;
        }

        raster.LastDrawing = drawing;
        return raster;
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
    public sealed class Raster(SKImage image) : IDisposable
    {
        private SKShader? shader;
        private RasterRow[]? rows;

        public SKImage Image => image;

        /// <summary>The image's pixels, looked up once rather than for every drawing.</summary>
        public SKPixmap Pixels { get; } = image.PeekPixels();

        public int Width { get; } = image.Width;

        public SKShader Shader => shader ??= image.ToShader();

        /// <summary>Where each row's ink lies, measured when first asked for.</summary>
        public ReadOnlySpan<RasterRow> Rows =>
            rows ??= RasterRow.Measure(MemoryMarshal.Cast<byte, uint>(Pixels.GetPixelSpan()), Width);

        public long Bytes { get; } = (4L * image.Width * image.Height) + OverheadBytes;

        public long LastDrawing { get; set; }

        public void Dispose()
        {
            shader?.Dispose();
            Pixels.Dispose();
            image.Dispose();
        }
    }
}
