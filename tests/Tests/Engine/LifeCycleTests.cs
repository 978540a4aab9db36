/*
 * Checks when and in which order nodes, components, routines, scenes, tweens and animators act on
 * a test stage. Hooks and callbacks append words to the shared list, and TakeCalls joins and
 * empties it, so an assertion sees only what came since the previous take. Stage time moves by the
 * tests' own Show, Step and Run calls, which makes counts of ticks and poses exact. xUnit creates
 * a new instance for each test case, so neither the stage nor the list carries over.
 */
namespace Radudi.Tests;

public sealed class LifeCycleTests : IDisposable
{
    private readonly TestStage test = new();
    private readonly List<string> calls = [];

    public void Dispose() => test.Dispose();

    [Fact]
    public void Hooks_run_parents_first_and_only_while_shown()
    {
        var child = new Node().With(new Recorder("child", calls));
        var parent = test.Show(new Node().With(new Recorder("parent", calls)).Add(child));
        // Show runs a frame as well as attaching the tree: the first and frame calls are there
        // without a Step. Each phase goes through parent and child before the next phase begins.
        Assert.Equal(
            "parent attached, child attached, parent shown, child shown, "
            + "parent first, child first, parent frame, child frame",
            TakeCalls());

        // The child has had its first frame already, so showing it again brings "shown" and
        // "frame" but no second "first". The parent's frames go on while the child is hidden.
        child.Visible = false;
        test.Step();
        child.Visible = true;
        test.Step();
        Assert.Equal("child hidden, parent frame, child shown, parent frame, child frame", TakeCalls());

        // Both nodes are hidden before either is destroyed. The Step that follows adds no entry,
        // so a destroyed tree gets no more frames.
        parent.Destroy();
        Assert.Null(parent.Parent);
        test.Step();
        Assert.Equal("parent hidden, child hidden, parent destroyed, child destroyed", TakeCalls());
    }

    [Fact]
    public void A_hook_that_shows_its_node_while_joining_the_stage_leaves_no_component_behind()
    {
        var child = new Node().With(new Recorder("child", calls));
        // Revealer comes before Recorder, so the node turns visible while its later component and
        // its child have still to be attached. Both must nevertheless get their first frame.
        test.Show(new Node().Hidden().With(new Revealer()).With(new Recorder("parent", calls)).Add(child));

        Assert.EndsWith("parent first, child first, parent frame, child frame", TakeCalls());
    }

    [Fact]
    public void What_a_destroyed_component_is_given_to_own_is_let_go_at_once()
    {
        var component = test.Stage.Host("Owner", new Component());
        component.Node.Destroy();

        // No Step follows the registration: with the node already destroyed, the callback has to
        // run inside WhenDestroyed, or it would never run.
        component.WhenDestroyed(() => calls.Add("let go"));
        Assert.Equal("let go", TakeCalls());
    }

    [Fact]
    public void Pause_and_resume_alternate_reach_hidden_nodes_and_quit_comes_once()
    {
        test.Show(new Node().Hidden().With(new Recorder("it", calls)));
        TakeCalls();

        // The first Resume has no pause to end and is ignored, as is the second Pause. Quit on a
        // running stage pauses it first, hence "pause, quit"; after that neither Quit nor Resume
        // reaches the node.
        test.Stage.Resume();
        test.Stage.Pause();
        test.Stage.Pause();
        test.Stage.Resume();
        test.Stage.Quit();
        test.Stage.Quit();
        test.Stage.Resume();
        Assert.Equal("it pause at 0, it resume at 0, it pause at 0, it quit", TakeCalls());
    }

    [Fact]
    public void A_sleep_is_a_pause_at_the_old_reading_and_a_resume_at_the_new_one()
    {
        test.Show(new Node().Hidden().With(new Recorder("it", calls)));
        TakeCalls();

        // One frame of 600 seconds takes the clock from minute 0 to minute 10. The gap counts as
        // sleep and not as play, so Delta is 0 in that frame.
        test.Step(600);
        Assert.Equal("it pause at 0, it resume at 10", TakeCalls());
        Assert.Equal(0, test.Stage.Clock.Delta);
    }

