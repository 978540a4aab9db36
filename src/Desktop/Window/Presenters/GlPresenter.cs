using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Radudi.Desktop;

/// <summary>
/// Draws into a texture, since a back buffer forgets its pixels, and copies that to the screen. Only the changed areas
/// of the texture are painted again; the copy stays whole, since after a swap the back buffer holds nothing known.
/// </summary>
public sealed unsafe class GlPresenter : IPresenter
{
    private const uint Rgba8 = 0x8058;

    /// <summary>A few areas keep the clip simple for the card, and still spare it most of a small change.</summary>
    private const int MostAreas = 4;

    private readonly SDL_Window* window;
    private readonly GlContext context;
    private readonly SKPaint copy = new() { BlendMode = SKBlendMode.Src };
    private SKSurface backBuffer;

    public GlPresenter(SDL_Window* window, GlContext context)
    {
        this.window = window;
        this.context = context;
        SDL_GL_SetSwapInterval(1);
        (Surface, backBuffer) = CreateSurfaces();
    }

    public string Description => $"OpenGL ({context.Driver})";

    public int MostPaintedAreas => MostAreas;

    public SKSurface Surface { get; private set; }

    public SKSizeI Size { get; private set; }

    public void FitWindow()
    {
        Surface.Dispose();
        backBuffer.Dispose();
        (Surface, backBuffer) = CreateSurfaces();
    }

    public void Present(ReadOnlySpan<SKRectI> changed)
    {
        Surface.Draw(backBuffer.Canvas, 0, 0, copy);
        context.Skia.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        Surface.Dispose();
        backBuffer.Dispose();
        copy.Dispose();
        context.Dispose();
    }

    private (SKSurface Picture, SKSurface BackBuffer) CreateSurfaces()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        Size = new SKSizeI(Math.Max(width, 1), Math.Max(height, 1));

        var info = new SKImageInfo(Size.Width, Size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var target = new GRBackendRenderTarget(
            Size.Width, Size.Height, sampleCount: 0, stencilBits: 0, new GRGlFramebufferInfo(0, Rgba8));
        var picture = SKSurface.Create(context.Skia, budgeted: false, info);
        var back = SKSurface.Create(context.Skia, target, GRSurfaceOrigin.BottomLeft, info.ColorType);
        return picture is not null && back is not null
            ? (picture, back)
            : throw new StartupException("OpenGL can't draw a window of this size. Try --renderer cpu.");
    }
}
