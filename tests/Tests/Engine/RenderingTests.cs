/*
 * Checks that what the renderer patches together frame by frame equals a complete drawing of the
 * same stage. The usual path is to change nodes, Step the stage, let a long-lived Camera Draw or
 * Settle, and compare its pixels with a Redraw, by the same camera or by a fresh one with no
 * earlier frames to rely on. Comparisons are exact unless a comment or limit allows for rounding.
 * Other tests compare drawing in memory with drawing through Skia, count painted pixels and
 * allocated bytes, or feed in extreme sizes and texts.
 */
using System.Runtime.InteropServices;

namespace Radudi.Tests;

public sealed class RenderingTests : IDisposable
{
    private readonly TestStage test = new();

    public void Dispose() => test.Dispose();

    /// <summary>
    /// A random walk of 400 changes over a small tree, at several window sizes down to a single
    /// pixel. Errors of partial drawing tend to need a certain series of changes, which a
    /// hand-written case would miss.
    /// </summary>
    [Theory]
    [InlineData(200, 300, false, false)]
    [InlineData(1031, 97, false, false)]
    [InlineData(131, 333, true, false)]
    [InlineData(1, 1, true, false)]
    [InlineData(540, 960, false, true)]
    public void Drawing_only_what_changed_gives_the_picture_of_drawing_everything(
        int width, int height, bool panels, bool throughSkia)
    {
        // A panel that turns or changes is painted as vectors, whose edges are blended differently under a clip.
        var tolerance = panels ? 96 : 0;
        // Seeded by the width, which differs from case to case, so each case repeats its own
        // series on a new run.
        var random = new Random(width);
        var clip = test.Show(new Panel(Theme.Surface, 40).Sized(900, 1200).Clipped());
        var sparks = test.Show(new ParticleEmitter(new("Effects/spark", 90) { Rate = 20, Spin = 90, EndScale = 0 }));
        sparks.Play();
        using var camera = new Camera(test.Stage, width, height, throughSkia);
        for (var change = 0; change < 400; change++)
        {
            // The list starts with the clip itself, which is why a node to change is drawn from
            // index 1 on: the clip must not be moved or destroyed. It may still be picked as a new
            // parent. New pictures come in until 14 nodes are there, and again when destroying has
            // thinned them out.
            var nodes = clip.FindAll<Node>().ToList();
            var other = nodes[random.Next(nodes.Count)];
            var node = nodes.Count < 14 ? NewPicture(random, panels) : nodes[random.Next(1, nodes.Count)];
            // Horizontal scales run from -0.74 to 1.48 and include 0, so mirrored and vanished
            // pictures occur. A node that would go into its own subtree is added to the clip
            // instead, as the tree must not become a ring. The fill change does nothing to a node
            // that is not an Image.
            Action[] changes =
            [
                () => node.At(random.Next(-500, 500), random.Next(-600, 600)),
                () => node.Faded(random.NextSingle()),
                () => node.Scale = new(random.Next(-2, 5) / 2.7f, random.Next(5) / 2.7f),
                () => node.Rotation = random.Next(4) * 37,
                () => node.Clips = !node.Clips,
                () => node.Visible = !node.Visible,
                () => node.SiblingIndex = 0,
                () => (other.IsWithin(node) ? clip : other).Add(node),
                () => (node as Image)?.FillAmount = random.NextSingle(),
                node.Destroy,
            ];
            // A new picture joins the tree first, so that the change picked below acts on a node
            // that is part of the stage.
            if (node.Parent is null)
                clip.Add(node);
            changes[random.Next(changes.Length)]();
            test.Step();
            camera.Draw();
            // Every change is drawn, but only each tenth is compared, 40 times in all. Up to ten
            // patches pile up in between, so an error in one of them has to survive the next to be
            // found.
            if (change % 10 != 9)
                continue;

            // Read before the Redraw, which paints the same camera's picture anew.
            var patched = camera.Settle().Pixels();
            var whole = camera.Redraw().Pixels();
            Assert.InRange(whole.Zip(patched, (one, two) => Math.Abs(one - two)).Max(), 0, tolerance);
        }
    }

