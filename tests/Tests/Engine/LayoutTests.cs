/*
 * Checks node layout against numbers worked out by hand, in stage coordinates with the origin in
 * the middle and Y pointing up. The tests go from anchors and scaling to rows and columns that
 * share out room, and on to text that wraps, shrinks or is cut. Most read sizes straight from the
 * nodes, while the last draws the stage and looks at its pixels.
 */
namespace Radudi.Tests;

public sealed class LayoutTests : IDisposable
{
    private const string Sentence = "Equal miners merge into one of the next level and earn far more";

    private readonly TestStage test = new();

    public void Dispose() => test.Dispose();

    [Fact]
    public void Anchors_and_world_positions_hold_under_a_scaled_parent()
    {
        var corner = new Node().At(Anchor.TopRight, -10, -20).Sized(100, 50);
        var parent = test.Show(new Node().Fill(new Insets(40, 60, 140, 60)).Add(corner));
        // The parent's top right corner is at (400, 900). Going 10 left and 20 down, then taking
        // off the size of 100 by 50, gives the lower left corner (290, 830).
        Assert.Equal(new Rect(new(290, 830), new(100, 50)), corner.WorldBounds);

        parent.Scale = new(0.5f);
        corner.WorldPosition = new(30, -70);
        // At half scale the node measures 50 by 25. It hangs from its top right corner, so 30 - 50
        // = -20 and -70 - 25 = -95.
        Assert.Equal(new Rect(new(-20, -95), new(50, 25)), corner.WorldBounds);
    }

    [Fact]
    public void A_row_shares_its_spare_room_and_follows_changes_at_once()
    {
        Node left = new Node().Sized(100), middle = new Node().Growing(), right = new Node().Sized(200, 40);
        var row = test.Show(new Node().AsRow(10, 20).Sized(600, 0).Add(left, middle, right));
        // From 600 go two paddings of 20, two gaps of 10 and the fixed 300, which leaves 240. The
        // height is the tallest node plus both paddings, 100 + 40.
        Assert.Equal((240, 140, 180), (middle.Width, row.Height, right.WorldPosition.X));

        left.Visible = false;
        row.Layout = row.Layout! with { Padding = 0 };
        // A hidden node takes neither room nor a gap: 600 - 200 - 10 = 390.
        Assert.Equal((390, 40, 200), (middle.Width, row.Height, right.WorldPosition.X));
    }

    [Fact]
    public void A_column_grows_with_a_text_that_wraps_inside_a_row()
    {
        var text = Ui.Paragraph(Theme.Body, "Short");
        var column = test.Show(Ui.List(0, Ui.Row(0, new Node().Sized(100, 10), text)).Sized(500, 0));
        var oneLine = column.Height;

        text.Text = Sentence;
        // The row is 500 wide, and the fixed node takes 100 of it.
        Assert.Equal(400, text.Width, 0.1);
        Assert.InRange(column.Height, 3 * oneLine - 1, 5 * oneLine);
        Assert.False(text.IsTruncated);
    }

    [Theory]
    [InlineData(Sentence, 1060, false)]
    [InlineData(Sentence, 300, true)]
    [InlineData("WWWWWWWWWWWWWWWWWWWWWWWWWWWWWW\n<b>😀😀😀</b>\n\n", 120, true)]
    public void A_text_shrinks_and_is_then_cut_but_never_leaves_its_rectangle(string text, float width, bool isCut)
    {
        test.Show(new Panel(Color.Black).Fill());
        var label = test.Show(Ui.Text(Theme.Title, text).Sized(width, 80));
        using var camera = new Camera(test.Stage).Settle();

        // The points span 530 units to either side and 100 up and down, while the label reaches
        // only 40 up and down, so ink that spills over is found.
        var inked = Enumerable.Range(-53, 107)
            .SelectMany(x => Enumerable.Range(-20, 41).Select(y => new Vector2(x * 10, y * 5)))
            .Where(point => camera.ColorAt(point) != Color.Black)
            .ToList();
        Assert.Equal(isCut, label.IsTruncated);
        // Assert.All passes on an empty list, so there has to be some ink first.
        Assert.NotEmpty(inked);
        Assert.All(inked, point => Assert.True(label.WorldBounds.Inflate(4).Contains(point)));
    }
}
