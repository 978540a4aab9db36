using SkiaSharp;

namespace Radudi.Engine.Graphics;

/// <summary>
/// Pictures that the backdrop does not hold, kept as they were blended over it in the few places that each keeps
/// coming back to, as a humming miner does to its whole pixels: drawing one there again is a copy.
/// </summary>
/// <remarks>
/// A kept place holds what the window showed there once the picture was blended: the backdrop and the picture, with
/// nothing else below it. It stands for as long as no tile of the backdrop beneath it changes, and serves only where
/// nothing else has been drawn below the picture in the same drawing.
/// </remarks>
internal sealed class StackCache
{
    /// <summary>The places kept of one picture: a hum passes through a few whole pixels.</summary>
    private const int PlacesKept = 8;

    /// <summary>At most this many pixels are kept, 6 MB; beyond, pictures are blended as they come.</summary>
    private const long MostPixels = 3 << 19;

    /// <summary>A place unused for this many drawings, several seconds, is let go.</summary>
    private const long UnusedDrawings = 300;

    private readonly List<Places> keeping = [];
    private long pixels;
    private long drawing;

    /// <summary>The picture's kept place for the command, while the backdrop beneath it is as it was.</summary>
    public Place? Find(Graphic owner, in DrawCommand command, Backdrop backdrop)
    {
        if (owner.Stacked is not { } places || places.Cache != this)
            return null;

        foreach (var place in places.Kept)
        {
            if (place is not null && place.Command.Matches(command))
            {
                if (!backdrop.IsUnchangedSince(place.Area, place.Made))
                    return null;

                place.LastDrawing = drawing;
                return place;
            }
        }

        return null;
    }

    /// <summary>
    /// Keeps the window's pixels in a command's reach, which hold the backdrop and the picture alone, once the command
    /// comes back: most places a picture passes, as a spark or a drag does, it never shows again.
    /// </summary>
    public void Keep(Graphic owner, in DrawCommand command, SKRectI reach, in Compositor window, long backdropDrawing)
    {
        var places = owner.Stacked;
        if (places is null || places.Cache != this)
        {
            owner.Stacked = places = new Places(this, owner);
            keeping.Add(places);
        }

        var slot = -1;
        for (var index = 0; index < PlacesKept; index++)
        {
            if (places.Kept[index] is { } kept && kept.Command.Matches(command))
            {
                slot = index;
                break;
            }
        }

        if (slot < 0)
        {
            if (!places.Saw(command))
                return;

            slot = places.Oldest();
        }

        var size = reach.Width * reach.Height;
        var old = places.Kept[slot];
        var oldSize = old?.Pixels.Length ?? 0;
        if (pixels - oldSize + size > MostPixels)
            return;

        var place = old is not null && oldSize == size ? old : new Place(new uint[size]);
        pixels += size - oldSize;
        (place.Command, place.Area, place.Made, place.LastDrawing) = (command, reach, backdropDrawing, drawing);
        window.Take(reach, place.Pixels);
        places.Kept[slot] = place;
    }

    /// <summary>Ends a drawing, and lets go of the places that have gone unused for a while.</summary>
    public void Trim()
    {
        drawing++;
        if (drawing % UnusedDrawings != 0)
            return;

        keeping.RemoveAll(places =>
        {
            var isOwned = places.Owner.Stacked == places;
            var isUsed = false;
            for (var index = 0; index < PlacesKept; index++)
            {
                if (places.Kept[index] is not { } place)
                    continue;

                if (isOwned && drawing - place.LastDrawing <= UnusedDrawings)
                {
                    isUsed = true;
                    continue;
                }

                pixels -= place.Pixels.Length;
                places.Kept[index] = null;
            }

            if (!isUsed && isOwned)
                places.Owner.Stacked = null;
            return !isUsed;
        });
    }

    public void Clear()
    {
        foreach (var places in keeping)
        {
            if (places.Owner.Stacked == places)
                places.Owner.Stacked = null;
        }

        keeping.Clear();
        pixels = 0;
    }

    /// <summary>One place of a picture, as the window showed it there over the backdrop.</summary>
    public sealed class Place(uint[] pixels)
    {
        public uint[] Pixels { get; } = pixels;

        public DrawCommand Command { get; set; }

        /// <summary>Where the pixels lie in the window.</summary>
        public SKRectI Area { get; set; }

        /// <summary>The backdrop's drawing when they were kept.</summary>
        public long Made { get; set; }

        public long LastDrawing { get; set; }
    }

    /// <summary>The kept places of one picture, and the commands that it showed lately.</summary>
    internal sealed class Places(StackCache cache, Graphic owner)
    {
        private readonly DrawCommand[] seen = new DrawCommand[PlacesKept];
        private int nextSeen;

        public StackCache Cache { get; } = cache;

        public Graphic Owner { get; } = owner;

        public Place?[] Kept { get; } = new Place?[PlacesKept];

        /// <summary>Whether the command showed lately; if not, it is remembered.</summary>
        public bool Saw(in DrawCommand command)
        {
            foreach (ref readonly var other in seen.AsSpan())
            {
                if (other.Matches(command))
                    return true;
            }

            seen[nextSeen] = command;
            nextSeen = (nextSeen + 1) % seen.Length;
            return false;
        }

        /// <summary>The slot that is free, or else that of the place unused for longest.</summary>
        public int Oldest()
        {
            var oldest = 0;
            for (var index = 0; index < Kept.Length; index++)
            {
                if (Kept[index] is not { } place)
                    return index;
                if (place.LastDrawing < Kept[oldest]!.LastDrawing)
                    oldest = index;
            }

            return oldest;
        }
    }
}
