using SkiaSharp;

namespace Radudi.Driver;

/// <summary>Draws a stage into pixels that it keeps, as the window does.</summary>
/// <param name="throughSkia">
/// Draws as into a graphics card's texture: all through Skia, in at most a few areas, rather than blended in memory.
/// </param>
public sealed class Camera(Stage stage, int width = 540, int height = 960, bool throughSkia = false) : IDisposable
{
    private const int CardAreas = 4;

    private readonly Renderer renderer = new(stage);

    // The renderer blends in memory only pixels of the platform's own order.
    private readonly SKSurface surface = SKSurface.Create(new SKImageInfo(
        width, height, throughSkia ? OtherOrder(SKImageInfo.PlatformColorType) : SKImageInfo.PlatformColorType));

    /// <summary>Draws what changed, and answers how many pixels that took.</summary>
    public int Draw()
    {
        var pixels = 0;
        foreach (var rectangle in renderer.Draw(
            surface.Canvas, new(width, height), throughSkia ? CardAreas : int.MaxValue))
            pixels += rectangle.Width * rectangle.Height;
        return pixels;
    }

    /// <summary>Draws until the picture is as sharp as it gets at rest.</summary>
    public Camera Settle()
    {
        Draw();
        Draw();
        return this;
    }

    /// <summary>Draws everything afresh, as after a resize.</summary>
    public Camera Redraw()
    {
        renderer.Invalidate();
        Draw();
        return this;
    }

    public byte[] Pixels()
    {
        using var pixels = surface.PeekPixels();
        return pixels.GetPixelSpan().ToArray();
    }

    /// <summary>The pixels in one order of channels, whichever order the camera draws in.</summary>
    public byte[] RgbaPixels()
    {
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0);
        return bitmap.Bytes;
    }

    public Color ColorAt(Vector2 point)
    {
        using var pixels = surface.PeekPixels();
        var at = new Viewport(width, height).ToPixels(point);
        return Color.Rgb((uint)pixels.GetPixelColor((int)at.X, (int)at.Y));
    }

    public void SavePng(string path)
    {
        using var image = surface.Snapshot();
        using var png = image.Encode();
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path)) ?? ".");
        File.WriteAllBytes(path, png.ToArray());
    }

    private static SKColorType OtherOrder(SKColorType order) =>
        order == SKColorType.Bgra8888 ? SKColorType.Rgba8888 : SKColorType.Bgra8888;

    public void Dispose()
    {
        renderer.Dispose();
        surface.Dispose();
    }
}