    /// <summary>
    /// Covers nothing at all, far below a pixel, far beyond the window, and values that are no
    /// usable numbers. The factor goes into the size first and into the scale of a normal size
    /// afterwards, since the two reach the drawing by different routes.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1e-12f)]
    [InlineData(400)]
    [InlineData(1e30f)]
    [InlineData(float.PositiveInfinity)]
    [InlineData(float.NaN)]
    public void No_size_or_scale_breaks_the_drawing(float factor)
    {
        using var camera = new Camera(test.Stage, 90, 160);
        var blank = camera.Settle().Pixels();
        foreach (var node in new Node[] { new Image("Effects/dot"), Ui.Card(Theme.Blue), new Panel(Theme.Red) })
        {
            test.Show(node.Sized(1000 * factor));
            camera.Settle();
            node.Sized(1000).Scale = new(factor);
            camera.Settle();
            // A turn on top of the extreme scale rules out the simple case of upright edges.
            node.Rotation = 30;
            camera.Settle();
            node.Destroy();
            // The picture has to return to the blank one, so no leftover of an extreme node may
            // stay behind to spoil the next.
            Assert.Equal(blank, camera.Settle().Pixels());
        }
    }

    [Fact]
    public void A_node_that_throws_is_logged_once_and_the_rest_is_drawn()
    {
        test.Show(new BrokenLabel { Text = "Hello" });
        test.Show(new Panel(Color.White).Sized(100));
        using var camera = new Camera(test.Stage);

        // Two full drawings meet the broken label twice, yet one error is expected. The white
        // panel was added after the label, so its colour in the middle shows that drawing went on
        // past the failure.
        Assert.Equal(Color.White, camera.Redraw().Redraw().ColorAt(Vector2.Zero));
        Assert.Single(test.TakeErrors());
    }

    [Fact]
    public void Hostile_text_is_drawn_and_edited()
    {
        // In order: halves of surrogate pairs without their partners, a direction override over
        // mixed scripts, one letter under 5000 combining marks, control characters with separators
        // and joiners, and 110,000 characters of plain words.
        string[] texts =
        [
            "a\uD83D b\uDE00",
            "\u202Eשלום עולם, مرحبا 12 abc",
            "e" + new string('\u0301', 5000),
            "\0\r\n\u2028\u200D\uFE0F",
            string.Concat(Enumerable.Repeat("many words ", 10_000)),
        ];
        var label = test.Show(new Label(Theme.Body).Wrapped().Sized(500, 300).At(0, 500));
        var field = test.Show(new TextField(Theme.Body, Theme.Bar, Theme.Blue, 0, default).Sized(600, 100));
        using var camera = new Camera(test.Stage, 270, 480);
        foreach (var text in texts)
        {
            label.Text = text;
            test.TypeInto(field, text);
            camera.Settle();
            // Left steps back from the end, so Backspace has a character before the caret and one
            // remains behind it; Home then puts the caret where Delete can take the first.
            foreach (var key in new[] { Key.Left, Key.Backspace, Key.Up, Key.Home, Key.Delete })
                test.PressKey(key);
            // At least one UTF-16 unit must be gone, whether refused while typing or deleted by
            // the keys.
            Assert.InRange(field.Text.Length, 0, text.Length - 1);
        }
    }

