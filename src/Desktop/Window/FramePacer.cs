using static SDL.SDL3;

namespace Radudi.Desktop;

/// <summary>Sleeps between frames so that they come at an even rate.</summary>
public sealed class FramePacer
{
    private const ulong NanosecondsPerSecond = 1_000_000_000;

    private ulong nextFrame;

    public void WaitForNextFrame(int framesPerSecond)
    {
        // Counting from the last deadline keeps oversleeping from adding up; a late frame is not made up for.
        var now = SDL_GetTicksNS();
        nextFrame = Math.Max(now, nextFrame + NanosecondsPerSecond / (ulong)Math.Max(framesPerSecond, 1));
        SDL_DelayNS(nextFrame - now);
    }
}
