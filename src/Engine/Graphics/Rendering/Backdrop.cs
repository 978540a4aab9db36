using SkiaSharp;

namespace Radudi.Engine.Graphics;

/// <summary>
/// The still bottom of the picture, blended once: the first commands of the list, which have not changed for a while.
/// Damaged tiles start from a copy of it, so that a small animation over a still screen blends only what lies above.
/// </summary>
internal sealed class Backdrop : IDisposable
{
    /// <summary>Drawings for which the bottom of the list must stay still before it is worth blending apart.</summary>
    private const int SettlingDrawings = 12;

    /// <summary>
    /// A backdrop that is lost soon after it was blended makes the next one wait twice as long, up to this; one that
    /// lasts this long lets the wait start short again. Blending it costs about a whole frame.
    /// </summary>
    private const int LongestSettling = 16 * SettlingDrawings;

    private readonly SKPixmap view = new();
    private SKBitmap? pixels;
    private int leastStill = int.MaxValue;
    private int drawings;
    private int settling = SettlingDrawings;
    private int served;

    /// <summary>How many commands at the bottom of the list it holds; 0 while it holds none.</summary>
    public int Depth { get; private set; }

    /// <summary>The commands that were still in every drawing since it was last blended.</summary>
    public int Settled => drawings >= settling && leastStill > Depth ? leastStill : 0;

    public SKPixmap Pixels => view;

    /// <summary>Takes in how many commands at the bottom of this drawing's list are as they were in the last.</summary>
    public void Follow(int stillCommands)
    {
        if (drawings >= settling)
            (leastStill, drawings) = (int.MaxValue, 0);
        if (Depth > 0 && ++served >= LongestSettling)
            settling = SettlingDrawings;
        if (stillCommands < Depth)
        {
            Depth = 0;
            if (served < settling)
                settling = Math.Min(2 * settling, LongestSettling);
        }

        leastStill = Math.Min(leastStill, stillCommands);
        drawings++;
    }

    /// <summary>Hands out the pixels to blend the bottom of the list into, of the window's size.</summary>
    public SKPixmap Begin(SKSizeI size)
    {
        if (pixels is null || pixels.Width != size.Width || pixels.Height != size.Height)
        {
            pixels?.Dispose();
            pixels = new SKBitmap(new SKImageInfo(size.Width, size.Height, SKImageInfo.PlatformColorType));
        }

        pixels.PeekPixels(view);
        return view;
    }

    /// <summary>Says how many commands were blended into the pixels that <see cref="Begin"/> handed out.</summary>
    public void Hold(int depth)
    {
        Depth = depth;
        (leastStill, drawings, served) = (int.MaxValue, 0, 0);
    }

    public void Forget()
    {
        Hold(0);
        settling = SettlingDrawings;
    }

    public void Dispose()
    {
        view.Dispose();
        pixels?.Dispose();
    }
}