    [Fact]
    public void Words_of_a_right_to_left_script_run_from_the_right()
    {
        const string firstWord = "שלום";
        using var camera = new Camera(test.Stage);
        var label = test.Show(new Label(Theme.Body, firstWord).Aligned(Anchor.Right).Sized(800, 100));
        var alone = InkAtRightEnd();

        // Read from the right, the first word keeps its place at the right edge and the second
        // goes to its left, so the ink there stays the same within 5%. Laid out from the left, the
        // second word would end up there and change the sum.
        label.Text = $"{firstWord} ווווווווווווווו";
        Assert.InRange(InkAtRightEnd(), alone * 0.95f, alone * 1.05f);

        float InkAtRightEnd()
        {
            camera.Settle();
            var width = (int)TextLayout.Of(firstWord, Theme.Body).Size.X;
            // The label is 800 wide around 0, so its right edge is at 400. For a word 100 wide the
            // columns run from 298 to 401, which leaves a small margin on both sides, over 60 rows
            // around the middle. The red channel serves as the measure of ink.
            return Enumerable.Range(400 - width - 2, width + 4)
                .Sum(x => Enumerable.Range(-30, 60).Sum(y => camera.ColorAt(new(x, y)).R));
        }
    }

    [Fact]
    public void Particles_show_in_the_very_frame_that_throws_them()
    {
        test.Show(new Panel(Theme.Surface).Fill());
        var sparks = new ParticleEmitter(new("Effects/spark", 40) { Rate = 30, Burst = 5, Lifetime = 1 }).Sized(200);
        test.Show(new Panel(Theme.Bar, 30).Sized(400, 400).Add(sparks));
        using var camera = new Camera(test.Stage);
        // Half a second without particles follows, so the camera has a settled picture in which
        // nothing changes. Play then has to wake the drawing in the very next frame.
        camera.Redraw();
        test.Run(0.5);
        camera.Settle();

        sparks.Play();
        test.Step(TestStage.FrameSeconds);
        // A single Draw and no Settle: a picture that caught up one frame later would fail against
        // the fresh camera.
        camera.Draw();

        using var fresh = new Camera(test.Stage);
        Assert.Equal(fresh.Redraw().Pixels(), camera.Pixels());
    }

    [Fact]
    public void A_change_deep_in_a_still_tree_is_drawn_as_a_walk_of_everything_would_draw_it()
    {
        test.Show(new Panel(Theme.Surface).Fill());
        var grows = new Panel(Theme.Gold).Sized(60, 60);
        var label = Ui.Text(Theme.Body, "Short");
        var badge = Ui.Image("Icons/gift", 80);
        var inset = new Panel(Theme.Red, 20).Fill(new Insets(16, 16, 16, 16));
        // The inset follows the card's size and the label follows its neighbour in the row, so a
        // change of one node moves others that were not touched themselves.
        var card = test.Show(new Panel(Theme.Bar, 30).Sized(800, 300).At(0, 300).Add(inset, Ui.Row(12, grows, label)));
        var other = test.Show(new Node().Sized(300).At(0, -400));
        var cover = test.Show(new Panel(Theme.Surface).Fill().Hidden());
        var sparks = new ParticleEmitter(new("Effects/spark", 40) { Rate = 30, Lifetime = 0.1f }).Sized(200);
        card.Add(badge.At(Anchor.TopRight, -20, -20), sparks);
        // The changes build on each other: the badge gets its new sprite before it moves to
        // another parent. Particles live 0.1 s, so none are left 0.2 s after Stop.
        Action[] changes =
        [
            () => label.Text = "A much longer text",
            () => grows.Size = new(160, 60),
            () => card.Size = new(900, 360),
            () => badge.Sprite = Sprite.Get("Icons/exp"),
            () => other.Add(badge),
            () => grows.Visible = false,
            () => label.Color = Theme.Gold,
            sparks.Play,
            sparks.Stop,
            () => cover.Visible = true,
            () => cover.Visible = false,
        ];
        using var camera = new Camera(test.Stage);
        foreach (var (index, change) in changes.Index())
        {
            // Starts from a complete picture, so a difference found below belongs to this change
            // and not to an earlier one.
            camera.Redraw();
            change();
            test.Run(0.2);
            camera.Settle();

            // A panel that changed size is painted as vectors, whose edges blend a little differently.
            using var fresh = new Camera(test.Stage);
            var difference = fresh.Redraw().Pixels().Zip(camera.Pixels(), (one, two) => Math.Abs(one - two)).Max();
            Assert.True(difference <= 96, $"after change {index}: {difference}");
        }
    }

