/*
 * Runs the app on disks that refuse to write and follows what the player is told, what is tried
 * again, and what is on the disk in the end. The tests change the coins, save, and then read
 * `SavedCoins`, which shows whether the write got through. `Shown` and `Dismiss` give the alerts
 * time to open and close, so they have to be used in that order. `RefusingFiles` fails every write
 * while `Refusal` is set, so a test can break and mend the disk while the app runs.
 */
using static Radudi.Tests.SaveFixture;

namespace Radudi.Tests;

public sealed class SaveFailureTests
{
    [Theory]
    [InlineData("full", "There is no room left on the disk.")]
    [InlineData("read-only", "The game isn't allowed to write to")]
    public void A_failed_write_is_told_once_a_spell_tried_again_and_asked_about_on_leaving(string disk, string reason)
    {
        var files = new RefusingFiles();
        using var app = TestApp.Start(new() { Platform = platform => platform with { Files = files } });
        // Set only after the start, so that the app launches on a disk that works.
        files.Refusal = disk == "full"
            ? new IOException("No space left on device", 28)
            : new UnauthorizedAccessException("Access denied");

        app.Coins = 1;
        app.Save.Save();
        var told = Shown(app);
        app.Stage.Screenshot("save-failed-" + disk);
        Assert.StartsWith(reason, told.Message);
        Dismiss(app, told.CancelButtonText);
        app.Save.Save();
        // Long enough for the save to be tried again by itself. That try fails too, but it belongs
        // to the same spell, so no second alert appears.
        app.Play(61);
        Assert.Null(CurrentAlert(app));

        // Room is made: the next try writes without being asked, and a new failure is news again.
        files.Refusal = null;
        app.Play(60);
        Assert.Equal(1, app.SavedCoins);
        // The write that worked has ended the spell, so this failure brings up an alert again.
        files.Refusal = new IOException("No space left on device", 28);
        app.Save.Save();
        Dismiss(app, Shown(app).CancelButtonText);

        // The back key does not say that progress is saved: the save asks in its own words.
        app.Stage.PressKey(Key.Escape);
        var leaving = Shown(app);
        app.Stage.Screenshot("save-failed-leaving");
        Assert.Equal(
            (AlertType.Destructive, "There is no room left on the disk. If you leave now, what you played since the last save is lost."),
            (leaving.Type, leaving.Message));
        Dismiss(app, leaving.CancelButtonText);
        // Closing the window must lead to the same question as the back key. Cancelling keeps the
        // game open; only the action button leaves it.
        app.Stage.Stage.RequestClose();
        Assert.Equal(leaving.Message, Shown(app).Message);
        Dismiss(app, leaving.ActionButtonText);
        Assert.True(app.Stage.Stage.HasQuit);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_write_that_first_fails_at_leaving_is_asked_about_once_until_a_write_works(bool withBackKey)
    {
        var files = new RefusingFiles();
        using var app = TestApp.Start(new() { Platform = platform => platform with { Files = files } });
        app.Coins = 2;
        files.Refusal = new IOException("No space left on device", 28);

        // Here no save has failed before, so the failure comes to light only with the write made
        // on leaving.
        if (withBackKey)
            app.Stage.PressKey(Key.Escape);
        else
            app.Stage.Stage.RequestClose();
        var leaving = Shown(app);
        Assert.Equal((AlertType.Destructive, "Leave anyway"), (leaving.Type, leaving.ActionButtonText));
        // A second request while the question is open must not line up another one: after one
        // cancel no alert is left.
        app.Stage.Stage.RequestClose();
        Dismiss(app, leaving.CancelButtonText);
        Assert.Null(CurrentAlert(app));
        Assert.False(app.Stage.Stage.HasQuit);

        // The write tried again each minute works: the back key says so, and leaving asks nothing.
        files.Refusal = null;
        app.Play(61);
        Assert.Equal(2, app.SavedCoins);
        // These coins are not saved by the test. The back key has to write them before it can say
        // that progress is saved.
        app.Coins = 3;
        app.Stage.PressKey(Key.Escape);
        Assert.StartsWith("Your progress is saved", Shown(app).Message);
        Dismiss(app, Shown(app).ActionButtonText);
        Assert.True(app.Stage.Stage.HasQuit);
        Assert.Equal(3, app.SavedCoins);
    }

    [Fact]
    public void Leaving_once_the_disk_works_again_asks_nothing_and_keeps_everything()
    {
        var files = new RefusingFiles();
        using var app = TestApp.Start(new() { Platform = platform => platform with { Files = files } });
        files.Refusal = new IOException("No space left on device", 28);
        app.Save.Save();
        // The action button tries the write again. The disk still refuses, so the alert comes back
        // and is cancelled the second time.
        Dismiss(app, Shown(app).ActionButtonText);
        Dismiss(app, Shown(app).CancelButtonText);

        files.Refusal = null;
        app.Coins = 3;
        // The write made on leaving works now, so the earlier failure must not bring up a
        // question.
        app.Stage.Stage.RequestClose();

        Assert.True(app.Stage.Stage.HasQuit);
        Assert.Equal(3, app.SavedCoins);
    }

    [Theory]
    [InlineData("unchangeable save", Main, "The game can't put the new save in place of {0}: the game isn't allowed to change it.")]
    [InlineData("folder on the backup", Backup, "The game can't write {0}: it is a folder. Move that folder away or remove it.")]
    public void A_file_in_the_way_of_the_save_is_named_with_what_failed(string trouble, string name, string reason)
    {
        var files = new UnchangeableFiles();
        using var app = TestApp.Start(new() { Platform = platform => platform with { Files = files } });
        // Saves once while nothing is in the way, so that the trouble added below meets a save
        // that already exists.
        app.Save.Save();
        var path = app.Folder[name];
        // Undoes just the trouble that this case sets up, either by lifting the ban on the file or
        // by removing the folder.
        Action mend = trouble == "unchangeable save"
            ? files.Fixed.Clear
            : () => Directory.Delete(path);
        if (trouble == "unchangeable save")
            files.Fixed.Add(path);
        else
            Directory.CreateDirectory(path);

        app.Coins = 4;
        app.Save.Save();
        var told = Shown(app);
        app.Stage.Screenshot("save-failed-" + trouble.Replace(' ', '-'));
        Assert.StartsWith(string.Format(CultureInfo.InvariantCulture, reason, path), told.Message);

        // The trouble has to be gone before the click, because the action button writes again at
        // once.
        mend();
        Dismiss(app, told.ActionButtonText);
        Assert.Equal(4, app.SavedCoins);
    }

    [Fact]
    public void A_data_folder_moved_under_the_game_is_written_no_more_and_the_player_is_told_why()
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "Windows moves no folder that holds an open lock file.");
        using var app = new TestApp();
        var (path, moved) = (app.Folder.Path, app.Folder.Path + "-moved");
        // The lock is taken on the folder before the app starts and is handed to it, so the app
        // can later tell that the folder at this path is no longer the one it holds.
        using var held = DataFolderLock.Take(path);
        app.Options = new() { FolderLock = held };
        app.Launch();
        app.Coins = 1;
        app.Save.Save();

