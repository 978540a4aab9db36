/*
 * Drives a whole test game on a hand-moved clock and checks how TimeModule counts total time,
 * judges the server's answers and leads to new sessions. The usual path is to launch a TestApp,
 * note a starting value, let time pass through frames, a pause, a quit or a restart, and compare
 * the difference. Clock.Skew shifts the date that the device shows, while Clock.Advance lets time
 * really pass. TimeModule is static, so its members are read only once an app has been launched.
 * An answer from the server takes effect in a later stage step, which is why many tests step or
 * run a little before they assert.
 */
using System.Net;
using System.Web;
using static Radudi.Tests.SaveFixture;

namespace Radudi.Tests;

public sealed class TimeTests
{
    [Fact]
    public void Trusted_time_ignores_the_date_of_the_device_and_counts_whole_seconds()
    {
        using var app = new TestApp();
        // Set before the launch, so that the wrong date is there from the first reading on. At 400
        // days it dwarfs the one second of tolerance below.
        app.Clock.Skew = TimeSpan.FromDays(400);
        app.Launch();
        var before = TimeModule.TotalTime;

        // Ten frames of 2.7 seconds and twelve of 0.25 make 30. The fractions must carry over
        // between frames: cutting each frame to whole seconds would count only 20.
        app.Stage.Run(27, frame: 2.7);
        app.Stage.Run(3, frame: 0.25);

        Assert.Equal(30, TimeModule.TotalTime - before);
        Assert.InRange(app.Clock.GetUtcNow().ToUnixTimeSeconds() - TimeModule.ActualTime, 0, 1);
    }

    [Theory]
    [InlineData("1700000000", "lower", true)]
    [InlineData("1700000000", "upper", true)]
    [InlineData("1700000000", "replayed", false)]
    [InlineData("abc", "lower", false)]
    [InlineData("\"", "lower", false)]
    public void Only_a_time_signed_for_this_request_is_believed(string time, string signature, bool believed)
    {
        using var app = TestApp.Start();
        var secret = app.Stage.Stage.Platform.Server.Secrets.Time;
        // Answers in the server's place, signing by the rule that the game checks: MD5 over the
        // time, the request's rand_key and the shared secret.
        app.Network.Intercept = request =>
        {
            var salt = HttpUtility.ParseQueryString(request.RequestUri?.Query ?? "")["rand_key"];
            // The replayed row signs with "1" instead of this request's salt, so its signature is
            // well formed but belongs to another request.
            var key = Security.GetMD5Hash(
                time + (signature == "replayed" ? "1" : salt) + secret,
                signature == "upper" ? MD5Format.Upper : MD5Format.Lower);
            // Three dollar signs make only triple braces insert a value, so the JSON's own braces
            // stay literal. The row whose time is a lone quote yields a body that is not valid
            // JSON.
            var body = $$$"""{"response":{"time":"{{{time}}}","out_key":"{{{key}}}"}}""";
            return new HttpResponseMessage(HttpStatusCode.OK) { Content = new StringContent(body) };
        };

        TimeModule.Validate();
        app.Stage.Step();

        // A refused answer must leave nothing behind: the time is not valid and ServerTime is 0.
        Assert.Equal((believed, believed ? 1700000000 : 0), (TimeModule.IsValid, TimeModule.ServerTime));
    }

    [Theory]
    [InlineData(119, true)]
    [InlineData(120, false)]
    public void A_pause_is_game_time_before_any_screen_resumes_and_a_long_one_asks_the_server(int seconds, bool trusted)
    {
        using var app = TestApp.Start();
        var screen = new ResumeWatcher();
        // The watcher has to be on the stage before the pause, or its OnResume would not be
        // called.
        app.Stage.Show(new Node().With(screen));
        var before = TimeModule.TotalTime;

        app.Stage.PauseFor(TimeSpan.FromSeconds(seconds));

        // Seen was taken inside OnResume, so the pause must already be in the total by then. At
        // 119 seconds the old trust still holds; at 120 it is gone until the server answers.
        Assert.Equal((before + seconds, trusted), screen.Seen);
        // By the time PauseFor returns, trust is back in both rows.
        Assert.True(TimeModule.IsValid);
    }

    // The built-in server reads the machine's clock, and so may one that is shared.
    [Theory]
    [InlineData(-5, 0)]
    [InlineData(-48, 0)]
    [InlineData(-48, -48)]
    [InlineData(-24 * 400, -24 * 400)]
    public void A_server_clock_that_is_set_back_and_put_right_pays_every_second_once_however_far(
        int firstHours, int thenHours)
    {
        // The server shares the device's skewed clock, so it reports the wrong time along with it
        // and its answers are still properly signed.
        using var server = new TestServer(options => options with { Time = ((ManualClock)options.Time).Skewed });
        using var app = TestApp.Start(new TestAppOptions { Server = server });
        var before = TimeModule.TotalTime;

        // Each pass spends 300 seconds away, 900 in all, and the last one puts the clock right.
        // With -48 and 0, the server's time falls back two days and then leaps forward two, and
        // neither jump may be counted.
        foreach (var hours in (int[])[firstHours, thenHours, 0])
        {
            app.Clock.Skew = TimeSpan.FromHours(hours);
            app.Restart(TimeSpan.FromSeconds(300));
        }

        Assert.InRange(TimeModule.TotalTime - before, 900 - 3, 900 + 3);
    }