    [Fact]
    public void A_frame_draws_nothing_when_nothing_visible_changed()
    {
        var spinner = test.Show(Ui.Spinner(100));
        using var camera = new Camera(test.Stage).Settle();
        test.Step();
        // Draw returns the number of pixels it painted. A spinner of 100 may cost at most 130 by
        // 130, its own surroundings, and at least one pixel, as it does turn.
        Assert.InRange(camera.Draw(), 1, 130 * 130);

        var cover = test.Show(new Panel(Theme.Bar).Fill());
        camera.Settle();
        test.Step();
        // The spinner still turns under the full-screen panel, but nothing of it can be seen, so
        // nothing is painted.
        Assert.Equal(0, camera.Draw());

        cover.Destroy();
        spinner.Visible = false;
        camera.Settle();
        test.Step();
        // With the spinner hidden as well, the stage itself reports that no drawing is due, before
        // any camera is asked.
        Assert.False(test.Stage.NeedsDrawing);
    }

    [Fact]
    public void Images_are_tinted_greyed_filled_and_sliced()
    {
        var red = Color.Rgb(0xFF0000);
        test.Show(new Panel(Color.Black).Fill());
        var dot = test.Show(Ui.Image("Effects/dot", 400).Tinted(red));
        using var camera = new Camera(test.Stage);
        // Samples the four quarters clockwise from the top right and writes "#" where the dot's
        // red shows. So "..##" is the left half, ".##." the bottom half, and "###." three quarters
        // of a turn clockwise from the top.
        string Quarters() => string.Concat(
            new Vector2[] { new(40, 40), new(40, -40), new(-40, -40), new(-40, 40) }
                .Select(point => camera.Settle().ColorAt(point) == red ? '#' : '.'));

        dot.FillAmount = 0.5f;
        Assert.Equal("..##", Quarters());
        dot.FillMode = FillMode.FromBottom;
        Assert.Equal(".##.", Quarters());
        (dot.FillMode, dot.FillAmount) = (FillMode.Radial, 0.75f);
        Assert.Equal("###.", Quarters());

        (dot.FillAmount, dot.Slice) = (1, 60);
        // This point is about 212 units from the centre, outside a circle that fills the 400
        // square. Corners kept at 60 reach out to it, so red here means that the picture was
        // sliced and not stretched.
        Assert.Equal(red, camera.Settle().ColorAt(new(150, 150)));

        var coin = test.Show(new Image("Icons/money") { Greyed = true }.Sized(400));
        // Behind the coin lies the red dot, whose R and B differ, so a coin that was not drawn
        // fails too. R above 0 rules out plain black.
        var grey = camera.Settle().ColorAt(coin.WorldPosition + new Vector2(120, 0));
        Assert.True(grey.R > 0 && grey.R == grey.B);
    }

    [Fact]
    public void A_picture_turned_all_but_a_hair_looks_as_it_does_upright()
    {
        test.Show(new Panel(Theme.Surface).Fill());
        var miner = test.Show(Ui.Image("Miners/miner_20", 512).Faded(0.8f).At(400, 800));
        using var camera = new Camera(test.Stage);
        var upright = camera.Settle().Pixels();

        // A turn this small is not seen, but it is no longer exactly upright. The limit of 6 per
        // channel catches a jump in sharpness or position between the two cases.
        miner.Rotation = 0.001f;
        Assert.InRange(camera.Settle().Pixels().Zip(upright, (one, other) => Math.Abs(one - other)).Max(), 0, 6);
    }

