/*
 * Draws a sprite to a bitmap in the background, then hands it to Show, which wraps it in an SDL
 * surface and sets that on the window.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Radudi.Desktop;

/// <summary>Gives the window its icon as soon as that is drawn, which no frame waits for.</summary>
public static class WindowIcon
{
    public const string SpriteName = "Icons/app";

    private const int Side = 128;

    public static void Apply(Stage stage, SdlWindow window)
    {
        var sprite = Sprite.Get(SpriteName);
        stage.RunInBackground(_ => Task.FromResult(sprite.ToBitmap(Side)), icon => Show(icon, window));
    }

    private static unsafe void Show(SKBitmap icon, SdlWindow window)
    {
        using (icon)
        {
            // The surface borrows the bitmap's pixels instead of copying them, so it must be
            // destroyed before the bitmap is disposed.
            var surface = SDL_CreateSurfaceFrom(
                Side, Side, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, icon.GetPixels(), icon.RowBytes);
            SDL_SetWindowIcon(window.Handle, surface);
            SDL_DestroySurface(surface);
        }
    }
}
