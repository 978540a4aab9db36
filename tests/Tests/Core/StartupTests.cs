/*
 * Checks the way from opening the app to a launched game, with the alerts that hold it up when a
 * step fails. A test usually opens the app without waiting for the launch, lets Await or Retry
 * deal with the alert, and then runs until launched. Retry first mends the cause, if given a way
 * to, and then clicks the alert's button, so one test can go through a failed retry and a
 * successful one. The log shows how often a failure was reported, and the coins show whether the
 * save came through.
 */
using static Radudi.Tests.SaveFixture;

namespace Radudi.Tests;

public sealed class StartupTests
{
    [Fact]
    public void Start_up_runs_through_every_feature_once_and_connects_the_game()
    {
        using var app = new TestApp();
        app.Open();
        // Subscribed between opening and launching: the game and its features exist by then, but
        // the events haven't been raised yet.
        List<string> events = [];
        app.Game.OnInitalizeComplete += () => events.Add("complete");
        app.Feature<CoreDefaultsFeature>().OnGameConnectedToCore += () => events.Add("connected");
        app.RunUntilLaunched();
        // A second start on a running game must do nothing; otherwise the events would be listed
        // twice.
        app.Game.StartInitialize();
        app.Play(1);

        Assert.Equal(["complete", "connected"], events);
        var features = VTGC.Features;
        Assert.NotNull(features);
        Assert.All(features.AllFeatures, feature => Assert.Equal(InitializeState.Initialized, feature.InitState));
        // The order matters here as well as the content: the sections are listed in the order of
        // the features.
        Assert.Equal(
            ["chrnmtr", "yaxuft", "crdfts", "rt", "clns", "vbr"],
            features.AllFeatures.OfType<ICoreSaveable>().Select(section => section.SaveKey));
        Assert.Equal(app.Game.PlayerId, app.Feature<CoreDefaultsFeature>().PlayerId);
        Assert.Empty(app.Logged("Error"));

        app.Restart();
        // The log files of both runs are searched, so one entry means that the second run didn't
        // report an install again.
        Assert.Single(app.Logged("Post install", series: "metrics"));
    }

    [Fact]
    public void The_game_starts_and_saves_with_every_optional_feature_switched_off()
    {
        // Builds a new config that takes over only the save settings and leaves the rest at its
        // defaults.
        using var app = TestApp.Start(new() { Config = config => new GCConfig { Save = config.Save } });
        app.Coins = 1;
        app.Stage.PauseFor(TimeSpan.FromHours(1));
        app.Restart();

        Assert.Equal(1, app.Coins);
        // Without a source of texts the suffixes' key answers itself, and must not become the only suffix.
        Assert.Equal("1.5k", app.Game.AmountToPrettyString(1500));
    }

    [Fact]
    public void A_failed_feature_shows_its_code_and_the_retry_gets_past_the_features_before_it()
    {
        using var app = new TestApp(WithTime(time => time with { WorkWithoutInternet = false }));
        app.Network.IsReachable = false;
        app.Open();

        Assert.EndsWith("(Error: 3)", AwaitError(app).Desc);
        // Nothing is mended yet, so this retry fails again. That makes two reports in the log, the
        // first failure and this one; the second retry succeeds and adds none.
        Retry(app);
        Retry(app, mend: () => app.Network.IsReachable = true);
        app.RunUntilLaunched();

        const string Failure = "code:3 message:Chronometer Feature: ServerNotAvailable";
        Assert.Equal(2, app.Logged($"Error init feature. Name: Chronometer Feature. {Failure}").Count);
        Assert.Equal(2, app.Logged($"ErrorAlert. VTGC. Error in IntializyAsync. {Failure}").Count);
    }