    /// <summary>
    /// After a reboot with no server to ask, the 600 seconds before it cannot be known, so only the
    /// 40 seconds of uptime since then count. A clock set back by 600 gives 0, not -600.
    /// </summary>
    [Theory]
    [InlineData("online", 600, 600)]
    [InlineData("offline", 600, 600)]
    [InlineData("offline", 0, 0)]
    [InlineData("offline after a reboot", 600, 40)]
    [InlineData("online", -600, 0)]
    public void The_time_away_is_counted_once_and_is_never_negative(string back, int away, int expected)
    {
        // A server that reads the machine's clock, which goes back when it is set back.
        using var server = new TestServer(options => options with { Time = ((ManualClock)options.Time).Skewed });
        using var app = TestApp.Start(new TestAppOptions { Server = server });
        var before = TimeModule.TotalTime;
        app.Quit();
        // A negative absence only sets the date back and lets no time pass.
        if (away < 0)
            app.Clock.Skew = TimeSpan.FromSeconds(away);
        else
            app.Clock.Advance(away);
        app.Network.IsReachable = back == "online";
        if (back.EndsWith("reboot", StringComparison.Ordinal))
        {
            app.Clock.Reboot();
            app.Clock.Advance(40);
        }

        // Frames of next to no length keep the uptime within the same second.
        app.Open();
        // The limit of 1e-4 seconds leaves room for about a thousand such frames.
        app.Stage.RunUntil(() => app.Game.IsLaunched, seconds: 1e-4, frame: 1e-7);

        Assert.InRange(TimeModule.TotalTime - before, expected, expected + 1);
    }

    [Fact]
    public void A_write_early_in_a_long_frame_holds_the_seconds_of_that_frame()
    {
        using var app = TestApp.Start();
        var written = Written();

        // The autosave writes in the game's own turn of the frame, before the clocks have had theirs.
        app.Stage.RunUntil(() => Written() != written, seconds: 400, frame: 4);

        var saved = StateIn(app.Folder[Main]).Get("ftrs").Get("chrnmtr").Text("tt");
        // Both sides must include the four seconds of the frame that wrote the file; a write that
        // missed them would be 4 behind.
        Assert.Equal(TimeModule.TotalTime, PLong.Parse(saved).Value);

        string Written() => File.Exists(app.Folder[Main]) ? File.ReadAllText(app.Folder[Main]) : "";
    }

    // A click is taken in before the frame's time is counted, and the quit ends the frame there.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_seconds_of_the_frame_in_which_the_player_quits_are_counted_once(bool backOnline)
    {
        using var app = TestApp.Start();
        // The button asks for the quit on release, so the press is done beforehand and the release
        // falls into the measured four-second frame.
        var quit = app.Stage.Show(new Button(app.Stage.Stage.RequestQuit).Sized(200));
        app.Stage.Press(quit.WorldBounds.Center);
        var before = TimeModule.TotalTime;

        app.Stage.Stage.Input.ReleasePointer();
        app.Stage.Step(4);
        Assert.True(app.Stage.Stage.HasQuit);
        Assert.InRange(TimeModule.TotalTime - before, 4, 5);
        app.Crash();
        app.Clock.Advance(600);
        app.Network.IsReachable = backOnline;
        app.Open();
        app.Stage.RunUntil(() => app.Game.IsLaunched, seconds: 1e-4, frame: 1e-7);

        // 4 seconds of the last frame and 600 away make 604; counting that frame again on the next
        // start would give 608.
        Assert.InRange(TimeModule.TotalTime - before, 604, 605);
    }

    [Fact]
    public void Closing_a_game_that_has_long_been_minimised_loses_none_of_that_time_offline()
    {
        using var app = new TestApp();
        app.Network.IsReachable = false;
        app.Launch();
        // The game is never resumed, so the 5000 seconds lie wholly between the pause and the
        // closing. A new game starts from 0, which lets the total be checked directly.
        app.Stage.Stage.Pause();
        app.Clock.Advance(5000);
        app.Restart();
        Assert.InRange(TimeModule.TotalTime, 5000, 5002);
    }

    [Fact]
    public void Where_trusted_time_is_required_saving_waits_for_it_and_comes_back_after_a_long_pause()
    {
        using var app = TestApp.Start(WithTime(time => time with { WorkWithoutInternet = false }));
        var failures = 0;
        app.Save.OnSaveFailed += () => failures++;

        // The server can be reached here, so trust returns with the resume and the save goes
        // through at once.
        app.Stage.PauseFor(TimeSpan.FromHours(1));
        app.Coins = 1;
        app.Save.Save();
        Assert.Equal((1, 0), (app.SavedCoins, failures));

        app.Network.IsReachable = false;
        // Resuming offline leaves the time untrusted. The save below is refused although the
        // network is back, because no answer has arrived yet: the file keeps 1 coin and one
        // failure is reported.
        app.Stage.PauseFor(TimeSpan.FromHours(1));
        app.Network.IsReachable = true;
        app.Coins = 2;
        app.Save.Save();
        Assert.Equal((1, 1), (app.SavedCoins, failures));

        // Asking again must not void the answer that is already on its way.
        app.Stage.Stage.WaitForBackgroundWork();
        // With the network gone again, only the answer fetched before this point can restore
        // trust. The next save still comes before the step that takes that answer in.
        app.Network.IsReachable = false;
        app.Save.Save();
        app.Stage.Step();
        app.Save.Save();
        Assert.Equal(2, app.SavedCoins);
    }

