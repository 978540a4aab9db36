/*
 * Checks when the stage asks for full frame rate and when it settles for FramePace.SlowFrameRate.
 * The constructor shows a scene that moves only slowly, and each test adds input, motion or a
 * routine to it. Rates then steps and draws frame by frame and collects the rate asked for after
 * each, so the tests can compare whole runs of frames.
 */
namespace Radudi.Tests;

public sealed class FramePaceTests : IDisposable
{
    private const int FullRate = 60;

    private readonly TestStage test = new();
    private readonly Camera camera;
    private readonly Image miner;

    public FramePaceTests()
    {
        test.Show(new Panel(Theme.Surface).Fill());
        var ring = test.Show(new Ring(Theme.Gold, 12).Sized(96).At(300, -600));
        // One round takes ten seconds. At 60 frames a second that is 1/600 of the ring a frame,
        // about half a unit along a rim of some 300.
        ring.With(new EveryFrame(_ => ring.FillAmount = (float)(test.Stage.Clock.Time / 10 % 1)));
        miner = test.Show(Ui.Image("Miners/miner_3", 200));
        // The miner sways by 3 units with a period of two seconds, so even at its fastest it moves
        // about 9.4 units a second, or 0.16 a frame at full rate.
        miner.With(new EveryFrame(_ => miner.Position = new(0, 3 * float.SinPi((float)test.Stage.Clock.Time))));
        camera = new Camera(test.Stage);
    }

    /// <summary>
    /// The camera was built on the stage, so it goes first.
    /// </summary>
    public void Dispose()
    {
        camera.Dispose();
        test.Dispose();
    }

    [Fact]
    public void A_slow_timer_and_a_slow_loop_let_frames_be_fewer_until_the_first_input()
    {
        // The first 60 frames are left out, as the pace needs time to settle.
        Assert.All(Rates(frames: 120).Skip(60), rate => Assert.Equal(FramePace.SlowFrameRate, rate));

        test.Stage.Input.MovePointer(new(10, 10));
        Assert.Equal(FullRate, Rates(frames: 1).Single());
    }

    [Theory]
    [InlineData("tween")]
    [InlineData("drag")]
    [InlineData("turn")]
    [InlineData("fade")]
    [InlineData("sparks")]
    public void Whatever_moves_faster_than_a_slow_timer_steps_every_frame(string motion)
    {
        // The scene settles first, so that the full rate seen later comes from the added motion
        // and not from the start.
        Rates(frames: 60);
        Action nothing = () => { };
        // Tween and sparks are set off once below and then move by themselves; the other motions
        // need a push before each step.
        Action eachFrame = motion switch
        {
            "drag" => () => test.Stage.Input.MovePointer(test.Stage.Input.PointerPosition + new Vector2(4, 0)),
            "turn" => () => miner.Rotation += 0.5f,
            "fade" => () => miner.Alpha = 0.5f + (0.4f * float.SinPi((float)test.Stage.Clock.Time)),
            _ => nothing,
        };
        if (motion == "tween")
            miner.TweenPosition(new(0, 400), 2).Eased(Ease.InOutQuad);
        if (motion == "drag")
            test.Press(Vector2.Zero);
        if (motion == "sparks")
        {
            ParticleStyle sparks = new("Effects/spark", 30) { Burst = 1, Rate = 3, Lifetime = 2, Speed = (40, 90) };
            test.Show(new ParticleEmitter(sparks).Sized(200)).Play();
        }

        // What starts from rest is seen once it has gone a pixel or so; from then on no frame waits.
        Assert.All(Rates(frames: 100, eachFrame).Skip(2), rate => Assert.Equal(FullRate, rate));
    }

    [Theory]
    [InlineData(true, FullRate)]
    [InlineData(false, FramePace.SlowFrameRate)]
    public void A_routine_asks_for_the_next_frame_early_only_when_it_waits_for_a_frame(bool byFrame, int expected)
    {
        var steps = 0;
        var host = new EveryFrame(_ => { });
        test.Show(new Node()).With(host);
        host.Run(Follow());

        Assert.All(Rates(frames: 120).Skip(60), rate => Assert.Equal(expected, rate));
        Assert.Equal(1 + 120, steps); // the first step runs at once, then one a frame, at either pace

        IEnumerator<Wait> Follow()
        {
            while (true)
            {
                steps++;
                // Both waits resume once a frame, as the count of steps shows, but only Wait.Frame
                // demands the full rate.
                yield return byFrame ? Wait.Frame : Wait.Tick;
            }
        }
    }

    private List<int> Rates(int frames, Action? eachFrame = null)
    {
        List<int> rates = [];
        for (var frame = 0; frame < frames; frame++)
        {
            // The change comes before the step and the drawing, so the rate read afterwards
            // already takes it into account.
            eachFrame?.Invoke();
            test.Step();
            camera.Draw();
            rates.Add(test.Stage.Pace.FrameRate);
        }

        return rates;
    }
}
