namespace Radudi.Tests;

public sealed class RenderingTests : IDisposable
{
    private readonly TestStage test = new();

    public void Dispose() => test.Dispose();

    [Fact]
    public void Drawing_only_what_changed_gives_the_picture_of_drawing_everything()
    {
        var random = new Random(3);
        var clip = test.Show(new Panel(Theme.Surface, 40).Sized(900, 1200).Clipped());
        using var camera = new Camera(test.Stage, 400, 600);
        for (var change = 0; change < 300; change++)
        {
            var node = clip.Children.Count < 12 ? NewPicture(random) : clip.Children[random.Next(clip.Children.Count)];
            Action[] changes =
            [
                () => node.At(random.Next(-500, 500), random.Next(-600, 600)),
                () => node.Faded(random.NextSingle()),
                () => node.Visible = !node.Visible,
                node.SendToBack,
                node.Destroy,
            ];
            if (node.Parent is null)
                clip.Add(node);
            changes[random.Next(changes.Length)]();
            camera.Draw();
        }

        using var fresh = new Camera(test.Stage, 400, 600).Settle();
        Assert.Equal(fresh.Pixels(), camera.Pixels());
    }

    [Fact]
    public void A_frame_draws_nothing_when_nothing_visible_changed()
    {
        var spinner = test.Show(Ui.Spinner(100));
        using var camera = new Camera(test.Stage).Settle();
        test.Step();
        Assert.InRange(camera.Draw(), 1, 130 * 130);

        var cover = test.Show(new Panel(Theme.Bar).Fill());
        camera.Settle();
        test.Step();
        Assert.Equal(0, camera.Draw());

        cover.Destroy();
        spinner.Visible = false;
        camera.Settle();
        test.Step();
        Assert.False(test.Stage.NeedsDrawing);
    }

    [Fact]
    public void Images_are_tinted_greyed_filled_and_sliced()
    {
        var red = Color.Rgb(0xFF0000);
        test.Show(new Panel(Color.Black).Fill());
        var dot = test.Show(Ui.Image("Effects/dot", 400).Tinted(red));
        using var camera = new Camera(test.Stage);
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
        Assert.Equal(red, camera.Settle().ColorAt(new(150, 150)));

        var coin = test.Show(new Image("Icons/money") { Greyed = true }.Sized(400));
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

        miner.Rotation = 0.001f;
        Assert.InRange(camera.Settle().Pixels().Zip(upright, (one, other) => Math.Abs(one - other)).Max(), 0, 6);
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
        ring.TweenValue(0, 1, 1, value => ring.FillAmount = value).Looping();
        label.TweenAlpha(0, 0.5f).Looping(backAndForth: true);
        scroll.TweenOffset(new(0, 90), 0.5f).Looping(backAndForth: true);
        test.Stage.Input.MovePointer(Vector2.Zero);
        using var camera = new Camera(test.Stage);

        AllocatedIn(frames: 240);
        Assert.Equal(0, AllocatedIn(frames: 120));

        long AllocatedIn(int frames)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < frames; frame++)
            {
                test.Step();
                camera.Draw();
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    private static Node NewPicture(Random random) => random.Next(4) switch
    {
        0 => Ui.Image($"Miners/miner_{random.Next(45)}", 300),
        1 => Ui.Text(Theme.Outlined, $"Level {random.Next(99)}"),
        2 => Ui.Card(Theme.Blue).Bordered(Theme.Gold, 6).Sized(333, 177),
        _ => new Panel(Theme.Red).Sized(201, 99),
    };
}
