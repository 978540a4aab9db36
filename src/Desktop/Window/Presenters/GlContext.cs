using System.Collections.Immutable;
using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Radudi.Desktop;

/// <summary>A window's OpenGL context, with Skia started on it.</summary>
public sealed unsafe class GlContext : IDisposable
{
    private const uint RendererName = 0x1F01;

    private static readonly ImmutableArray<string> SoftwareDrivers =
        ["llvmpipe", "softpipe", "swrast", "swiftshader", "software", "gdi generic", "basic render"];

    private readonly SDL_GLContextState* handle;
    private readonly GRGlInterface functions;

    private GlContext(SDL_GLContextState* handle, GRGlInterface functions, GRContext skia, string driver)
    {
        this.handle = handle;
        this.functions = functions;
        Skia = skia;
        Driver = driver;
    }

    /// <summary>False where it is plain that there is none, which spares loading a large software driver.</summary>
    public static bool MayHaveGraphicsCard =>
        !OperatingSystem.IsLinux()
        || Path.Exists("/dev/dri") || Path.Exists("/dev/nvidiactl") || Path.Exists("/dev/dxg");

    public GRContext Skia { get; }

    public string Driver { get; }

    /// <summary>Answers null where OpenGL does not work, or is only imitated and that is not allowed.</summary>
    public static GlContext? TryCreate(SDL_Window* window, bool allowSoftware)
    {
        var handle = SDL_GL_CreateContext(window);
        if (handle == null)
            return null;

        var getString = (delegate* unmanaged<uint, nint>)SDL_GL_GetProcAddress("glGetString");
        var driver = getString == null ? "" : Marshal.PtrToStringUTF8(getString(RendererName)) ?? "";
        var isSoftware = SoftwareDrivers.Any(name => driver.Contains(name, StringComparison.OrdinalIgnoreCase));
        if ((allowSoftware || !isSoftware) && GRGlInterface.Create(FindFunction) is { } functions)
        {
            if (GRContext.CreateGl(functions) is { } skia)
                return new GlContext(handle, functions, skia, driver);
            functions.Dispose();
        }

        SDL_GL_DestroyContext(handle);
        return null;
    }

    public void Dispose()
    {
        // Images that are still cached must not call into a context that is gone.
        Skia.AbandonContext(releaseResources: true);
        Skia.Dispose();
        functions.Dispose();
        SDL_GL_DestroyContext(handle);
    }

    // Under X11 the loader answers any name, and Skia crashes when it calls what it got for EGL.
    private static nint FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);
}