        // The folder is copied aside and back, and a second game may start on the copy.
        Directory.Move(path, moved);
        FolderContent.Copy(moved, path);
        // With no patience at all, this succeeds only if nobody holds the copy. It is released at
        // once, so the app is not kept out by a second holder.
        DataFolderLock.Take(path, patience: TimeSpan.Zero).Dispose();
        // The logs are left out: nothing reads them back.
        var copied = FolderContent.Read(path, "logs");

        app.Coins = 2;
        // Skips the save timer, so the attempt is made now and its failure can be looked at.
        app.Save.Save(ignoreSaveTimer: true);
        var told = Shown(app);
        app.Stage.Screenshot("save-failed-folder-moved");
        Assert.StartsWith($"The game's folder {path} was moved or replaced while the game ran", told.Message);
        Dismiss(app, told.CancelButtonText);
        app.Stage.Stage.RequestClose();
        var leaving = Shown(app);
        Assert.Equal("Leave anyway", leaving.ActionButtonText);
        Dismiss(app, leaving.CancelButtonText);
        app.Stage.PauseFor(TimeSpan.FromMinutes(1));
        // As the window stores the preferences on a pause.
        app.Stage.Stage.Platform.Preferences.SetString("banner", "seen");
        app.Stage.Stage.Platform.Preferences.Save();
        // Neither the save, the request to leave, the pause nor the preferences have changed
        // anything in the copy.
        Assert.Equal(copied, FolderContent.Read(path, "logs"));
        // The folder that was moved still has the coin of the last good save, so the second coin
        // was not written there either.
        Assert.Equal(1, SectionIn(Path.Combine(moved, Main)).Int("coins"));

        // Put back, the folder is written again.
        Directory.Delete(path, recursive: true);
        Directory.Move(moved, path);
        // The retry finds the right folder again and writes the 2 coins, which the app has kept in
        // memory all along.
        app.Play(61);
        Assert.Equal(2, app.SavedCoins);
    }

    private static Alert? CurrentAlert(TestApp app) => app.Feature<AlertsFeature>().CurrentAlert;

    /// <summary>
    /// Runs half a second so that an alert can open, and fails if there is none or if it is of
    /// another type.
    /// </summary>
    private static YesNoAlert Shown(TestApp app)
    {
        app.Stage.Run(0.5);
        return Assert.IsType<YesNoAlert>(CurrentAlert(app));
    }

    /// <summary>
    /// Takes the caption as the alert holds it and clicks its upper-case form, which is how the
    /// button shows it. The half second afterwards lets the alert close, or the next one open.
    /// </summary>
    private static void Dismiss(TestApp app, string button)
    {
        app.Stage.Click(button.ToUpperInvariant());
        app.Stage.Run(0.5);
    }

    /// <summary>The disk, which refuses to store anything while it is given a refusal.</summary>
    private sealed class RefusingFiles : IFileStore
    {
        private readonly DiskFileStore disk = new();

        public Exception? Refusal { get; set; }

        /// <summary>
        /// Reading goes on working during a refusal; only the calls that change something pass
        /// through `Checked`.
        /// </summary>
        public string? Read(string path) => disk.Read(path);

        public void Write(string path, string text) => Checked().Write(path, text);

        public void Move(string source, string target) => Checked().Move(source, target);

        public string SetAside(string path, string reason = AtomicFile.DamagedReason) =>
            Checked().SetAside(path, reason);

        public void Delete(string path) => Checked().Delete(path);

        /// <summary>
        /// Throws before the disk is touched, so a refused call leaves the files as they were. The
        /// same exception object is thrown each time until `Refusal` is set to null.
        /// </summary>
        private DiskFileStore Checked() => Refusal is { } refusal ? throw refusal : disk;
    }
}