    [Fact]
    public void A_routine_starts_at_once_keeps_its_rhythm_and_ends_with_its_owners_showing()
    {
        var owner = test.Stage.Host("host", new Component());
        var ticks = 0;
        var routine = owner.Run(Tick());
        Assert.Equal(1, ticks);

        // Frames of 0.4 s never land on whole seconds. Were each wait counted from the late frame
        // that ended the last one, a tick would take 1.2 s and about 83 would fit; 100 more ticks
        // mean that lateness does not add up.
        test.Run(100, frame: 0.4);
        Assert.Equal(101, ticks);

        // Hiding ends the routine, and showing the node again does not revive it. The successor
        // ticks at its start (102) and after one second (103); a surviving first routine would
        // make it 104. Stopping the dead routine must leave the successor running.
        owner.Node.Visible = false;
        owner.Node.Visible = true;
        var successor = owner.Run(Tick());
        routine.Stop();
        test.Run(1);
        Assert.Equal((103, false, true), (ticks, routine.IsRunning, successor.IsRunning));

        // The loop counts once in its initializer, before the first wait, and once after each
        // wait. Both routines share the captured counter.
        IEnumerator<Wait> Tick()
        {
            for (ticks++; ; ticks++)
                yield return Wait.Seconds(1);
        }
    }

    [Fact]
    public void An_exception_ends_only_the_call_that_threw()
    {
        test.ExpectsErrors = true;
        var owner = test.Stage.Host("host", new Component());
        owner.After(Wait.Frame, () => throw new InvalidOperationException());
        // This tween lasts a second, far beyond the 0.1 s run, and would throw again with each
        // value it set. A total of two errors means that it was dropped after its first.
        owner.Node.TweenValue(0, 1, 1, _ => throw new InvalidOperationException());
        owner.After(Wait.EndOfFrame, () => calls.Add("survivor"));

        test.Run(0.1);
        Assert.Equal((2, "survivor"), (test.TakeErrors().Count, TakeCalls()));
    }

    [Fact]
    public void A_scene_waits_for_its_activation_and_the_oldest_copy_unloads_first()
    {
        var scenes = test.Stage.Scenes;
        scenes.Register("Gift", Layer.Popups, () => new Node());
        scenes.Loaded += name => calls.Add($"{name} loaded");
        scenes.Unloaded += name => calls.Add($"{name} unloaded");

        var load = scenes.BeginLoad("Gift");
        // Held back like this, the load gets as far as Ready and stays there, without building the
        // scene or raising Loaded.
        load.AllowActivation = false;
        test.Run(1);
        Assert.Equal((SceneLoad.Ready, ""), (load.Progress, TakeCalls()));

        load.AllowActivation = true;
        test.Step();
        var newer = scenes.Load("Gift");
        // Two calls before the next frame both mean the oldest copy, so only one "unloaded" is
        // recorded and the newer copy survives.
        scenes.Unload("Gift");
        scenes.Unload("Gift");
        test.Run(1);
        Assert.Equal("Gift loaded, Gift loaded, Gift unloaded", TakeCalls());
        Assert.Same(newer, scenes.Find("Gift"));
    }

    [Fact]
    public void An_opener_builds_its_own_copy_of_a_scene_with_what_it_hands_it()
    {
        var scenes = test.Stage.Scenes;
        scenes.Register("Offline", Layer.Popups, () => Holding("template"));

        // Both loads are pending under one name at the same time, so a builder has to stay with
        // its own request. The scene is called "Offline" whichever builder made it; the inner node
        // tells the copies apart.
        scenes.BeginLoad("Offline", () => Holding("event board's"));
        scenes.BeginLoad("Offline");
        test.Step();
        var direct = scenes.Load("Offline", () => Holding("main board's"));

        Assert.Equal(
            ["event board's", "template", "main board's"],
            test.Stage[Layer.Popups].Children.Select(scene => scene.Children.Single().Name));
        Assert.Equal("Offline", direct.Name);

        static Node Holding(string what) => new Node().Add(new Node(what));
    }

    [Fact]
    public void A_tween_replaces_an_older_one_of_its_property_and_ends_with_its_node()
    {
        var node = test.Show(new Node());
        node.TweenAlpha(0, 1).Then(() => calls.Add("replaced"));
        // The older tween runs on during this one's delay: after 0.25 s it has brought alpha from
        // 1 to 0.75. At 0.5 s the new tween takes over and ends at 0.75 again, and the replaced
        // one's Then is never called.
        node.TweenAlpha(0.75f, 0.25f).Delayed(0.5f).Then(() => calls.Add("faded"));
        node.Delay(3, () => calls.Add("too late"));

        test.Run(0.25);
        Assert.Equal(0.75f, node.Alpha, 0.01);
        test.Run(2);
        Assert.Equal(0.75f, node.Alpha);
        // At 2.25 s the 3-second delay is still pending; destroying the node cancels it.
        node.Destroy();
        test.Run(2);
        Assert.Equal("faded", TakeCalls());
    }

