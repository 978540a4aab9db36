/*
 * Opens the window and pairs it with a presenter that draws through OpenGL or on the processor.
 * Open starts SDL's video, picks a size, tries an OpenGL window if the renderer choice calls for
 * it, and otherwise creates a plain window. Both paths end in the private constructor, which shows
 * the window. Dispose takes down the presenter, the window and then SDL itself, so the window
 * can't be used afterwards.
 */
using SDL;
using static SDL.SDL3;

namespace Radudi.Desktop;

/// <summary>The game's window together with what draws into it. There is one, used from the main thread.</summary>
public sealed unsafe class SdlWindow : IDisposable
{
    public const string Title = "Radudi";

    private const float ShareOfDisplayHeight = 0.9f;
    private const float WidthPerHeight = 9f / 16;
    private const SDL_WindowFlags CommonFlags =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE
        | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
        | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    private SdlWindow(SDL_Window* handle, IPresenter presenter)
    {
        Handle = handle;
        Presenter = presenter;
        // Create leaves the window hidden, so it first appears when its presenter already exists.
        SDL_ShowWindow(handle);
    }

    public IPresenter Presenter { get; }

    public Viewport Viewport => new(Presenter.Size.Width, Presenter.Size.Height);

    public bool IsMinimised => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>Pixels to each of the units that the mouse is reported in.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(Handle);

    internal SDL_Window* Handle { get; }

    /// <exception cref="StartupException">There is no display, or it refuses the window.</exception>
    public static SdlWindow Open(WindowSize? size, RendererChoice renderer)
    {
        StartVideo();
        var chosen = size ?? SizeForDisplay();
        // Auto tries OpenGL only where a graphics card may be present; Gpu tries it regardless and
        // allows software rendering as well.
        var triesOpenGl = renderer == RendererChoice.Gpu
            || (renderer == RendererChoice.Auto && GlContext.MayHaveGraphicsCard);
        if (triesOpenGl && TryOpenWithOpenGl(chosen, allowSoftware: renderer == RendererChoice.Gpu) is { } window)
            return window;

        // Also reached when OpenGL was tried and failed, even for Gpu, so only a failure here ends
        // in an exception.
        var handle = Create(chosen, CommonFlags);
        return handle != null
            ? new SdlWindow(handle, new CpuPresenter(handle))
            : throw new StartupException($"Can't open a window: {SDL_GetError()}");
    }

    public void Dispose()
    {
        X11Quirks.BeforeClosing();
        // The presenter was built on the window's handle, so it goes before the window does.
        Presenter.Dispose();
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    private static void StartVideo()
    {
        SDL_SetAppMetadata(Title, DesktopDevice.AppVersion, "radudi");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");

        // Closing the window is the player's wish to leave, which the game may want to ask about first.
        SDL_SetHint(SDL_HINT_QUIT_ON_LAST_WINDOW_CLOSE, "0");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        X11Quirks.BeforeStart();

        // Without a display SDL falls back on drivers whose windows nobody can see.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new StartupException("There is no display to open the window on.");
    }

    private static WindowSize SizeForDisplay()
    {
        SDL_Rect usable;
        // If the bounds can't be read, a height of 1080 is assumed: 1080 * 0.9 gives 972, and 972
        // * 9 / 16 = 546.75 rounds to a width of 547.
        var displayHeight = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable) ? usable.h : 1080;
        var height = displayHeight * ShareOfDisplayHeight;
        return new WindowSize((int)MathF.Round(height * WidthPerHeight), (int)MathF.Round(height));
    }

    private static SdlWindow? TryOpenWithOpenGl(WindowSize size, bool allowSoftware)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var handle = Create(size, CommonFlags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (handle == null)
            return null;
        if (GlContext.TryCreate(handle, allowSoftware) is { } context)
            return new SdlWindow(handle, new GlPresenter(handle, context));

        // This window carries the OpenGL flag and was never shown. It is dropped so that Open can
        // create one without the flag.
        SDL_DestroyWindow(handle);
        return null;
    }

    private static SDL_Window* Create(WindowSize size, SDL_WindowFlags flags)
    {
        var handle = SDL_CreateWindow(Title, size.Width, size.Height, flags);
        if (handle != null)
            SDL_SetWindowMinimumSize(handle, WindowSize.ShortestSide, WindowSize.ShortestSide);
        return handle;
    }
}
