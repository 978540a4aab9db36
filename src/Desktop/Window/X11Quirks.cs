using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Radudi.Desktop;

/// <summary>Steers around the ways in which SDL misbehaves on a Linux desktop.</summary>
public static unsafe partial class X11Quirks
{
    [ThreadStatic]
    private static Action? onDisplayLost;

    private static bool IsInUse => OperatingSystem.IsLinux() && SDL_GetCurrentVideoDriver() == "x11";

    public static void BeforeStart()
    {
        // Merely asking for Wayland where there is none makes its library print complaints.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        // With this extension every click arrives twice under window managers that replay clicks, as Openbox does.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");

        // Meant for full-screen games; it would turn off the desktop's effects for as long as this one runs.
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");
    }

    /// <summary>
    /// When the display goes away, as it does at logout, Xlib ends the process from within whichever call notices.
    /// This names what to do first, should that be a call of this thread.
    /// </summary>
    public static void BeforeLosingDisplay(Action? lastStep)
    {
        onDisplayLost = lastStep;
        if (IsInUse)
            XSetIOErrorHandler(&RunLastStep);
    }

    public static void BeforeClosing()
    {
        // SDL may ask about a frame that the window manager has just removed. Xlib would end the process over that.
        if (IsInUse)
            XSetErrorHandler(&IgnoreError);
    }

    [UnmanagedCallersOnly]
    private static int IgnoreError(nint display, nint error) => 0;

    [UnmanagedCallersOnly]
    private static int RunLastStep(nint display)
    {
        onDisplayLost?.Invoke();
        return 0;
    }

    [LibraryImport("libX11.so.6")]
    private static partial nint XSetIOErrorHandler(delegate* unmanaged<nint, int> handler);

    [LibraryImport("libX11.so.6")]
    private static partial nint XSetErrorHandler(delegate* unmanaged<nint, nint, int> handler);
}