    [Fact]
    public void An_animator_plays_its_first_flagged_state_and_reports_leaving_it()
    {
        var animator = new Animator(
            () => calls.Add("rest"),
            new("merge", 0.5f, _ => { }) { Left = left => left["merge"] = false },
            new("hum", 0.2f, _ => { }) { Loops = true });
        test.Show(new Node().With(animator));

        // With both flags up, the order given to the constructor decides, so "merge" plays first.
        // It ends after 0.5 s and its Left callback lowers its flag, which lets the looping "hum"
        // take its turn.
        animator["hum"] = animator["merge"] = true;
        test.Run(0.3);
        Assert.Equal("merge", animator.Playing?.Flag);
        test.Run(1);
        Assert.Equal(("hum", "rest"), (animator.Playing?.Flag, TakeCalls()));
    }

    [Fact]
    public void An_animator_and_an_emitter_at_rest_wake_when_asked_again()
    {
        var poses = 0;
        AnimationState tap = new("tap", 0.2f, _ => poses++) { Left = left => left["tap"] = false };
        var animator = new Animator(() => { }, tap);
        var sparks = new ParticleEmitter(new("Effects/spark", 30) { Rate = 30, Lifetime = 0.2f }).Sized(100);
        test.Show(new Node().With(animator).Add(sparks));
        using var camera = new Camera(test.Stage).Settle();
        var blank = camera.Pixels();

        // The second round starts after a full second of rest, so it fails if either the animator
        // or the emitter stays asleep. The 0.2 s state is posed 12 times, which is 60 frames a
        // second, and particles living 0.2 s are gone well before the blank picture is compared.
        for (var round = 0; round < 2; round++)
        {
            (animator["tap"], poses) = (true, 0);
            sparks.Play();
            test.Run(0.5);
            camera.Draw();
            Assert.NotEqual(blank, camera.Pixels());

            sparks.Stop();
            test.Run(1);
            camera.Draw();
            Assert.Equal(blank, camera.Pixels());
            Assert.Equal((12, null), (poses, animator.Playing));
        }
    }

    [Theory]
    [InlineData("DAYS", "1", "1 day")]
    [InlineData("DAYS", "21", "21 days")]
    [InlineData("QUOTED", "{0}", "Say \"{0}\", then\nwait")]
    public void Terms_fill_parameters_literally_and_choose_plurals(string key, string parameter, string expected)
    {
        // The table has CRLF line ends, an empty line, and a quoted field with a comma, doubled
        // quotes and a backslash-n that becomes a line break. The parameter "{0}" must come out as
        // it is and not be filled in again.
        test.Stage.Terms.Import("Key,English\r\nDAYS,{0} {0|day|days}\r\n\r\nQUOTED,\"Say \"\"{0}\"\", then\\nwait\"");
        Assert.Equal(expected, test.Stage.Terms.Get(key, parameter));
    }

    [Fact]
    public void A_missing_sprite_or_text_is_an_error_once()
    {
        // Two rounds make four failed look-ups, of the text and of a sprite named by what Get
        // returned, but only two errors: one for each missing thing.
        for (var time = 0; time < 2; time++)
            _ = new Image(test.Stage.Terms.Get("NO_SUCH_TEXT"));
        Assert.Equal(2, test.TakeErrors().Count);
    }

    /// <summary>
    /// Reading empties the list, so a second call in a row gives an empty string. Some tests call
    /// it only to drop the entries of the set-up.
    /// </summary>
    private string TakeCalls()
    {
        var taken = string.Join(", ", calls);
        calls.Clear();
        return taken;
    }

    private sealed class Revealer : Component
    {
        protected override void OnAttached() => Node.Visible = true;
    }

    /// <summary>
    /// Writes into the list it is given, so several recorders share one sequence. Pause and resume
    /// add the clock's minute, which tells whether the hook saw the time before or after a sleep.
    /// </summary>
    private sealed class Recorder(string name, List<string> calls) : Component
    {
        protected override void OnAttached() => calls.Add($"{name} attached");

        protected override void OnShown() => calls.Add($"{name} shown");

        protected override void OnFirstFrame() => calls.Add($"{name} first");

        protected override void OnFrame(float delta) => calls.Add($"{name} frame");

        protected override void OnHidden() => calls.Add($"{name} hidden");

        protected override void OnPause() => calls.Add($"{name} pause at {Stage.Clock.UtcNow.Minute}");

        protected override void OnResume() => calls.Add($"{name} resume at {Stage.Clock.UtcNow.Minute}");

        protected override void OnQuit() => calls.Add($"{name} quit");

        protected override void OnDestroyed() => calls.Add($"{name} destroyed");
    }
}
