/*
 * Checks the format of a sound save, when it is written and what a run may still change in it. The
 * tests set the coins, let simulated time pass or pause and quit the app, then read the file back
 * through SaveFixture to see which value has reached the disk. Small listeners, screens and a slow
 * game at the end of the class act at the moments where a save could miss something or come too
 * early.
 */
using static Radudi.Tests.SaveFixture;

namespace Radudi.Tests;

public sealed class SaveTests
{
    [Fact]
    public void The_file_has_the_agreed_format_and_reads_back()
    {
        using var app = TestApp.Start();
        Assert.True(app.Game.Saves.IsFirstLaunch);
        Assert.Equal(SaveStatus.NotFinded, app.Save.SaveStatus);
        app.Coins = 7;
        app.Feature<VibrationFeature>().Enable = false;
        app.Play(10);

        app.Restart(away: TimeSpan.FromSeconds(500));

        var text = File.ReadAllText(app.Folder[Main]);
        // Signing the text behind the first 32 characters again must give the whole file, which
        // proves the checksum.
        Assert.Equal(Sign(text[32..]), text);
        Assert.False(File.Exists(app.Folder[Backup]));
        var state = StateIn(app.Folder[Main]);
        Assert.Equal(["gm", "ftrs", "cst"], KeysOf(state));
        Assert.Equal(["time", "version", "deviceId", "save"], KeysOf(state.Get("gm")));
        Assert.Equal(1, PInt.Parse(state.Get("gm").Text("version")).Value);
        Assert.Equal(
            ["ldsnsnntn", "ssntm", "ltsvtm", "ltsvtmsss", "tt", "stofft", "epch"],
            KeysOf(state.Get("ftrs").Get("chrnmtr")));
        Assert.Equal("1.0.0 (Android)", state.Get("ftrs").Get("crdfts").Text("strt_vrsn"));

        Assert.Equal((SaveStatus.Valid, 7, false), (app.Save.SaveStatus, app.Coins, app.Game.Saves.IsFirstLaunch));
        Assert.False(app.Feature<VibrationFeature>().Enable);
        // The 500 seconds away, with up to two more for closing and starting.
        Assert.InRange(app.Game.Saves.TimeBetweenSessions, 500, 502);

        static IEnumerable<string> KeysOf(JsonNode? node) => node.Members().Select(member => member.Key);
    }

    [Fact]
    public void A_save_from_another_device_loads_as_a_first_launch()
    {
        using var app = TestApp.Start();
        app.Coins = 7;
        app.Options = new() { Platform = platform => platform with { Device = platform.Device with { Id = "other" } } };
        app.Restart();
        Assert.Equal((7, true), (app.Coins, app.Game.Saves.IsFirstLaunch));
    }

    [Fact]
    public void The_game_may_save_at_once_then_once_a_minute_what_it_wished_and_autosaves_every_five()
    {
        using var app = TestApp.Start();
        // The first wish is written at once. The second, 30 seconds later, has to wait: at 30 + 29
        // = 59 seconds the file still holds 1, at 61 it holds 2.
        Assert.Equal([1, 1], [TrySaving(1, after: 0), TrySaving(2, after: 30)]);
        app.Play(29);
        Assert.Equal(1, app.SavedCoins);
        app.Play(2);
        Assert.Equal(2, app.SavedCoins);

        app.Coins = 4;
        // 61 + 238 = 299 seconds, and 3 more make 302. No wish is made here, so the autosave does
        // the writing, and its five minutes aren't restarted by the save at about 60.
        app.Play(238);
        Assert.Equal(2, app.SavedCoins);
        app.Play(3);
        Assert.Equal(4, app.SavedCoins);

        // The minute is long over, so the blocker alone holds this wish back. The wish isn't lost:
        // one second after the blocker goes, it is written.
        app.Game.Saves.RegisterSaveBlocker(this);
        Assert.Equal(4, TrySaving(5, after: 60));
        app.Play(60);
        Assert.Equal(4, app.SavedCoins);
        app.Game.Saves.UnregisterSaveBlocker(this);
        app.Play(1);
        Assert.Equal(5, app.SavedCoins);

        // A wish that a pause has written is not written again.
        var writes = 0;
        app.Save.OnExternalSave += _ => writes++;
        // Less than a minute after the last write, so the wish is still open when the pause saves
        // 6. The 120 seconds that follow would show a second write.
        Assert.Equal(5, TrySaving(6, after: 0));
        app.Stage.Stage.Pause();
        app.Stage.Stage.Resume();
        app.Play(120);
        Assert.Equal((1, 6), (writes, app.SavedCoins));

        int TrySaving(int coins, int after)
        {
            app.Play(after);
            app.Coins = coins;
            app.Game.Saves.TryToSave();
            return app.SavedCoins;
        }
    }

