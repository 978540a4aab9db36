/*
 * Checks which copy of the progress a launch picks when the save file is damaged, missing or out
 * of step with the cloud, and when the cloud copy may be replaced. The tests play a run through
 * TestApp, end it, change the files on disk, then launch again. The number of coins tells which
 * copy was loaded, so the copies are given different counts. Faults in the disk or the cloud come
 * in through the app's options, which are set before the launch that should meet them.
 */
using static Radudi.Tests.SaveFixture;

namespace Radudi.Tests;

public sealed class SaveRecoveryTests
{
    /// <summary>
    /// Sound Base64 and sound JSON, with text where the chronometer's number belongs, so the damage
    /// shows only once that value is parsed.
    /// </summary>
    private static readonly string BadNumber = Security.ToBase64("""{"ftrs":{"chrnmtr":{"tt":"a|b|c"}}}""");

    /// <summary>
    /// Each entry fails at a different point. Sign gives the later ones a matching checksum, so
    /// that they get as far as the Base64, the JSON, the type of the root (an array instead of an
    /// object) or a number: 99999999999999999999 is beyond the range of a long.
    /// </summary>
    public static TheoryData<string> DamagedFiles =>
    [
        "",
        "too short",
        new string('0', 32) + Security.ToBase64("{}"),
        Sign("not Base64!"),
        Sign(Security.ToBase64("""{"gm":""")),
        Sign(Security.ToBase64("[]")),
        Sign(Security.ToBase64("""{"gm":{"time":"1|2|99999999999999999999"}}""")),
        Sign(BadNumber),
    ];

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void A_damaged_file_is_kept_and_without_any_other_copy_the_game_starts_blank(string damaged)
    {
        // Not TestApp.Start, because the damaged file has to lie there before the first launch.
        using var app = new TestApp();
        File.WriteAllText(app.Folder[Main], damaged);

        app.Launch();
        Assert.Equal((SaveStatus.Corrupted, true), (app.Save.SaveStatus, app.Game.Saves.IsFirstLaunch));
        // The restart makes the blank game write a save of its own, which is why the status below
        // is Valid while the damaged text stays in its side file.
        app.Restart();

        Assert.Equal(SaveStatus.Valid, app.Save.SaveStatus);
        Assert.Equal(damaged, File.ReadAllText(app.Folder[Main + ".damaged"]));
    }

    [Theory]
    [InlineData("ftrs", "crdfts", """{"sncnt":"a|b|c"}""")]
    [InlineData("ftrs", "clns", """{"evntsCr":{"bttlEvnt":{"rwrd_id":"a|b|c"}}}""")]
    [InlineData("gm", "save", null)]
    [InlineData("gm", "save", """{"key":"game","data":{}}""")]
    [InlineData("gm", "save", """[{"key":"game","data":7}]""")]
    [InlineData("gm", "save", """[{"data":{}}]""")]
    public void A_file_with_one_damaged_section_is_set_aside_and_nothing_of_it_is_taken(
        string part, string key, string? damaged)
    {
        const long ForgedTime = 10_000_000;
        using var app = TestApp.Start();
        app.Quit();
        File.Delete(app.CloudFile);
        var state = StateIn(app.Folder[Main])!;
        // This section stays well formed. If the loader took over sections one by one, the forged
        // time would turn up in the running game, and the range check below would fail.
        state["ftrs"]!["chrnmtr"]!["tt"] = new PLong(ForgedTime).ToString();
        if (damaged is null)
            state[part]!.AsObject().Remove(key);
        else
            state[part]![key] = JsonNode.Parse(damaged);
        var forged = Sign(Security.ToBase64(state.ToJsonString()));
        File.WriteAllText(app.Folder[Main], forged);

        app.Launch();

        Assert.Equal(SaveStatus.Corrupted, app.Save.SaveStatus);
        Assert.InRange(app.Feature<ChronometerFeature>().TotalTime, 0, ForgedTime - 1);
        Assert.Equal(forged, File.ReadAllText(app.Folder[Main + ".damaged"]));
    }