    [Fact]
    public void Poses_that_come_back_are_sampled_once_and_look_as_drawing_everything_does()
    {
        // The hand is turned, scaled, faded and cut by its parent, over a picture that moves under it by odd steps.
        test.Show(new Panel(Theme.Surface).Fill());
        var miner = test.Show(Ui.Image("Miners/miner_12", 300).At(-40, 0));
        var cut = test.Show(new Node().Sized(500, 330).At(0, 40).Clipped());
        var hand = Ui.Image("Icons/finger", 170).Pivoted(new(0.15f, 0.87f)).At(-10, 30);
        cut.Add(hand);
        hand.Rotation = -9;
        (float Scale, float Alpha)[] poses = [(1, 1), (0.93f, 1), (0.86f, 0.6f), (0.93f, 0.3f)];
        using var camera = new Camera(test.Stage);
        // Twelve frames show the four poses three times over. From the second round on the camera
        // has met them before, while the fresh camera has not, so a stale or wrongly placed sample
        // shows up as a difference.
        for (var frame = 0; frame < 3 * poses.Length; frame++)
        {
            (hand.Scale, hand.Alpha) = (new(poses[frame % poses.Length].Scale), poses[frame % poses.Length].Alpha);
            miner.Position += new Vector2(frame % 2 == 0 ? 37 : -23, 11);
            test.Step();
            camera.Settle();

            using var fresh = new Camera(test.Stage);
            Assert.True(fresh.Redraw().Pixels().AsSpan().SequenceEqual(camera.Pixels()), $"frame {frame}");
        }
    }

    [Fact]
    public void A_moving_picture_is_blended_from_its_own_raster_as_that_changes_or_is_let_go()
    {
        test.Show(new Panel(Theme.Surface).Fill());
        var miner = test.Show(Ui.Image("Miners/miner_7", 300));
        var label = test.Show(Ui.Text(Theme.Heading).Sized(400, 90).At(0, -300));
        label.Text = "12";

        // Keeps the drawings going while the others are hidden, so that a release of unused rasters reaches theirs.
        var blinker = test.Show(new Panel(Theme.Gold).Sized(40, 40).At(-400, 800));
        using var camera = new Camera(test.Stage);
        // The first entry changes nothing and checks plain movement. The last three belong
        // together: the pictures are hidden, the unused assets are released while they are away,
        // and then they have to be built again.
        Action[] changes =
        [
            () => { },
            () => miner.Tinted(Theme.Gold),
            () => miner.Sprite = Sprite.Get("Miners/miner_8"),
            () => miner.Sized(240),
            () => label.Text = "13",
            () => miner.Visible = label.Visible = false,
            () => test.Stage.ReleaseUnusedAssets(),
            () => miner.Visible = label.Visible = true,
        ];
        foreach (var (index, change) in changes.Index())
        {
            // Changed after a drawing, so that the picture's raster from this renderer is at hand.
            for (var frame = 0; frame < 4; frame++)
            {
                if (frame == 1)
                    change();
                // New positions in each frame keep the pictures moving, so they are not drawn as
                // part of a still background.
                miner.At(3 * frame, 40 * index);
                blinker.Alpha = frame % 2 == 0 ? 1 : 0.5f;
                label.Position += new Vector2(0, 2);
                test.Step();
                camera.Draw();
            }

            using var fresh = new Camera(test.Stage);
            Assert.True(fresh.Redraw().Pixels().AsSpan().SequenceEqual(camera.Pixels()), $"change {index}");
        }
    }

    [Fact]
    public void A_softened_glow_looks_as_it_does_painted_in_full()
    {
        test.Show(new Panel(Theme.Surface).Fill());
        var glow = test.Show(Ui.Image("Effects/glow", 900).Tinted(Theme.Purple).At(100, -200));
        using var camera = new Camera(test.Stage);
        var full = camera.Settle().Pixels();

        glow.Softened();
        // The lower limit of 1 proves that softening really changes how the glow is painted; the
        // upper limit of 4 keeps the difference too small to notice.
        Assert.InRange(camera.Settle().Pixels().Zip(full, (one, other) => Math.Abs(one - other)).Max(), 1, 4);
    }

