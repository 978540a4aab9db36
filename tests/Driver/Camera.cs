using SkiaSharp;

namespace Radudi.Driver;

/// <summary>Draws a stage into pixels that it keeps, as the window does.</summary>
public sealed class Camera(Stage stage, int width = 540, int height = 960) : IDisposable
{
    private readonly Renderer renderer = new(stage);
    private readonly SKSurface surface = SKSurface.Create(new SKImageInfo(width, height));

    /// <summary>Draws what changed, and answers how many pixels that took.</summary>
    public int Draw()
    {
        var pixels = 0;
        foreach (var rectangle in renderer.Draw(surface.Canvas, new(width, height)))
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

    public void Dispose()
    {
        renderer.Dispose();
        surface.Dispose();
    }
}