    [Theory]
    [InlineData("damaged", "sound", 2)]
    [InlineData("missing", "sound", 2)]
    [InlineData("damaged", "damaged", 1)]
    [InlineData("missing", "missing", 1)]
    public void The_backup_and_then_the_cloud_copy_stand_in_for_the_file(string main, string backup, int expected)
    {
        using var app = TestApp.Start();
        app.Coins = 1;
        // Puts 1 coin into the cloud copy. The save on quitting writes 2 to the disk alone, so a
        // result of 2 means the backup was used and 1 means the cloud.
        app.Save.Save(ignoreSaveTimer: true);
        app.Coins = 2;
        app.Quit();
        var sound = File.ReadAllText(app.Folder[Main]);
        File.Delete(app.Folder[Main]);
        foreach (var (name, state) in new[] { (Main, main), (Backup, backup) }.Where(file => file.Item2 != "missing"))
            File.WriteAllText(app.Folder[name], state == "sound" ? sound : Sign(BadNumber));

        app.Launch();

        Assert.Equal((SaveStatus.Valid, expected), (app.Save.SaveStatus, app.Coins));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void Progress_survives_whichever_file_operation_fails_or_is_cut_off(bool recovering, bool cutOff)
    {
        using var app = TestApp.Start();
        app.Coins = 1;
        app.Quit();
        var sound = File.ReadAllText(app.Folder[Main]);

        // Each round lets a later file operation fail, from the first one on. The loop ends with
        // the first round in which the save gets through, because failAt then lies beyond the
        // operations the run needs.
        for (var failAt = 1; ; failAt++)
        {
            app.Crash();
            Directory.Delete(app.Folder["cloud"], recursive: true);
            File.Delete(app.Folder[Backup]);
            File.WriteAllText(app.Folder[Main], "damaged");
            // When not recovering, this overwrites the damaged text just written to the main file.
            // Otherwise the main file stays damaged and the backup is the one sound copy.
            File.WriteAllText(app.Folder[recovering ? Backup : Main], sound);
            var files = new FaultyFiles(failAt, cutOff);
            app.Options = new() { Platform = platform => platform with { Files = files } };

            app.Open();
            // A fault during start-up may keep the game from launching, so the wait ends on either
            // event.
            app.Stage.RunUntil(() => app.Game.IsLaunched || files.HasFailed);
            var wasSaved = false;
            if (app.Game.IsLaunched)
            {
                Assert.Equal(1, app.Coins);
                wasSaved = true;
                // Save reports failure through this event, so the flag starts as true and is taken
                // back.
                app.Save.OnSaveFailed += () => wasSaved = false;
                app.Coins = 2;
                app.Save.Save();
            }

            Assert.NotEqual(files.HasFailed, wasSaved);
            // Without the cloud copy, so that it cannot hide a loss on the disk.
            Directory.CreateDirectory(app.Folder["cloud"]);
            File.Delete(app.CloudFile);
            app.Options = new();
            app.Launch();
            Assert.Equal(wasSaved ? 2 : 1, app.Coins);
            if (wasSaved)
                break;
        }
    }

    [Fact]
    public void A_game_that_could_not_read_the_cloud_copy_never_replaces_it_with_less()
    {
        using var app = TestApp.Start();
        app.Coins = 9;
        app.Stage.PauseFor(TimeSpan.FromDays(1));
        app.Save.Save(ignoreSaveTimer: true);
        app.Crash();
        File.Delete(app.Folder[Main]);

        WatchCloud(app, readable: false);
        app.Launch();
        Assert.Equal((SaveStatus.NotFinded, 0), (app.Save.SaveStatus, app.Coins));
        app.Save.Save(ignoreSaveTimer: true);
        Assert.Equal(9, app.CloudCoins);

        // The next run has a file of its own and a cloud that answers again.
        var commits = WatchCloud(app, readable: true);
        app.Restart();
        app.Save.Save(ignoreSaveTimer: true);
        Assert.Equal(9, app.CloudCoins);

        app.Coins = 3;
        // A commit carries the total time as its played time. Two days put this run ahead of the
        // one day behind the copy with 9 coins, so now it may replace it.
        app.Stage.PauseFor(TimeSpan.FromDays(2));
        app.Save.Save(ignoreSaveTimer: true);
        Assert.Equal(3, app.CloudCoins);
        Assert.Equal(TimeSpan.FromSeconds(TimeModule.TotalTime), commits[^1].PlayedTime);
    }

    [Fact]
    public void The_cloud_copy_follows_its_interval_across_restarts()
    {
        using var app = TestApp.Start();
        var interval = app.Feature<CoreDefaultsFeature>().CloudSaveTime;
        // The calls run from left to right. The second comes 10 seconds before the interval is
        // over and still finds 1 in the cloud; the third makes the interval full and finds 3.
        Assert.Equal([1, 1, 3], [Saving(1, away: 0), Saving(2, away: interval - 10), Saving(3, away: 10)]);

        int Saving(int coins, long away)
        {
            if (away > 0)
                app.Restart(TimeSpan.FromSeconds(away));
            app.Coins = coins;
            app.Save.Save();
            return app.CloudCoins;
        }
    }

    private static List<SavedGame> WatchCloud(TestApp app, bool readable)
    {
        // The caller gets the same list that the wrapper adds to, so it fills up as later runs
        // commit.
        List<SavedGame> commits = [];
        app.Options = new()
        {
            Platform = real => real with { SavedGames = new WatchedCloud(real.SavedGames, readable, commits) },
        };
        return commits;
    }

    private sealed class WatchedCloud(ISavedGames real, bool readable, List<SavedGame> commits) : ISavedGames
    {
        public bool IsSignedIn => real.IsSignedIn;

        public void SignIn(Action<bool> onDone) => real.SignIn(onDone);

        public void Open(string name, Action<SavedGameStatus, SavedGame?> onDone) => real.Open(name, onDone);

        /// <summary>
        /// The real read still takes place; only its answer is swapped for an error with no bytes.
        /// </summary>
        public void Read(SavedGame game, Action<SavedGameStatus, byte[]> onDone) =>
            real.Read(game, readable ? onDone : (_, _) => onDone(SavedGameStatus.StorageError, []));

        public void Commit(SavedGame game, byte[] content, Action<SavedGameStatus, SavedGame> onDone)
        {
            commits.Add(game);
            real.Commit(game, content, onDone);
        }
    }
}