    [Fact]
    public void A_still_screen_under_an_animation_is_blended_once_and_follows_every_change()
    {
        test.Show(new Panel(Theme.Surface).Fill());
        var card = test.Show(Ui.Card(Theme.Blue).Bordered(Theme.Gold, 6).Sized(600, 500).At(-80, 120));
        var glow = test.Show(Ui.Image("Effects/glow", 700).Tinted(Theme.Purple).Faded(0.6f).At(60, 0));
        var miner = test.Show(Ui.Image("Miners/miner_7", 300).At(100, 80));
        test.Show(Ui.Spinner(160).At(40, 40));
        var sparks = test.Show(new ParticleEmitter(new("Effects/spark", 60) { Rate = 40, Spin = 90 }).Sized(300));
        sparks.Play();
        using var camera = new Camera(test.Stage);
        // Each change hits the still pictures beneath or between the moving ones, and the first
        // entry checks the scene as it stands. They add up: the card has to return after it was
        // hidden.
        Action[] changes =
        [
            () => { },
            () => miner.At(130, 60),
            () => glow.Alpha = 0.3f,
            () => card.Visible = false,
            () => card.Visible = true,
            () => card.SiblingIndex = 1,
            () => miner.Destroy(),
        ];
        foreach (var change in changes)
        {
            change();
            // Thirty frames give the still part time to be kept and reused while the spinner and
            // the sparks run on. Only Draw is called, so the comparison is with what running
            // frames left behind.
            for (var frame = 0; frame < 30; frame++)
            {
                test.Step();
                camera.Draw();
            }

            using var fresh = new Camera(test.Stage);
            Assert.Equal(fresh.Redraw().Pixels(), camera.Pixels());
        }
    }

    [Fact]
    public void A_picture_that_keeps_stopping_and_starting_is_drawn_as_drawing_everything_draws_it()
    {
        test.Show(new Panel(Theme.Surface).Fill());
        test.Show(Ui.Card(Theme.Blue).Bordered(Theme.Gold, 6).Sized(600, 500).At(-80, 120));
        var miner = test.Show(Ui.Image("Miners/miner_7", 300).At(100, 80));
        test.Show(new Panel(Theme.Outline, 20).Sized(160, 54).At(40, -40));
        var blinker = test.Show(new Panel(Theme.Gold).Sized(40, 40).At(160, 140));
        using var camera = new Camera(test.Stage);

        // Stops shorter and longer than the waits before a picture is held, as it is held, let go and waits longer.
        int[] stops = [20, 30, 15, 50, 5, 100, 13, 300, 25, 60, 1, 1, 200];
        foreach (var (index, stop) in stops.Index())
        {
            // Heights go 80, 82, 84 and round again, so the picture truly moves before each stop,
            // even before those of a single frame.
            miner.At(100, 80 + (2 * (index % 3)));
            for (var frame = 0; frame < stop; frame++)
            {
                // Over a corner of the picture, so that its tiles are drawn again from the backdrop.
                blinker.Alpha = frame % 14 < 7 ? 1 : 0.5f;
                // The blinker changes only at frames 0 and 7 of each 14, so redrawn tiles
                // alternate with frames in which nothing under the picture changes.
                test.Step();
                camera.Draw();
            }

            // The same renderer draws everything afresh, so that what it follows of each picture goes on.
            var patched = camera.Pixels();
            Assert.Equal(camera.Redraw().Pixels(), patched);
        }
    }

