using SkiaSharp;

namespace Radudi.Engine.Graphics;

/// <summary>
/// The still part of the picture, blended once: the pictures that have not changed for a while, less those that cover
/// one that has. Damaged tiles start from a copy of it, so that an animation over a still screen blends only itself and
/// what covers it. When a held picture changes, or one below it starts to, only its tiles are blended again.
/// </summary>
internal sealed class Backdrop : IDisposable
{
    /// <summary>Drawings for which a picture must stay as it is before it is held.</summary>
    private const int SettlingDrawings = 12;

    /// <summary>
    /// A held picture that changes again waits this many times longer before it is held once more, up to
    /// <see cref="MostSettlingDrawings"/>: one that keeps stopping and starting, as a humming miner does at the ends of
    /// its swing, would otherwise be blended into the backdrop and out of it again on every swing.
    /// </summary>
    private const int SettlingGrowth = 2;

    /// <summary>The longest wait, several seconds; a picture that has stood still for as long waits as a new one does.</summary>
    private const int MostSettlingDrawings = 240;

    private readonly SKPixmap view = new();

    /// <summary>Where the pictures lie that are left out so far: none above them can be held.</summary>
    private readonly DamageMap leftOutTiles = new();

    private readonly List<Rect> leftOut = [];
    private List<Holding> held = [];
    private List<Holding> heldBefore = [];
    private SKBitmap? pixels;
    private long drawing;
    private bool isLost = true;

    public SKPixmap Pixels => view;

    /// <summary>The tiles whose pixels no longer match what is held, and are to be blended again.</summary>
    public DamageMap Stale { get; } = new();

    /// <summary>Decides which pictures are held in this drawing, and marks the tiles that this changes.</summary>
    public void Follow(Span<DrawList.Entry> entries, SKSizeI window)
    {
        drawing++;
        leftOut.Clear();
        leftOutTiles.Reset(window);
        Stale.Reset(window);
        if (pixels is null || pixels.Width != window.Width || pixels.Height != window.Height)
        {
            pixels?.Dispose();
            pixels = new SKBitmap(new SKImageInfo(window.Width, window.Height, SKImageInfo.PlatformColorType));
            pixels.PeekPixels(view);
            isLost = true;
        }

        if (isLost)
            Stale.Mark(new Rect(default, new(window.Width, window.Height)));
        isLost = false;

        (held, heldBefore) = (heldBefore, held);
        held.Clear();
        foreach (ref var entry in entries)
            entry.IsHeld = Follow(entry);

        foreach (var holding in heldBefore)
        {
            var owner = holding.Owner;
            if (owner.Backdrop.Drawing != drawing)
            {
                Stale.Mark(owner.BackdropCommand.Reach);
                (owner.Backdrop, owner.BackdropCommand) = (default, default);
            }
        }
    }

    /// <summary>Makes the next drawing blend all that is held afresh.</summary>
    public void Forget() => isLost = true;

    public void Dispose()
    {
        view.Dispose();
        pixels?.Dispose();
    }

    // What Skia has to draw can't be blended apart.
    private static bool IsBlendable(in DrawCommand command) => command.IsPlainRectangle
        ? command.IsPixelAligned
        : Compositor.CanDraw(command);

    /// <summary>A picture held in a drawing.</summary>
    /// <remarks>A struct, so that a list of them stores a graphic without checking its type.</remarks>
    private readonly record struct Holding(Graphic Owner);

    private bool Follow(in DrawList.Entry entry)
    {
        var command = entry.Command;
        if (entry.Owner is not { } owner)
        {
            LeaveOut(command.Reach);
            return false;
        }

        // A repeated entry keeps its stamp, which tells it from a changed one without comparing the commands.
        ref var last = ref owner.Backdrop;
        ref var lastCommand = ref owner.BackdropCommand;
        var wasSeen = last.Drawing == drawing - 1;
        var isKnown = last.Stamp == entry.Stamp;
        var isSteady = wasSeen && !entry.Reordered && (isKnown || lastCommand.Matches(command));
        var steady = isSteady ? last.Steady + 1 : 0;
        var settling = last.Settling == 0 || steady >= MostSettlingDrawings ? SettlingDrawings : last.Settling;
        var holds = steady >= settling && IsBlendable(command) && !IsLeftOutBelow(command.Reach);
        var wasHeld = wasSeen && last.IsHeld;
        if (wasHeld && !holds)
        {
            Stale.Mark(lastCommand.Reach);
            if (!isSteady)
                settling = Math.Min(settling * SettlingGrowth, MostSettlingDrawings);
        }
        else if (holds && !wasHeld)
        {
            Stale.Mark(command.Reach);
        }

        if (holds)
            held.Add(new(owner));
        else
            LeaveOut(command.Reach);
        if (!isKnown)
            lastCommand = command;
        last = new(entry.Stamp, drawing, steady, holds, settling);
        return holds;
    }

    private void LeaveOut(Rect reach)
    {
        leftOut.Add(reach);
        leftOutTiles.Mark(reach);
    }

    // The tiles answer most pictures at once; where they meet, the latest pictures are the likeliest to overlap.
    private bool IsLeftOutBelow(Rect reach)
    {
        if (!leftOutTiles.Touches(reach))
            return false;

        for (var index = leftOut.Count - 1; index >= 0; index--)
        {
            if (leftOut[index].Overlaps(reach))
                return true;
        }

        return false;
    }
}

/// <summary>What the backdrop last saw of a picture, and whether it holds it; the command is kept beside it.</summary>
/// <param name="Stamp">The stamp of the entry that the backdrop last saw.</param>
/// <param name="Steady">For how many drawings in a row the picture has been as it is.</param>
/// <param name="Settling">For how many it must be so before it is held; none yet means the usual wait.</param>
internal readonly record struct BackdropMark(long Stamp, long Drawing, int Steady, bool IsHeld, int Settling);
