using SkiaSharp;

namespace Radudi.Engine.Graphics;

/// <summary>Draws sprites for use outside the stage.</summary>
public static class SpriteExport
{
    /// <summary>The sprite stretched over a square of BGRA pixels with straight alpha. Safe on any thread.</summary>
    public static SKBitmap ToBitmap(this Sprite sprite, int side)
    {
        var bitmap = new SKBitmap(side, side, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        if (sprite.Picture is { } picture)
        {
            canvas.Scale(side / sprite.Size.X, side / sprite.Size.Y);
            canvas.DrawPicture(picture);
        }

        return bitmap;
    }
}
