using static SDL.SDL3;

namespace Radudi.Desktop;

/// <summary>Sleeps between frames so that they come at an even rate.</summary>
public sealed class FramePacer
{
    private const ulong NanosecondsPerSecond = 1_000_000_000;
    private const ulong NanosecondsPerMillisecond = 1_000_000;

    private ulong nextFrame;

    public void WaitForNextFrame(int framesPerSecond)
    {
        // Counting from the last deadline keeps oversleeping from adding up; a late frame is not made up for.
        var now = SDL_GetTicksNS();
        nextFrame = Math.Max(now, nextFrame + NanosecondsPerSecond / (ulong)Math.Max(framesPerSecond, 1));
        SDL_DelayNS(nextFrame - now);
    }

    /// <summary>
    /// Sleeps as <see cref="WaitForNextFrame"/> does, but wakes at once when the window has an event.
    /// </summary>
    public unsafe void WaitForNextFrameOrEvent(int framesPerSecond)
    {
        var now = SDL_GetTicksNS();
        nextFrame = Math.Max(now, nextFrame + NanosecondsPerSecond / (ulong)Math.Max(framesPerSecond, 1));
        var milliseconds = (int)((nextFrame - now + NanosecondsPerMillisecond - 1) / NanosecondsPerMillisecond);
        if (milliseconds > 0 && SDL_WaitEventTimeout(null, milliseconds))
            nextFrame = SDL_GetTicksNS();
    }
}
