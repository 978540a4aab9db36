using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Radudi.Desktop;

/// <summary>Draws straight into the window's own pixels, and sends only the changed ones to the screen.</summary>
public sealed unsafe class CpuPresenter : IPresenter
{
    private const SDL_PixelFormat SkiaFormat = SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888;

    /// <summary>Each area is a message to the window system; beyond a few, one large one is cheaper.</summary>
    private const int MostAreas = 6;

    private readonly SDL_Window* window;
    private SDL_Surface* screen;

    /// <summary>What is drawn into when the screen's pixel format is not Skia's; otherwise null.</summary>
    private SDL_Surface* staging;

    public CpuPresenter(SDL_Window* window)
    {
        this.window = window;

        // Going through a texture costs 4 ms a frame and 90 MB, but other window systems have no other way.
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        Surface = WrapWindow();
    }

    public string Description => "the processor";

    public int MostPaintedAreas => int.MaxValue;

    public SKSurface Surface { get; private set; }

    public SKSizeI Size { get; private set; }

    public void FitWindow()
    {
        Dispose();
        Surface = WrapWindow();
    }

    public void Present(ReadOnlySpan<SKRectI> changed)
    {
        if (changed.Length > MostAreas)
        {
            var whole = changed[0];
            foreach (var area in changed)
                whole.Union(area);
            Present([whole]);
            return;
        }

        var areas = stackalloc SDL_Rect[changed.Length];
        for (var index = 0; index < changed.Length; index++)
        {
            var area = changed[index];
            areas[index] = new SDL_Rect { x = area.Left, y = area.Top, w = area.Width, h = area.Height };
            if (staging != null)
                SDL_BlitSurface(staging, areas + index, screen, areas + index);
        }

        SDL_UpdateWindowSurfaceRects(window, areas, changed.Length);
    }

    public void Dispose()
    {
        Surface.Dispose();
        SDL_DestroySurface(staging);
        staging = null;
    }

    private SKSurface WrapWindow()
    {
        screen = SDL_GetWindowSurface(window);
        if (screen == null)
            throw new StartupException($"Can't draw into the window: {SDL_GetError()}");

        if (screen->format is not (SkiaFormat or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888))
            staging = SDL_CreateSurface(screen->w, screen->h, SkiaFormat);

        var target = staging != null ? staging : screen;
        Size = new SKSizeI(target->w, target->h);
        var info = new SKImageInfo(target->w, target->h, SKColorType.Bgra8888, SKAlphaType.Premul);
        return SKSurface.Create(info, target->pixels, target->pitch);
    }
}