    [Fact]
    public void An_answer_that_waited_through_a_long_pause_is_not_believed()
    {
        using var app = TestApp.Start();
        List<long> believed = [];
        TimeModule.OnChronometerUpdate += (_, _) => believed.Add(TimeModule.ServerTime);
        TimeModule.Validate();
        // The answer has now arrived but is not yet taken in, since no step has run.
        app.Stage.Stage.WaitForBackgroundWork();

        app.Stage.Stage.Pause();
        app.Clock.Advance(TimeSpan.FromHours(1));
        app.Stage.Stage.Resume();
        app.Stage.Step();

        // Just one server time may be reported, and it must be current. The answer from before the
        // pause would be 3600 seconds behind.
        Assert.InRange(app.Clock.GetUtcNow().ToUnixTimeSeconds() - Assert.Single(believed, time => time > 0), 0, 1);
    }

    [Fact]
    public void A_long_absence_begins_a_session_but_only_trusted_time_can_say_so()
    {
        using var app = TestApp.Start();
        app.Stage.PauseFor(TimeSpan.FromSeconds(1790));
        Assert.Equal(1, Sessions());

        app.Network.IsReachable = false;
        app.Stage.PauseFor(TimeSpan.FromSeconds(1810));
        // This save happens in untrusted time, so it must not move the point from which the
        // absence is measured; otherwise the check below would find no new session.
        app.Save.Save();
        Assert.Equal(1, Sessions());
        app.Network.IsReachable = true;
        TimeModule.Validate();
        app.Stage.Step();
        // The session begins when the answer is taken in, so its own time is 0. The online time
        // still spans both pauses: 1790 + 1810 = 3600.
        Assert.Equal((2, 0), (Sessions(), TimeModule.SessionTime));
        Assert.InRange(TimeModule.OnlineTime, 3600, 3601);

        // Absences are not added up: 1790 seconds stay under the half hour even after the earlier
        // pauses, and 1810 go over it.
        app.Restart(TimeSpan.FromSeconds(1790));
        Assert.Equal(2, Sessions());
        app.Restart(TimeSpan.FromSeconds(1810));
        Assert.Equal(3, Sessions());

        long Sessions() => app.Feature<CoreDefaultsFeature>().SessionCount;
    }

    /// <summary>
    /// The bound itself does not count: 1800 seconds continue the session and 1801 begin a new one.
    /// </summary>
    [Theory]
    [InlineData(1800, 1)]
    [InlineData(1801, 2)]
    public void Only_more_than_half_an_hour_since_the_last_save_begins_a_session(int away, long sessions)
    {
        using var app = TestApp.Start();
        app.Stage.PauseFor(TimeSpan.FromSeconds(away));
        app.Stage.Run(0.5);

        Assert.Equal(sessions, app.Feature<CoreDefaultsFeature>().SessionCount);
    }

    [Theory]
    [InlineData(-1, true)]
    [InlineData(0, false)]
    public void Start_up_is_held_from_the_moment_that_two_days_pass_without_trusted_time(int beyond, bool goesOn)
    {
        const int TwoDays = 2 * 24 * 3600;
        using var app = TestApp.Start();
        var chronometer = app.Feature<ChronometerFeature>();
        // Called while the time is trusted, so that the two days run from here; there is no
        // callback to follow.
        chronometer.CheckOffline(null);
        var trusted = TimeModule.TotalTime;
        app.Network.IsReachable = false;
        // One second short of two days still goes on, and exactly two days do not.
        app.Stage.PauseFor(TimeSpan.FromSeconds(TwoDays + beyond));
        Assert.Equal(TwoDays + beyond, TimeModule.TotalTime - trusted);

        var wentOn = false;
        chronometer.CheckOffline(() => wentOn = true);
        app.Stage.Run(0.5);
        Assert.Equal(goesOn, wentOn);
        // A held start leaves an alert showing and does not call the callback; one that goes on
        // shows no alert.
        Assert.Equal(goesOn, app.Feature<AlertsFeature>().CurrentAlert is null);
    }

    private sealed class ResumeWatcher : Component
    {
        /// <summary>
        /// Holds zero and false until the first resume, and afterwards the values of the latest
        /// one.
        /// </summary>
        public (long TotalTime, bool IsValid) Seen { get; private set; }

        protected override void OnResume() => Seen = (TimeModule.TotalTime, TimeModule.IsValid);
    }
}
