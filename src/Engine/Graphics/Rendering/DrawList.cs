using System.Runtime.InteropServices;

namespace Radudi.Engine.Graphics;

/// <summary>Turns the tree into a flat list of commands, and finds out where it differs from the last one.</summary>
internal sealed partial class DrawList
{
    /// <summary>Two drawings at one moment still count as this far apart, in seconds.</summary>
    private const double ShortestGap = 1.0 / 240;

    // Children of a row or column may reach a little beyond their place: badges, shadows, a slide.
    private const float CullingMargin = 120;

    // A larger picture is stretched from a raster of this size, which holds a whole 4K screen with room to spare.
    private const float LongestRasterSide = 8192;
    private const float MostRasterPixels = 4096 * 4096;

    private List<Entry> previous = [];
    private long drawing;
    private Rect screen;
    private Rect window;
    private float windowScale;

    public List<Entry> Entries { get; private set; } = [];

    /// <summary>
    /// Whether a picture moved, turned, scaled or faded faster than a slow timer since the last drawing.
    /// </summary>
    public bool IsMovingFast { get; private set; }

    /// <summary>Whether something was drawn at a provisional sharpness, which one more drawing will settle.</summary>
    public bool IsUnsettled { get; private set; }

    public void Build(Node root, Viewport viewport)
    {
        (previous, Entries) = (Entries, previous);
        Entries.Clear();
        BeginWalk(root.Stage);
        IsUnsettled = false;
        IsMovingFast = false;
        screen = viewport.Screen;
        window = new(default, new(viewport.Width, viewport.Height));
        windowScale = viewport.Scale;
        Walk(root, default, new(viewport.Matrix, screen, 1, false));
    }

    /// <param name="time">The clock's time of this drawing, which tells how fast a picture moved.</param>
    public void MarkDifferences(DamageMap damage, double time)
    {
        drawing++;
        foreach (ref var entry in CollectionsMarshal.AsSpan(Entries))
        {
            if (entry.Owner is not { } owner)
            {
                damage.Mark(entry.Command.Reach);
                continue;
            }

            // Most entries repeat the last drawing's, and the stamp tells those without comparing them.
            ref var last = ref owner.LastCommand;
            var wasDrawn = owner.LastDrawing == drawing - 1;
            var isSame = owner.LastStamp == entry.Stamp || last.Matches(entry.Command);
            if (!wasDrawn || entry.Reordered || !isSame)
            {
                damage.Mark(entry.Command.Reach);
                if (wasDrawn)
                {
                    damage.Mark(last.Reach);
                    FollowMotion(owner, entry.Command, time);
                }
            }

            entry.IsChanging = wasDrawn && !isSame && !last.Key.Matches(entry.Command.Key);
            if (!isSame)
                last = entry.Command;
            (owner.LastStamp, owner.LastDrawing) = (entry.Stamp, drawing);
        }

        foreach (ref readonly var entry in CollectionsMarshal.AsSpan(previous))
        {
            if (entry.Owner?.LastDrawing != drawing)
                damage.Mark(entry.Command.Reach);
        }

        previous.Clear();
    }

    /// <summary>Adds a graphic's picture, which covers <paramref name="area"/> of its node.</summary>
    /// <param name="detail">The share of the window's resolution at which the picture is painted.</param>
    public void Add(Graphic owner, RasterKey key, Rect area, in DrawContext context, float sweep = 1, float detail = 1)
    {
        var matrix = context.Matrix;
        var scale = new Vector2(
            new Vector2(matrix.M11, matrix.M12).Length(), new Vector2(matrix.M21, matrix.M22).Length());
        var isAtRest = Vector2.Distance(scale, owner.LastScale) < 1e-5f
            || Vector2.Distance(scale, new(windowScale)) < 1e-5f;
        owner.LastScale = scale;
        var extent = area.Transform(matrix);
        if (area.IsEmpty || extent.IsEmpty || !extent.Overlaps(context.Clip))
            return;

        var isUpright = matrix is { M11: > 0, M12: 0, M21: 0, M22: < 0 };
        DrawCommand command;
        if (isUpright && key.Painter is PanelStyle { IsPlain: true })
        {
            // Rounding the corners rather than the size lets neighbours meet without a seam.
            command = Aligned(key, extent.Rounded(), context, sweep);
            if (key.Color.A * context.Alpha >= 1 && command.Reach == screen)
                ClearBelow();
        }
        else if (isUpright && isAtRest && detail >= 1 && Oversize(extent.Size) <= 1)
        {
            command = Aligned(key, new(Vector2.Round(extent.Min), WholePixels(extent.Size)), context, sweep);
        }
        else
        {
            // While the scale moves, a few fixed sizes are stretched; painting anew each frame would cost far more.
            IsUnsettled |= !isAtRest;
            var rasterScale = detail * (isAtRest
                ? scale
                : new(windowScale * StretchStep(Math.Max(scale.X, scale.Y) / windowScale)));
            command = Stretched(key with { Pixels = WholePixels(area.Size * rasterScale) }, area, context, sweep);
        }

        Entries.Add(new(owner, command, context.Reordered, NextStamp()));
    }

    /// <summary>Adds a picture that moves every frame, stretched from a raster of its key's size.</summary>
    public void AddMoving(RasterKey key, Rect area, in DrawContext context)
    {
        if (!area.Transform(context.Matrix).Overlaps(context.Clip))
            return;

        var command = Stretched(key with { Pixels = WholePixels(key.Size * windowScale) }, area, context, 1);
        Entries.Add(new(null, command, false, NextStamp()));
    }