    [Fact]
    public void Pause_and_quit_write_what_listeners_and_screens_stored_however_recent_the_last_save()
    {
        using var app = TestApp.Start();
        var listener = new Listener(() => app.Coins += 10);
        VTGC.AppEvents?.AddAppPauseListener(listener);
        VTGC.AppEvents?.AddAppQuitListener(listener);
        app.Stage.Show(new Node().With(new Screen(() => app.Coins++)));
        app.Stage.Stage.Host("~~Latecomer", new Screen(() => app.Coins += 100));
        app.Game.Saves.TryToSave();

        app.Stage.Stage.Pause();
        // 10 from the listener, 1 from the shown screen and 100 from the hosted one. Quitting adds
        // only the listener's 10, since the screens store in OnPause.
        Assert.Equal(111, app.SavedCoins);
        app.Quit();
        Assert.Equal(121, app.SavedCoins);
    }

    [Fact]
    public void The_game_updates_its_state_before_every_write_and_a_faulty_handler_costs_no_save()
    {
        using var game = TestGame.Start(balance: balance => balance.Quiet());
        var writes = 0;
        game.Save.OnExternalSave += _ => writes++;
        game.Saves.BeforeSave += () => throw new InvalidOperationException();
        game.Saves.BeforeSave += () =>
        {
            game.Saves.PutInt("updates", game.Saves.GetInt("updates") + 1);
            // A save from within the handler must not start another write or call the handlers
            // again: two saves give two writes, two errors from the handler above and a count of
            // 2.
            game.Saves.SaveNow();
        };
        game.Stage.ExpectsErrors = true;

        game.Saves.SaveNow();
        game.Save.Save();
        Assert.Equal((2, 2), (writes, game.Stage.TakeErrors().Count));

        game.CrashAndRestart();
        Assert.Equal(2, game.Saves.GetInt("updates"));
    }

    [Fact]
    public void Closing_during_start_up_leaves_the_save_alone()
    {
        using var app = TestApp.Start();
        app.Quit();
        var saved = File.ReadAllText(app.Folder[Main]);

        app.Options = new() { Game = () => new SlowGame() };
        app.Open();
        // The save manager exists by now, but SlowGame takes 60 seconds to prepare, so the wish
        // and the quit both come before the game has launched.
        app.Stage.RunUntil(() => app.Save.SaveManager is not null);
        app.Play(1);
        app.Game.Saves.TryToSave();
        app.Quit();

        Assert.Equal(saved, File.ReadAllText(app.Folder[Main]));
    }

    [Fact]
    public void A_replacement_is_the_last_write_of_a_run_and_an_empty_state_erases_the_save()
    {
        using var app = TestApp.Start();
        app.Coins = 1;
        app.Save.Save();
        var replacement = app.Save.GameSaveFileText;
        app.Coins = 2;
        app.Save.Save(rewriteFile: replacement);
        // Restarting closes the run that holds 2 coins. Finding 1 afterwards shows that closing
        // didn't write over the replacement.
        app.Restart();
        Assert.Equal(1, app.Coins);

        // With no text to write, the file is deleted, and the launch below must not bring the
        // coins back from the cloud either.
        app.Game.Saves.Save("", ignoreSaveTimer: true);
        Assert.False(File.Exists(app.Folder[Main]));
        app.Launch();
        Assert.Equal(0, app.Coins);
    }

    private sealed class Listener(Action store) : IAppPauseListener, IAppQuitListener
    {
        public AppEventPriority Priority => AppEventPriority.Analytics;

        public void OnAppPaused() => store();

        public void OnAppQuit() => store();
    }

    private sealed class Screen(Action store) : Component
    {
        protected override void OnPause() => store();
    }

    private sealed class SlowGame : BareGame
    {
        protected override void Prepare(Block onSuccess, FailBlock onFail) => After(60, onSuccess.Invoke);
    }
}
