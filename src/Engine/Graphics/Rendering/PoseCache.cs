using SkiaSharp;

namespace Radudi.Engine.Graphics;

/// <summary>
/// Turned and scaled pictures whose commands come back again and again, as the poses of a looping animation do,
/// sampled once and from then on blended as upright pictures are.
/// </summary>
/// <remarks>
/// A pose is kept from its second showing on: most turned pictures, such as sparks, never show twice alike. Sampling
/// into clear pixels and blending the result gives what sampling over the window gives, to the bit.
/// </remarks>
internal sealed class PoseCache
{
    /// <summary>
    /// Poses beyond this many pixels, 4 MB, are sampled directly rather than kept: letting go of the oldest to make room
    /// would throw poses away just before they come back, and fill the memory with their copies.
    /// </summary>
    private const long MostPixels = 1 << 20;

    /// <summary>A pose unused for this many drawings, several seconds, is let go.</summary>
    private const long UnusedDrawings = 300;

    /// <summary>Commands shown once are forgotten after this many, so that sparks cannot fill the memory.</summary>
    private const int MostSightings = 4096;

    private readonly Dictionary<DrawCommand, Pose> poses = [];
    private readonly HashSet<DrawCommand> seen = [];
    private long pixels;
    private long drawing;

    /// <summary>The command's pose, once it has shown before; otherwise null, and it is to be sampled directly.</summary>
    public Pose? Find(in DrawCommand command, RasterCache.Raster raster, SKRectI reach)
    {
        if (poses.TryGetValue(command, out var pose))
        {
            pose.LastDrawing = drawing;
            return pose;
        }

        if (seen.Count >= MostSightings)
            seen.Clear();
        if (seen.Add(command))
            return null;

        seen.Remove(command);
        if (pixels + ((long)reach.Width * reach.Height) > MostPixels)
            return null;

        pose = new Pose(raster, command, reach) { LastDrawing = drawing };
        poses[command] = pose;
        pixels += pose.Pixels.Length;
        return pose;
    }

    /// <summary>Ends a drawing, and lets go of the poses that have gone unused for a while.</summary>
    public void Trim()
    {
        drawing++;
        if (drawing % UnusedDrawings != 0)
            return;

        foreach (var (command, pose) in poses)
        {
            if (drawing - pose.LastDrawing > UnusedDrawings)
            {
                pixels -= pose.Pixels.Length;
                poses.Remove(command);
            }
        }
    }

    public void Clear()
    {
        poses.Clear();
        seen.Clear();
        pixels = 0;
    }

    /// <summary>One command's picture as it lands in the window, over clear pixels.</summary>
    public sealed class Pose
    {
        public Pose(RasterCache.Raster raster, in DrawCommand command, SKRectI reach)
        {
            Area = reach;
            Pixels = new uint[reach.Width * reach.Height];
            var sampled = new SampledBlit(raster.Pixels, raster.Width, command.Transform, Compositor.OpacityOf(command));
            for (var y = reach.Top; y < reach.Bottom; y++)
                sampled.Into(Pixels.AsSpan((y - reach.Top) * reach.Width, reach.Width), reach.Left, y);
            Rows = RasterRow.Measure(Pixels, reach.Width);
        }

        /// <summary>Where the pixels lie in the window.</summary>
        public SKRectI Area { get; }

        public uint[] Pixels { get; }

        public RasterRow[] Rows { get; }

        public long LastDrawing { get; set; }
    }
}
