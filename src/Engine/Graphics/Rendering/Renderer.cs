/*
 * Turns the stage into a list of draw commands, works out which rectangles of the canvas they
 * changed, and repaints those alone. Draw builds the list and the damage, then hands the
 * rectangles to Repaint. Where the canvas's pixels can be reached in memory, Repaint copies a
 * backdrop of the held entries and composites the others over it; whatever TryComposite turns
 * down, and everything on other canvases, goes through Skia in Execute. Caches, paint and region
 * are shared by all these steps and kept between drawings until Dispose.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Radudi.Engine.Graphics;

/// <summary>Draws a stage on a canvas that keeps its pixels, painting only what changed since the last time.</summary>
public sealed class Renderer(Stage stage) : IDisposable
{
    /// <summary>How many screenfuls of rasters are kept.</summary>
    private const int CachedScreens = 8;

    /// <summary>
    /// Laid down before any entry, in the backdrop or on the canvas itself, so it shows wherever no
    /// entry covers it.
    /// </summary>
    private static readonly SKColor Bars = new(0x06, 0x0A, 0x14);
    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly DrawList list = new();
    private readonly DamageMap damage = new();
    private readonly RasterCache cache = new();
    private readonly PoseCache poses = new();
    private readonly Backdrop backdrop = new();
    private readonly SKRegion region = new();
    private readonly SKPaint paint = new();
    private readonly SKPixmap targetPixels = new();
    private Viewport drawnFor;
    private int assetReleases;
    /// <summary>
    /// Starts true, so that the first drawing paints everything even if its viewport equals the
    /// default one.
    /// </summary>
    private bool isCanvasLost = true;

    /// <summary>How many of the stage's releases of unused assets its drawings have carried out.</summary>
    public int AssetReleases => assetReleases;

    /// <summary>Makes the next drawing paint everything afresh, for a canvas that has lost its pixels.</summary>
    public void Invalidate()
    {
        isCanvasLost = true;
        backdrop.Forget();
    }

    /// <summary>Answers the rectangles that it painted: none when nothing changed.</summary>
    /// <remarks>A node that throws is logged once and left out of the picture.</remarks>
    /// <param name="mostAreas">Beyond this many rectangles, one that holds them all is painted instead.</param>
    public ReadOnlySpan<SKRectI> Draw(SKCanvas canvas, Viewport viewport, int mostAreas = int.MaxValue)
    {
        stage.Enter();
        if (viewport != drawnFor)
        {
            drawnFor = viewport;
            cache.Clear();
            poses.Clear();
            Invalidate();
        }

        // An empty screen returns before the lost flag is cleared, so the full repaint still
        // happens once there is something to draw on.
        if ((!stage.NeedsDrawing && !isCanvasLost) || viewport.Screen.IsEmpty)
            return [];

        list.Build(stage.Root, viewport);
        // Only the freshly built list can tell this; while it is unsettled, the next call gets
        // past the check above even if nothing else asks for a drawing.
        stage.NeedsDrawing = list.IsUnsettled;
        damage.Reset(new(viewport.Width, viewport.Height));
        list.MarkDifferences(damage, stage.Clock.Time);
        if (list.IsMovingFast)
            stage.Pace.NoteMotion();
        // The list may be the same as last time while the canvas holds nothing, so differences
        // alone would leave gaps.
        if (isCanvasLost)
            damage.Mark(new Rect(default, new(viewport.Width, viewport.Height)));
        isCanvasLost = false;

        var rectangles = damage.Rectangles();
        if (rectangles.Length > mostAreas)
        {
            // Areas (0, 0)-(10, 10) and (50, 20)-(60, 30) with a limit of one become (0, 0)-(60,
            // 30). The union is marked as damage too, because Repaint picks entries by asking the
            // damage, not the rectangles.
            var all = rectangles[0];
            foreach (var rectangle in rectangles)
                all.Union(rectangle);
            damage.Mark(new Rect(new(all.Left, all.Top), new(all.Width, all.Height)));
            rectangles = damage.Rectangles();
        }
        if (!rectangles.IsEmpty)
        {
            Repaint(canvas, rectangles);
            // A release of assets by the stage makes the budget zero for this one drawing;
            // otherwise a 1920 by 1080 screen allows 8 * 4 * 1920 * 1080 = 66,355,200. The count
            // is taken over only here, so a release stays pending until a drawing paints
            // something.
            var screens = assetReleases == stage.AssetReleases ? CachedScreens : 0;
            assetReleases = stage.AssetReleases;
            cache.Trim((long)(screens * 4 * viewport.Screen.Size.X * viewport.Screen.Size.Y), list.Entries);
            if (screens == 0)
                poses.Clear();
            poses.Trim();
        }

        return rectangles;
    }

    public void Dispose()
    {
        cache.Dispose();
        backdrop.Dispose();
        region.Dispose();
        paint.Dispose();
        targetPixels.Dispose();
    }

    private static SKRect ToSkia(Rect area) => new(area.Min.X, area.Min.Y, area.Max.X, area.Max.Y);

    private void Repaint(SKCanvas canvas, ReadOnlySpan<SKRectI> rectangles)
    {
        // PeekPixels fails where the pixels are not directly addressable, and a canvas may have no
        // surface; both lead to drawing through Skia.
        var isInMemory = canvas.Surface?.PeekPixels(targetPixels) == true && Compositor.Suits(targetPixels);
        var compositor = isInMemory ? new Compositor(targetPixels, rectangles) : default;
        var saved = canvas.SaveCount;
        if (isInMemory)
        {
            BlendBackdrop();
            compositor.Copy(backdrop.Pixels);
        }
        else
        {
            // The backdrop is not followed on this path, so what it holds could be out of date by
            // the next drawing in memory.
            backdrop.Forget();
            ClipTo(rectangles, canvas);
            canvas.Clear(Bars);
        }

        foreach (ref readonly var entry in CollectionsMarshal.AsSpan(list.Entries))
        {
            var command = entry.Command;
            // Held entries came with the backdrop's copy; blending them again would double any
            // translucent ones. Without that copy they are drawn here like the rest.
            if ((isInMemory && entry.IsHeld) || !damage.Touches(command.Reach))
                continue;

            try
            {
                // A quick painter whose look is still changing is drawn directly, sparing a raster
                // that the next change would outdate; one already cached is used as it is.
                var isVector = entry.IsChanging && command.Key.Painter.IsQuick && !cache.Has(command.Key);
                if (isInMemory && TryComposite(compositor, command, entry.Owner, isVector))
                    continue;

                // The clip is set only when Skia is first needed, and again after a failure, whose
                // restore drops it.
                if (canvas.SaveCount == saved)
                    ClipTo(rectangles, canvas);
                Execute(canvas, command, isVector);
            }
            catch (Exception exception)
            {
                canvas.RestoreToCount(saved);
                stage.Log.ErrorOnce(exception.ToString());
            }
        }

        canvas.RestoreToCount(saved);
    }

    /// <summary>Brings the backdrop up to date with what it holds in this drawing.</summary>
    private void BlendBackdrop()
    {
        var window = SKRectI.Create(drawnFor.Width, drawnFor.Height);
        var entries = CollectionsMarshal.AsSpan(list.Entries);
        // Follow comes before Stale is read, as it compares the backdrop with this drawing's
        // entries.
        backdrop.Follow(entries, window.Size);
        var stale = backdrop.Stale.Rectangles();
        if (stale.IsEmpty)
            return;

        var blender = new Compositor(backdrop.Pixels, stale);
        blender.Fill(window, Bars);
        foreach (ref readonly var entry in entries)
        {
            if (entry.IsHeld && backdrop.Stale.Touches(entry.Command.Reach))
                TryComposite(blender, entry.Command, entry.Owner, isVector: false);
        }
    }

    private void ClipTo(ReadOnlySpan<SKRectI> rectangles, SKCanvas canvas)
    {
        region.SetRects(rectangles);
        canvas.Save();
        canvas.ClipRegion(region);
    }

    private bool TryComposite(in Compositor compositor, in DrawCommand command, Graphic? owner, bool isVector)
    {
        var reach = SKRectI.Round(ToSkia(command.Reach));
        // Needs no raster, so it is settled before the cache is asked. An unaligned plain
        // rectangle is refused below and gets its smooth edges from Execute.
        if (command is { IsPlainRectangle: true, IsPixelAligned: true })
        {
            compositor.Fill(reach, command.PlainColor.ToSkia());
            return true;
        }

        if (isVector || command.IsPlainRectangle || !Compositor.CanDraw(command))
            return false;

        var raster = owner is null ? cache.Get(command.Key) : cache.Get(command.Key, ref owner.Raster);
        // A pose is looked for only when the raster is scaled, turned or off the pixel grid and
        // shown whole; without one, the raster is sampled afresh.
        if (command is { IsPixelAligned: false, Sweep: >= 1 } && poses.Find(command, raster, reach) is { } pose)
            compositor.Draw(reach, pose);
        else
            compositor.Draw(reach, raster, command);
        return true;
    }

    private void Execute(SKCanvas canvas, in DrawCommand command, bool isVector)
    {
        var key = command.Key;
        var matrix = command.Transform;
        var area = SKRect.Create(key.Pixels.X, key.Pixels.Y);
        canvas.Save();
        // Clipped before the matrix is set, since the clip is in canvas coordinates and must not
        // be transformed with the command.
        canvas.ClipRect(ToSkia(command.Clip));
        // SKMatrix takes its values row by row for column vectors, while Matrix3x2 is meant for
        // row vectors, hence the transposed order: M31 and M32, the translation, end the first two
        // rows.
        canvas.SetMatrix(new SKMatrix(matrix.M11, matrix.M21, matrix.M31, matrix.M12, matrix.M22, matrix.M32, 0, 0, 1));
        paint.Color = Color.White.WithAlpha(command.Alpha).ToSkia();
        paint.IsAntialias = command is { IsPlainRectangle: true, IsPixelAligned: false };
        if (command.IsPlainRectangle)
        {
            paint.Color = command.PlainColor.ToSkia();
            canvas.DrawRect(area, paint);
        }
        else if (isVector)
        {
            cache.Paint(canvas, key, command.Alpha);
        }
        else if (command.Sweep < 1 && key.Painter is IRoundLine)
        {
            cache.Paint(canvas, key with { Amount = command.Sweep }, command.Alpha);
        }
        else if (command.Sweep < 1)
        {
            paint.Shader = cache.Get(key).Shader;
            canvas.ClipRect(area);
            // The oval is three times the area's size, so the wedge's curved edge stays outside it
            // and the clip cuts it square. It opens clockwise from the top: a sweep of 0.25 spans
            // 90 degrees and shows the upper right quarter.
            canvas.DrawArc(
                SKRect.Inflate(area, area.Width, area.Height), -90, 360 * command.Sweep, useCenter: true, paint);
            // The paint is shared, and a shader left on it would colour the next plain rectangle.
            paint.Shader = null;
        }
        else
        {
            canvas.DrawImage(cache.Get(key).Image, 0, 0, command.IsPixelAligned ? Exact : Smooth, paint);
        }

        canvas.Restore();
    }
}