    /// <summary>Takes in the speed of a picture that moves by itself, in pixels a second.</summary>
    public void NoteSpeed(float pixelsPerSecond) => IsMovingFast |= pixelsPerSecond > FramePace.SlowPixelsPerSecond;

    /// <summary>The farthest that a corner of a picture moved between two commands, in pixels.</summary>
    private static float Displacement(in DrawCommand from, in DrawCommand to)
    {
        var farthest = 0f;
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(0, 0), new(1, 0), new(0, 1), new(1, 1)])
        {
            var before = Vector2.Transform(corner * from.Key.Pixels, from.Transform);
            var after = Vector2.Transform(corner * to.Key.Pixels, to.Transform);
            farthest = Math.Max(farthest, Vector2.DistanceSquared(before, after));
        }

        return MathF.Sqrt(farthest);
    }

    // A new text or a longer arc is not movement; the same picture in another place, size, angle or opacity is.
    // Its speed is taken over its last two moves, since a picture that rests on a pixel's edge may step back and forth.
    private void FollowMotion(Graphic owner, in DrawCommand now, double time)
    {
        ref readonly var before = ref owner.LastCommand;
        if (!(before.Key with { Pixels = now.Key.Pixels }).Matches(now.Key))
            return;

        var motion = owner.Motion;
        var distance = Displacement(before, now);
        var fade = Math.Abs(now.Alpha - before.Alpha);
        var twoMoves = (float)Math.Clamp(time - motion.MovedBefore, ShortestGap, 2.0 / FramePace.SlowFrameRate);
        var lastMove = (float)Math.Clamp(time - motion.Moved, ShortestGap, 1.0 / FramePace.SlowFrameRate);
        IsMovingFast |= motion.Distance + distance > FramePace.SlowPixelsPerSecond * twoMoves
            || fade > FramePace.SlowAlphaPerSecond * lastMove;
        owner.Motion = new(time, motion.Moved, distance);
    }

    private static float StretchStep(float scale) => scale switch
    {
        <= 1.2f => 1,
        <= 1.6f => 1.5f,
        _ => 2,
    };

    /// <summary>How many times too large a size is for a raster.</summary>
    private static float Oversize(Vector2 size) =>
        Math.Max(Math.Max(size.X, size.Y) / LongestRasterSide, MathF.Sqrt(size.X * size.Y / MostRasterPixels));

    private static Vector2 WholePixels(Vector2 size) =>
        Vector2.Max(Vector2.Round(size / Math.Max(1, Oversize(size))), Vector2.One);

    private static DrawCommand Aligned(RasterKey key, Rect pixels, in DrawContext context, float sweep) =>
        new(
            key with { Pixels = pixels.Size },
            Matrix3x2.CreateTranslation(pixels.Min),
            context.Clip,
            context.Alpha,
            sweep);

    private static DrawCommand Stretched(RasterKey key, Rect area, in DrawContext context, float sweep)
    {
        var unit = area.Size / key.Pixels;
        var toNode = new Matrix3x2(unit.X, 0, 0, -unit.Y, area.Min.X, area.Max.Y);
        return new(key, toNode * context.Matrix, context.Clip, context.Alpha, sweep);
    }

    private void Walk(Node node, Vector2 parentSize, DrawContext context)
    {
        if (!node.Visible || !(node.Alpha > 0))
            return;

        var (position, size) = node.Place(parentSize);
        context = new(
            node.MatrixAt(position) * context.Matrix,
            node.DrawsIntoBars ? window : context.Clip,
            context.Alpha * Math.Min(node.Alpha, 1),
            context.Reordered || node.WasReordered);

        // Only written when set, since most nodes are walked unchanged and a write dirties the node's memory.
        if (node.WasReordered)
            node.WasReordered = false;
        if (TryRepeat(node, context, size))
            return;

        var walk = BeginSubtree();
        try
        {
            WalkInside(node, size, context);
        }
        catch
        {
            // The ancestor that logs the failure walks again next time; what came before this subtree stays owed.
            AbandonSubtree(node, walk);
            throw;
        }

        EndSubtree(node, context, size, walk);
    }

    private void WalkInside(Node node, Vector2 size, DrawContext context)
    {
        var bounds = node.BoundsFor(size);
        if (node.Parent?.Layout is not null && node.TakesPartInLayout
            && !bounds.Inflate(CullingMargin).Transform(context.Matrix).Overlaps(context.Clip))
        {
            return;
        }

        (node as Graphic)?.Draw(this, bounds, context);
        if (node.Clips)
            context = context with { Clip = bounds.Transform(context.Matrix).Rounded().Intersect(context.Clip) };

        var children = node.ChildList;
        for (var index = 0; index < children.Count; index++)
        {
            try
            {
                Walk(children[index], size, context);
            }
            catch (Exception exception)
            {
                failures++;
                node.Stage.Log.ErrorOnce(exception.ToString());
            }
        }
    }

    /// <summary>A command and the graphic that gave it; particles have none.</summary>
    /// <param name="Stamp">Given when the command was made, and kept while it is repeated unchanged.</param>
    public record struct Entry(Graphic? Owner, DrawCommand Command, bool Reordered, long Stamp)
    {
        public bool IsChanging { get; set; }

        /// <summary>Whether the backdrop holds it, so that it need not be blended over it again.</summary>
        public bool IsHeld { get; set; }
    }
}