    [Theory]
    [InlineData(Step.Cache, "ErrorAlert. VTGC. Error in IntializyAsync. code:-1")]
    [InlineData(Step.Bundles, "ErrorAlert. AppController. Error loading bundles.")]
    [InlineData(Step.Game, "ErrorAlert. AppController. Error in InitGame.")]
    public void A_failed_step_shows_one_alert_whose_button_repeats_it(Step step, string report)
    {
        // The art points to a folder without sprites until the retry's mend redirects it to Icons.
        // Which step stumbles over it first depends on who asks for it: a cache, the warm-up or
        // the game itself.
        var art = new BundleInfo(1, "art", localPath: "Nowhere");
        var warmUp = step == Step.Bundles ? new WarmUp(art) : null;
        using var app = new TestApp(new() { Game = () => new NeedyGame(step, art) { Bundler = new(warmUp) } });
        app.Open();

        // Compares two truths, so it also demands that the alerts of the other two steps don't end
        // with this code.
        Assert.Equal(step == Step.Cache, AwaitError(app).Desc.EndsWith("(Error: -1)", StringComparison.Ordinal));
        Retry(app, mend: () => art.Overwrite(new JsonObject { ["is_local"] = true, ["local_path"] = "Icons" }));
        app.RunUntilLaunched();

        Assert.Single(app.Logged(report));
        Assert.Null(app.Feature<AlertsFeature>().CurrentAlert);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_exception_in_a_feature_or_in_the_game_is_a_failure_that_can_be_tried_again(bool inFeature)
    {
        var isBroken = true;
        using var app = new TestApp(new() { Game = () => new CallingGame(inFeature ? null : Throw) });
        app.Open();
        app.Stage.ExpectsErrors = true;
        // The save feature can be reached once the app is open, and its load hasn't begun yet, so
        // the handler is in time to break it.
        if (inFeature)
            app.Save.OnSaveLoadStart += Throw;

        Retry(app, mend: () => isBroken = false);
        app.RunUntilLaunched();

        Assert.Single(app.Stage.TakeErrors());

        // Reads the captured flag at each call, so the same handler throws on the first try and
        // lets the retry pass once mend has cleared it.
        void Throw() => ObjectDisposedException.ThrowIf(isBroken, this);
    }

    [Fact]
    public void A_long_pause_while_the_first_time_request_is_on_its_way_only_delays_start_up()
    {
        using var app = new TestApp();
        app.Open();
        // Stops exactly while the request is open, so that the pause falls between question and
        // answer.
        app.Stage.RunUntil(() => TimeModule.IsValidating);

        app.Stage.PauseFor(TimeSpan.FromMinutes(2));
        app.RunUntilLaunched();

        Assert.True(TimeModule.IsValid);
        Assert.Empty(app.Logged("Error init feature"));
    }

    [Theory]
    [InlineData("held by another program", "another program holds it")]
    [InlineData("a folder", "it is a folder")]
    [InlineData("not to be read", "the game isn't allowed to read it")]
    public void A_save_that_cannot_be_opened_holds_start_up_names_the_cause_and_is_not_taken_for_damaged(
        string save, string cause)
    {
        var refusing = new RefusingFiles();
        using var app = TestApp.Start(new() { Platform = platform => platform with { Files = refusing } });
        app.Coins = 5;
        app.Quit();
        var path = app.Folder[Main];
        // The first two arms already act while the switch is evaluated: one opens the file with
        // FileShare.None and keeps it locked, the other puts a folder in its place. What they
        // return undoes that. The last arm only prepares the undoing.
        Action mend = save switch
        {
            "held by another program" => File.Open(path, FileMode.Open, FileAccess.ReadWrite, FileShare.None).Dispose,
            "a folder" => InPlaceOfFolder(path),
            _ => () => refusing.Refused = null,
        };
        // Set after the first run has quit, so that its own reads and writes weren't refused.
        refusing.Refused = save == "not to be read" ? path : null;

        app.Open();
        var alert = AwaitError(app);
        Assert.Contains($"{path}: {cause}", alert.Desc);
        // The cause is on the disk, so the text must not send the player to look at the network.
        Assert.DoesNotContain("connection", alert.Desc);
        app.Stage.Screenshot("save-unreadable");
        Retry(app, mend);
        app.RunUntilLaunched();

        Assert.Equal(5, app.Coins);

        static Action InPlaceOfFolder(string path)
        {
            File.Move(path, path + ".away");
            Directory.CreateDirectory(path);
            return () =>
            {
                Directory.Delete(path);
                File.Move(path + ".away", path);
            };
        }
    }

    [Fact]
    public void A_damaged_save_whose_backup_cannot_be_read_stays_in_place_as_the_alert_says()
    {
        var refusing = new RefusingFiles();
        using var app = TestApp.Start(new() { Platform = platform => platform with { Files = refusing } });
        app.Coins = 6;
        app.Quit();
        // The sound save becomes the backup and a damaged file takes its place, so recovery
        // depends on the one file that is refused.
        File.Move(app.Folder[Main], app.Folder[Backup]);
        File.WriteAllText(app.Folder[Main], "damaged");
        refusing.Refused = app.Folder[Backup];

        app.Open();
        Assert.Contains(
            $"{app.Folder[Backup]}: the game isn't allowed to read it. Nothing has been changed.", AwaitError(app).Desc);
        // The damaged file may be moved aside only after the backup could be read. Until then it
        // stays where it is, which keeps the alert's promise true.
        Assert.Equal("damaged", File.ReadAllText(app.Folder[Main]));
        Retry(app, mend: () => refusing.Refused = null);
        app.RunUntilLaunched();

        Assert.Equal(6, app.Coins);
        Assert.Equal("damaged", File.ReadAllText(app.Folder[Main + ".damaged"]));
    }

    [Fact]
    public void Two_days_without_trusted_time_hold_start_up_until_the_server_answers()
    {
        using var app = TestApp.Start();
        app.Network.IsReachable = false;
        // Ten seconds short of two days the game still starts offline. Quitting and moving the
        // clock on by 10 seconds reaches the limit, so the next start is held.
        app.Restart(TimeSpan.FromDays(2) - TimeSpan.FromSeconds(10));
        app.Quit();
        app.Clock.Advance(10);
        app.Open();

        AwaitError(app);
        // An hour passes with the alert open. The two log entries counted below belong to the
        // first failure and the fruitless retry, so the pause must not add a third.
        app.Stage.PauseFor(TimeSpan.FromHours(1));
        Retry(app);
        Retry(app, mend: () => app.Network.IsReachable = true);
        app.RunUntilLaunched();

        Assert.Equal(2, app.Logged("ErrorAlert. TimeModule. Offline time exceeded.").Count);
        Assert.Null(app.Feature<AlertsFeature>().CurrentAlert);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_save_of_another_account_is_given_up_for_the_cloud_copy_or_the_game_quits(bool discard)
    {
        using var app = TestApp.Start();
        app.Coins = 1;
        // Leaves 1 coin in the cloud, while quitting writes 2 to the disk. The two copies can then
        // be told apart after the choice.
        app.Save.Save(ignoreSaveTimer: true);
        app.Coins = 2;
        // Changes the stored account behind the running game's back, so the mismatch is found at
        // the next start.
        app.Stage.Stage.Platform.Preferences.SetString("plrId", "somebody else");
        app.Quit();
        app.Open();

        var alert = Await<YesNoAlert>(app);
        app.Stage.Screenshot("other-account");
        Assert.Equal(SaveConnectionStatus.InvalidAccount, app.Save.ConnectionStatus);
        if (discard)
        {
            // Buttons are clicked by the text on screen, which is in capitals.
            app.Stage.Click(alert.ActionButtonText.ToUpperInvariant());
            app.RunUntilLaunched();
            Assert.Equal((1, SaveConnectionStatus.Connected), (app.Coins, app.Save.ConnectionStatus));
            // Giving up a save still keeps it: the 2 coins lie in a side file.
            Assert.Equal(2, SectionIn(app.Folder[Main + ".other-account"]).Int("coins"));
        }
        else
        {
            app.Stage.Click(alert.CancelButtonText.ToUpperInvariant());
            app.Stage.RunUntil(() => app.Stage.Stage.HasQuit);
            Assert.Equal(2, app.SavedCoins);
        }
    }

    [Theory]
    [InlineData(Main)]
    [InlineData(Backup)]
    public void A_save_of_another_account_that_cannot_be_set_aside_keeps_both_copies_and_the_account(string fixedName)
    {
        var files = new UnchangeableFiles();
        using var app = TestApp.Start(new() { Platform = platform => platform with { Files = files } });
        app.Coins = 1;
        app.Save.Save(ignoreSaveTimer: true);
        app.Coins = 2;
        app.Stage.Stage.Platform.Preferences.SetString("plrId", "somebody else");
        app.Quit();
        // A clean quit leaves no backup, so one is made here. Now two files have to go, and the
        // theory makes either of them the one that can't be moved.
        File.Copy(app.Folder[Main], app.Folder[Backup]);
        files.Fixed.Add(app.Folder[fixedName]);
        app.Open();

        app.Stage.Click(Await<YesNoAlert>(app).ActionButtonText.ToUpperInvariant());
        var refused = Await<YesNoAlert>(app);
        app.Stage.Screenshot("other-account-unmovable");
        Assert.StartsWith(
            $"The game can't move {app.Folder[fixedName]} aside: the game isn't allowed to change it.", refused.Message);
        Assert.Equal((2, 1), (app.SavedCoins, app.CloudCoins));
        Assert.Equal("somebody else", app.Stage.Stage.Platform.Preferences.GetString("plrId"));
        // Holds for a fixed backup too: the main file must not have been set aside when the move
        // of the backup fails, or the player would be left with half a change.
        Assert.False(File.Exists(app.Folder[Main + ".other-account"]));

        files.Fixed.Clear();
        // The second alert offers the same choice again. With the files free, it goes through and
        // the cloud's 1 coin is loaded.
        app.Stage.Click(refused.ActionButtonText.ToUpperInvariant());
        app.RunUntilLaunched();
        Assert.Equal(1, app.Coins);
        Assert.Equal(2, SectionIn(app.Folder[Main + ".other-account"]).Int("coins"));
    }

    [Fact]
    public void A_damaged_save_that_cannot_be_moved_aside_holds_start_up_and_says_what_failed()
    {
        var files = new UnchangeableFiles();
        using var app = new TestApp(new() { Platform = platform => platform with { Files = files } });
        File.WriteAllText(app.Folder[Main], "damaged");
        files.Fixed.Add(app.Folder[Main]);

        app.Open();
        var alert = AwaitError(app);
        Assert.Contains($"can't move {app.Folder[Main]} aside: the game isn't allowed to change it.", alert.Desc);
        // This promise belongs to the alert for an unreadable backup. Here the failure came while
        // files were being moved, so the text must not make it.
        Assert.DoesNotContain("Nothing has been changed", alert.Desc);
        Retry(app, mend: files.Fixed.Clear);
        app.RunUntilLaunched();

        Assert.Equal(SaveStatus.Corrupted, app.Save.SaveStatus);
        Assert.Equal("damaged", File.ReadAllText(app.Folder[Main + ".damaged"]));
    }

    [Fact]
    public void Listeners_are_called_once_each_by_priority_even_after_one_throws()
    {
        using var app = TestApp.Start();
        var events = Assert.IsAssignableFrom<IAppEvents>(VTGC.AppEvents);
        List<string> calls = [];
        var late = new Listener(AppEventPriority.Ads, () => calls.Add("late"));
        var removed = new Listener(AppEventPriority.Ads, () => calls.Add("removed"));
        // Called first, it takes a later listener off the list and then throws. The rest of the
        // round must go on without the removed listener and with the one that is left.
        var early = new Listener(AppEventPriority.Save, () =>
        {
            calls.Add("early");
            events.RemoveAppResumeListener(removed);
            throw new InvalidOperationException();
        });
        // Select is lazy, so the listeners are registered while Assert.Equal walks through it;
        // without this assertion none would be. The fourth is a repeat and the fifth is null, and
        // both are turned down.
        Assert.Equal(
            [true, true, true, false, false],
            new[] { late, removed, early, late, null }.Select(events.AddAppResumeListener));
        app.Stage.ExpectsErrors = true;

        // Even a pause of no length raises the resume event.
        app.Stage.PauseFor(TimeSpan.Zero);

        Assert.Equal(["early", "late"], calls);
        Assert.Single(app.Stage.TakeErrors());
    }

    [Fact]
    public void Without_settings_there_is_no_framework_and_start_up_stops_with_a_hint()
    {
        using var stage = new TestStage { ExpectsErrors = true };
        // The root component is there but has no settings, unlike the next test, where it is
        // missing altogether.
        stage.Stage.Host("root", new GCBehaviour(config: null));
        var game = stage.Stage.Host("game", new BareGame());
        stage.Run(1);
        stage.Stage.Quit();

        Assert.False(game.IsLaunched);
        Assert.Contains("Set the GCSettings to GCBehaviour object.", Assert.Single(stage.TakeErrors()));
        Assert.Contains("VTGC: Add 'GCBehaviour' component to your root Scene.", stage.LogLines);
    }

    [Fact]
    public void Where_no_root_component_made_the_framework_there_are_no_features_and_every_look_warns()
    {
        using var stage = new TestStage();

        Assert.Null(VTGC.Features);
        Assert.Null(VTGC.Features.Alerts());
        Assert.Equal("CANCEL", VTGC.Features.Text("CANCEL"));
        Assert.Throws<FeatureNotConnectedException>(() => VTGC.Features.Require<SaveFeature>());
        // One warning for each of the four reads of VTGC.Features above. Another read in this test
        // changes the count.
        Assert.Equal(4, stage.LogLines.Count(line => line == "VTGC: Add 'GCBehaviour' component to your root Scene."));
    }

    public enum Step
    {
        Cache,
        Bundles,
        Game,
    }

    /// <summary>
    /// Waits for an alert, gives it one more second on screen, and makes sure that the game hasn't
    /// launched behind it. IsType wants exactly T, so a derived alert fails the test.
    /// </summary>
    private static T Await<T>(TestApp app)
        where T : Alert
    {
        app.Stage.RunUntil(() => app.Feature<AlertsFeature>().CurrentAlert is not null);
        app.Stage.Run(1);
        Assert.False(app.Game.IsLaunched);
        return Assert.IsType<T>(app.Feature<AlertsFeature>().CurrentAlert);
    }

    private static ErrorAlert AwaitError(TestApp app) => Await<ErrorAlert>(app);

    private static void Retry(TestApp app, Action? mend = null)
    {
        var alert = AwaitError(app);
        mend?.Invoke();
        app.Stage.Click(alert.Button);
        // Waits until this very alert is gone. A new alert from a failed retry ends the wait too,
        // and the next call of Retry can pick it up.
        app.Stage.RunUntil(() => app.Feature<AlertsFeature>().CurrentAlert != alert);
    }

    /// <summary>The device's files, of which one may be refused to the game.</summary>
    private sealed class RefusingFiles : IFileStore
    {
        private readonly DiskFileStore disk = new();

        public string? Refused { get; set; }

        /// <summary>
        /// Only reading is refused; writing, moving and deleting go to the disk as usual.
        /// </summary>
        public string? Read(string path) =>
            path == Refused ? throw new UnauthorizedAccessException($"Access to '{path}' is denied.") : disk.Read(path);

        public void Write(string path, string text) => disk.Write(path, text);

        public void Move(string source, string target) => disk.Move(source, target);

        public string SetAside(string path, string reason = AtomicFile.DamagedReason) => disk.SetAside(path, reason);

        public void Delete(string path) => disk.Delete(path);
    }

    /// <summary>
    /// A record is compared by its values, so two listeners of equal priority differ by their
    /// delegates.
    /// </summary>
    private sealed record Listener(AppEventPriority Priority, Action Call) : IAppResumeListener
    {
        public void OnAppResumed() => Call();
    }

    /// <summary>
    /// Names the same bundles as known and as to be cached, so the bundle step must load them
    /// before the game.
    /// </summary>
    private sealed class WarmUp(params BundleInfo[] bundles) : BundleMetaConfiguration
    {
        public override IReadOnlyList<BundleInfo> GenerateAllBundleInfoList() => bundles;

        public override IReadOnlyList<BundleInfo> GenerateBundleInfoToCacheList() => bundles;

        public override void ApplyPatch(JsonNode? patch) => throw new NotSupportedException();
    }

    private sealed class CallingGame(Action? duringStartUp) : BareGame
    {
        protected override void Prepare(Block onSuccess, FailBlock onFail)
        {
            // An exception leaves Prepare before either callback is called, so start-up has to
            // turn it into a failure by itself.
            duringStartUp?.Invoke();
            onSuccess();
        }
    }

    /// <summary>A game that needs some art in one step of start-up.</summary>
    private sealed class NeedyGame(Step step, BundleInfo art) : BareGame
    {
        /// <summary>
        /// Other steps get no cache, so that the missing art isn't noticed before its turn.
        /// </summary>
        protected override IEnumerable<ResourceCache> CreateCaches() =>
            step == Step.Cache ? [new GameCache(new BundleStorage((Scale.Undefined, art)), Bundler)] : [];

        protected override void Prepare(Block onSuccess, FailBlock onFail)
        {
            // Runs for all three steps, but in the cache and bundle cases start-up gets here only
            // after the art has been mended, so it fails in the game case alone.
            if (Stage.Content.SpriteNames(art.Path).Count == 0)
                onFail(7, "No art");
            else
                onSuccess();
        }
    }
}