    [Fact]
    public void Pictures_blended_in_memory_look_as_the_graphics_library_draws_them()
    {
        // Clear corners, soft edges, fades and rows cut at the window's edge are where blending by hand can go wrong.
        // Over black and over white, a pixel that the library leaves as it was is clear, and one that comes out the
        // same over both is solid: there the blend must match exactly, elsewhere within the libraries' rounding.
        const int Rounding = 3;
        // Opaque black and white as RGBA bytes read into a little-endian word: alpha is the top
        // byte, red the lowest.
        const uint Black = 0xFF000000, White = 0xFFFFFFFF;
        var back = test.Show(new Panel(Color.Black).Fill());
        test.Show(Ui.Card(Theme.Blue).Bordered(Theme.Gold, 6).Sized(500, 300).At(-100, 500));
        test.Show(new Panel(Theme.Red.WithAlpha(0.5f)).Sized(230, 110).At(300, 700));
        test.Show(Ui.Image("Effects/glow", 500).Tinted(Theme.Purple).Faded(0.6f).At(100, 100));
        test.Show(Ui.Text(Theme.Outlined, "Level 42").At(0, 300));
        // The first three start across the left, right and bottom edges of the window, so their
        // rows are cut; the last is faded and lies over the glow.
        Node[] moving =
        [
            test.Show(Ui.Image("Miners/miner_20", 300).At(-560, 0)),
            test.Show(Ui.Image("Miners/miner_7", 300).At(560, -300)),
            test.Show(Ui.Image("Miners/miner_3", 300).At(0, -950)),
            test.Show(Ui.Image("Miners/miner_12", 260).Faded(0.5f).At(-200, -300)),
        ];
        using var memory = new Camera(test.Stage);
        for (var move = 0; move < 4; move++)
        {
            foreach (var node in moving)
                node.Position += new Vector2(37, 23);
            var (overBlack, byLibraryOverBlack) = Draw(Color.Black);
            var (overWhite, byLibraryOverWhite) = Draw(Color.White);
            for (var pixel = 0; pixel < overBlack.Length; pixel++)
            {
                // The same pixel over two backgrounds tells how much of the background shows
                // through. Equal to both backgrounds means untouched, equal to each other means
                // covered, and anything else is partly blended and may differ by the rounding.
                var (black, white) = (byLibraryOverBlack[pixel], byLibraryOverWhite[pixel]);
                var isClear = black == Black && white == White;
                Assert.True(
                    (isClear || black == white)
                        ? overBlack[pixel] == black && overWhite[pixel] == white
                        : Near(overBlack[pixel], black) && Near(overWhite[pixel], white),
                    $"after move {move}, pixel {pixel % 540}, {pixel / 540}");
            }
        }

        (uint[] Blended, uint[] ByLibrary) Draw(Color background)
        {
            back.Color = background;
            // Nothing moves during these 15 frames, so the picture in memory is the one left by
            // repeated drawing, not by the first frame after the move or the new background.
            for (var frame = 0; frame < 15; frame++)
            {
                test.Step();
                memory.Draw();
            }

            using var library = new Camera(test.Stage, throughSkia: true);
            return (Words(memory.RgbaPixels()), Words(library.Redraw().RgbaPixels()));
        }

        static uint[] Words(byte[] pixels) => MemoryMarshal.Cast<byte, uint>(pixels).ToArray();

        // Compares the four channels one by one, since a difference of whole words would weigh the
        // upper channels far more than the lower.
        static bool Near(uint one, uint other) => Enumerable.Range(0, 4)
            .All(channel => Math.Abs((int)((one >> (channel * 8)) & 0xFF) - (int)((other >> (channel * 8)) & 0xFF))
                <= Rounding);
    }

