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
        app.Play(61);
        Assert.Null(CurrentAlert(app));

        // Room is made: the next try writes without being asked, and a new failure is news again.
        files.Refusal = null;
        app.Play(60);
        Assert.Equal(1, app.SavedCoins);
        files.Refusal = new IOException("No space left on device", 28);
        app.Save.Save();
        Dismiss(app, Shown(app).CancelButtonText);

        app.Stage.PressKey(Key.Escape);
        Dismiss(app, Shown(app).ActionButtonText);
        var leaving = Shown(app);
        app.Stage.Screenshot("save-failed-leaving");
        Assert.Equal(AlertType.Destructive, leaving.Type);
        Dismiss(app, leaving.CancelButtonText);
        app.Stage.Stage.RequestClose();
        Assert.Equal(leaving.Message, Shown(app).Message);
        Dismiss(app, leaving.ActionButtonText);
        Assert.True(app.Stage.Stage.HasQuit);
    }

    [Fact]
    public void Leaving_once_the_disk_works_again_asks_nothing_and_keeps_everything()
    {
        var files = new RefusingFiles();
        using var app = TestApp.Start(new() { Platform = platform => platform with { Files = files } });
        files.Refusal = new IOException("No space left on device", 28);
        app.Save.Save();
        Dismiss(app, Shown(app).ActionButtonText);
        Dismiss(app, Shown(app).CancelButtonText);

        files.Refusal = null;
        app.Coins = 3;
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
        app.Save.Save();
        var path = app.Folder[name];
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

        mend();
        Dismiss(app, told.ActionButtonText);
        Assert.Equal(4, app.SavedCoins);
    }

    private static Alert? CurrentAlert(TestApp app) => app.Feature<AlertsFeature>().CurrentAlert;

    private static YesNoAlert Shown(TestApp app)
    {
        app.Stage.Run(0.5);
        return Assert.IsType<YesNoAlert>(CurrentAlert(app));
    }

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

        public string? Read(string path) => disk.Read(path);

        public void Write(string path, string text) => Checked().Write(path, text);

        public void Move(string source, string target) => Checked().Move(source, target);

        public string SetAside(string path, string reason = AtomicFile.DamagedReason) =>
            Checked().SetAside(path, reason);

        public void Delete(string path) => Checked().Delete(path);

        private DiskFileStore Checked() => Refusal is { } refusal ? throw refusal : disk;
    }
}
