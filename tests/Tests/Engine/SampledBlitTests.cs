/*
 * Checks that different ways of sampling a picture with SampledBlit write exactly the same pixels.
 * One test sets eight samples at a time against one at a time, with the picture scaled, turned,
 * mirrored and faded; the other sets sampling guided by each row's measured ink against sampling
 * without it. Both take a picture from Raster, blend it into two copies of one random background,
 * and compare the copies. They also require the background to have changed, because two untouched
 * copies would agree as well.
 */
using System.Runtime.Intrinsics.X86;

namespace Radudi.Tests;

public sealed class SampledBlitTests
{
    private const int Side = 72;

    [Theory]
    [InlineData(1.7f, 1.7f, 30, 10, -8, 256, 37, 29)]
    [InlineData(1, 1, 9, 5, -3, 256, 61, 67)]
    [InlineData(0.9f, 0.87f, -9, 8, 12, 200, 59, 61)]
    [InlineData(2.9f, 2.3f, 0, -20, 3, 256, 21, 17)]
    [InlineData(0.37f, 0.61f, 0, 4, 6, 256, 131, 95)]
    [InlineData(0.2f, 0.3f, 0, 9, 1, 256, 301, 200)]
    [InlineData(-1.3f, 1.1f, 0, 60, 2, 256, 40, 40)]
    [InlineData(1.2f, -0.8f, 200, 50, 60, 256, 33, 51)]
    [InlineData(1.5f, 1.5f, 90, 64, -30, 100, 45, 64)]
    [InlineData(1.05f, 0.95f, 180, 75, 70, 3, 64, 64)]
    [InlineData(3.3f, 3.3f, 0, 2, 2, 77, 2, 2)]
    [InlineData(40f, 40f, 15, -4, -4, 256, 1, 1)]
    [InlineData(1.4f, 9f, 3, 0, 0, 256, 53, 1)]
    [InlineData(9f, 1.4f, -3, 0, 0, 256, 1, 53)]
    [InlineData(0.999f, 1.001f, 0.01f, 0, 0, 256, 70, 70)]
    public void Sampling_eight_at_a_time_gives_the_pixels_of_one_at_a_time(
        float scaleX, float scaleY, float degrees, float x, float y, int opacity, int width, int height)
    {
        Assert.SkipUnless(Avx2.IsSupported, "Only a processor that gathers samples eight at a time.");
        // The seed comes from the size, 37 * 29 = 1073 in the first case, so a failing case gets
        // the same raster and background when it is run again.
        var random = new Random(width * height);
        var raster = Raster(random, width, height);
        // The factors apply from left to right: the picture is scaled, then turned about the
        // origin, then moved. With the translation first, the offset would be scaled and turned
        // too.
        var transform = Matrix3x2.CreateScale(scaleX, scaleY)
            * Matrix3x2.CreateRotation(degrees * MathF.PI / 180)
            * Matrix3x2.CreateTranslation(x, y);
        var background = Enumerable.Range(0, Side * Side).Select(_ => (uint)random.Next() | 0xFF000000).ToArray();
        var (quick, slow) = (background.ToArray(), background.ToArray());

        // Whole rows, and narrow pieces of them as damaged tiles give them, so that runs end at every pixel.
        foreach (var (left, count) in new[] { (0, Side), (3, 13), (29, 8), (50, 22) })
        {
            // The pieces overlap, so later passes blend over earlier ones. The copies stay
            // comparable because both get the same passes in the same order. A run of 13 leaves
            // five pixels after one group of eight, and a run of 8 leaves none.
            for (var row = 0; row < Side; row++)
            {
                var at = (row * Side) + left;
                new SampledBlit(raster, width, transform, opacity).Into(quick.AsSpan(at, count), left, row);
                new SampledBlit(raster, width, transform, opacity, oneAtATime: true)
                    .Into(slow.AsSpan(at, count), left, row);
            }
        }

        Assert.NotEqual(background, slow);
        Assert.Equal(slow, quick);
    }

    [Theory]
    [InlineData(1.7f, 1.7f, 10, -8, 37, 29, false)]
    [InlineData(0.9f, 0.87f, 8, 12, 59, 61, false)]
    [InlineData(2.9f, 2.3f, -20, 3, 21, 17, true)]
    [InlineData(0.37f, 0.61f, 4, 6, 131, 95, false)]
    [InlineData(-1.3f, 1.1f, 60, 2, 40, 40, true)]
    [InlineData(0.6f, 0.5f, 30.4f, 20.7f, 17, 17, false)]
    [InlineData(0.6f, 0.5f, 30.4f, 20.7f, 17, 17, true)]
    public void Sampling_an_upright_picture_only_where_its_rows_hold_ink_gives_the_pixels_of_sampling_all(
        float scaleX, float scaleY, float x, float y, int width, int height, bool oneAtATime)
    {
        var random = new Random(width * height);
        var raster = Raster(random, width, height);

        // Rows with nothing, and rows whose ink ends early, beside the clear corner and patches.
        raster.AsSpan((height / 2) * width, 2 * width).Clear();
        // For a raster of 17 by 17 this empties columns 11 to 16 of rows 12 to 16, while the line
        // above empties rows 8 and 9 completely.
        for (var row = 3 * height / 4; row < height; row++)
            raster.AsSpan((row * width) + (2 * width / 3), width - (2 * width / 3)).Clear();
        // The ink has to be measured after the clearing, or it would still count the emptied rows
        // and row ends as ink.
        var ink = RasterRow.Measure(raster, width);
        var transform = Matrix3x2.CreateScale(scaleX, scaleY) * Matrix3x2.CreateTranslation(x, y);
        var background = Enumerable.Range(0, Side * Side).Select(_ => (uint)random.Next() | 0xFF000000).ToArray();
        var (inked, all) = (background.ToArray(), background.ToArray());
        foreach (var (left, count) in new[] { (0, Side), (3, 13), (29, 8), (50, 22) })
        {
            for (var row = 0; row < Side; row++)
            {
                var at = (row * Side) + left;
                new SampledBlit(raster, width, ink, transform, 256, oneAtATime).Into(inked.AsSpan(at, count), left, row);
                new SampledBlit(raster, width, transform, 256, oneAtATime).Into(all.AsSpan(at, count), left, row);
            }
        }

        Assert.NotEqual(background, all);
        Assert.Equal(all, inked);
    }

    /// <summary>Premultiplied pixels in clear, solid and see-through patches, with a clear corner.</summary>
    private static uint[] Raster(Random random, int width, int height)
    {
        var pixels = new uint[width * height];
        for (var index = 0; index < pixels.Length; index++)
        {
            var (column, row) = (index % width, index / width);
            // Patches are 6 columns by 4 rows: 0 is clear, 1 solid, 2 see-through. The 2 added
            // here makes the first patch see-through, so a raster of one pixel, where width / 3
            // leaves no clear corner, still draws something.
            var patch = ((column / 6) + (row / 4) + 2) % 3;
            if (patch == 0 || (column < width / 3 && row < height / 3))
                continue;

            var alpha = patch == 1 ? byte.MaxValue : (uint)random.Next(1, 256);
            // Premultiplied channels may not exceed alpha. The upper bound of Next is exclusive,
            // hence the 1 added.
            uint Channel() => (uint)random.Next((int)alpha + 1);
            pixels[index] = (alpha << 24) | (Channel() << 16) | (Channel() << 8) | Channel();
        }

        return pixels;
    }
}