    [Theory]
    [InlineData(0.004f)]
    [InlineData(0.1f)]
    [InlineData(0.25f)]
    [InlineData(0.5f)]
    [InlineData(0.56f)]
    [InlineData(0.875f)]
    [InlineData(0.996f)]
    public void Rings_and_radial_fills_blended_in_memory_look_as_the_graphics_library_draws_them(float fill)
    {
        // A round ring in memory is one painted turn, cut to its fill, with its round ends worked out by hand; the
        // library strokes the arc itself, as it does an oval ring everywhere. The smoothing of the edges may differ a
        // little, and much only at a few pixels where the ends meet the line or the radial fill's edge passes through
        // a pixel's centre.
        test.Show(new Panel(Theme.Surface).Fill());
        Graphic[] pictures =
        [
            test.Show(new Ring(Theme.Gold, 12).Sized(176).At(-150, -300)),
            test.Show(new Ring(Theme.Red, 30).Sized(333).At(100, 200)),
            test.Show(new Ring(Theme.Blue, 8).Sized(64).Faded(0.6f).At(200, -350)),
            test.Show(new Ring(Theme.Green, 10).Sized(260, 130).At(-250, 600)),
            test.Show(new Image("Miners/miner_7") { FillMode = FillMode.Radial }.Sized(211).At(-200, 150)),
        ];
        // Only rings are set here; the last picture is an Image and gets the same fill on its own.
        foreach (var picture in pictures)
            (picture as Ring)?.FillAmount = fill;
        (pictures[^1] as Image)!.FillAmount = fill;
        test.Step();
        using var memory = new Camera(test.Stage);
        using var library = new Camera(test.Stage, throughSkia: true);
        var (blended, drawn) = (memory.Settle().RgbaPixels(), library.Settle().RgbaPixels());

        // Takes four bytes as one pixel and keeps its largest channel difference, so a pixel
        // counts once however many channels are off.
        var differences = blended.Chunk(4)
            .Zip(drawn.Chunk(4), (one, other) => one.Zip(other, (a, b) => Math.Abs(a - b)).Max())
            .ToList();
        // The limits nest: a pixel off by 70 counts in all three. Many may differ slightly, few
        // clearly, and hardly any strongly.
        Assert.InRange(differences.Count(difference => difference > 3), 0, 500);
        Assert.InRange(differences.Count(difference => difference > 24), 0, 100);
        Assert.InRange(differences.Count(difference => difference > 64), 0, 12);
    }

    [Fact]
    public void An_animated_scene_allocates_nothing_once_it_runs()
    {
        var sparks = new ParticleEmitter(new("Effects/spark", 30) { Rate = 30, Spin = 90 });
        var ring = new Ring(Theme.Gold, 12).Sized(200);
        var label = Ui.Text(Theme.Title, "Level 7");
        var miner = Ui.Image("Miners/miner_3").Pulsing();
        var scroll = test.Show(Ui.Scroll(Ui.List(0, ring, label, miner, sparks, Ui.Spinner(80))).Sized(600));
        sparks.Play();
        // Gives the ring a new fill in each frame from the stage clock, so its shape never comes
        // to rest.
        ring.With(new EveryFrame(_ => ring.FillAmount = (float)(test.Stage.Clock.Time % 1)));
        label.TweenAlpha(0, 10);
        scroll.TweenOffset(new(0, 90), 10);
        // The pointer rests over the list, so the work of finding what lies under it is part of
        // the measured frames.
        test.Stage.Input.MovePointer(Vector2.Zero);
        using var camera = new Camera(test.Stage);

        // A warm-up whose count is thrown away: first drawings fill caches and grow buffers. With
        // the three measured rounds it makes 540 frames, about 9 s at 60 a second, so the 10 s
        // tweens run to the end.
        AllocatedIn(frames: 240);

        // The runtime's own work can move the count now and then; the engine's would show in every round.
        Assert.Equal(0, Enumerable.Range(0, 3).Min(_ => AllocatedIn(frames: 100)));

        long AllocatedIn(int frames)
        {
            // Counts this thread only, so allocations made on other threads do not enter the
            // result.
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < frames; frame++)
            {
                test.Step();
                camera.Draw();
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    /// <summary>
    /// Without panels only the first two kinds come up, pictures and texts, which must match
    /// exactly. Cards and plain panels join in only where the caller allows the wider tolerance.
    /// </summary>
    private static Node NewPicture(Random random, bool panels) => random.Next(panels ? 4 : 2) switch
    {
        0 => Ui.Image($"Miners/miner_{random.Next(45)}", 300),
        1 => Ui.Text(Theme.Outlined, $"Level {random.Next(99)}"),
        2 => Ui.Card(Theme.Blue).Bordered(Theme.Gold, 6).Sized(333, 177),
        _ => new Panel(Theme.Red).Sized(201, 99),
    };

    /// <summary>
    /// Throws whenever its text is asked for, which stands for a node that fails in the middle of a
    /// drawing.
    /// </summary>
    private sealed class BrokenLabel() : Label(Theme.Body)
    {
        protected override string ShownText => throw new InvalidOperationException();
    }
}
