/*
 * Runs the desktop services on a temporary folder and checks what they leave on disk, refuse or
 * hand to the system. Start builds a new DesktopServices over the same folder, so a second call
 * plays the next run of the program and sees only what the first one stored. Calls that would
 * reach the system end in a RecordingShell, and warnings from every start gather in one list.
 */
namespace Radudi.Tests;

/// <summary>The desktop forms of the device's services, on a real folder.</summary>
public sealed class DesktopServicesTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly RecordingShell shell = new();
    private readonly List<string> warnings = [];

    public void Dispose() => folder.Dispose();

    [Fact]
    public void What_one_run_stores_the_next_run_finds()
    {
        var first = Start();
        first.Platform.Preferences.SetInt("sch", 3);
        first.Platform.Preferences.SetString("plrId", "é1");
        first.Platform.SavedGames.SignIn(_ => { });
        first.Platform.SavedGames.Commit(new SavedGame("slot", default), [1, 2], (_, _) => { });
        var sealedText = first.Platform.KeyStore.Seal("private");
        // Nothing has called Save, so the settings must be on disk once this returns.
        first.Dispose();

        var second = Start().Platform;
        byte[]? copy = null;
        second.SavedGames.SignIn(_ => { });
        second.SavedGames.Read(new SavedGame("slot", default), (_, content) => copy = content);

        Assert.Equal([1, 2], copy);
        Assert.Equal((3, "é1"), (second.Preferences.GetInt("sch"), second.Preferences.GetString("plrId")));
        // A value of the other kind reads as missing: the number falls back to the given 7 and the
        // text to null.
        Assert.Equal((7, null), (second.Preferences.GetInt("plrId", 7), second.Preferences.GetString("sch")));
        Assert.True(second.KeyStore.TryOpen(sealedText, out var opened));
        Assert.Equal("private", opened);
        Assert.Equal(first.Platform.Device.Id, second.Device.Id);
        Assert.Equivalent(first.Platform.Server.Secrets, second.Server.Secrets);
        Assert.Empty(warnings);
    }

    [Theory]
    [InlineData("prefs.json", "{\"sch\": 3")]
    [InlineData("prefs.json", "[]")]
    [InlineData("prefs.json", "{\"a\": 1, \"a\": 2}")]
    [InlineData("prefs.json", "{\"plrId\": \"\\ud800\"}")]
    [InlineData("secrets.json", "{\"time\": \"precious")]
    [InlineData("device.key", "00ff")]
    [InlineData("device.id", "")]
    public void A_damaged_file_is_kept_beside_its_replacement(string name, string content)
    {
        // The first name for a damaged copy is already taken, so the new copy must go to .damaged2
        // and leave the earlier one untouched.
        File.WriteAllText(PathOf(name + ".damaged"), "an earlier one");
        File.WriteAllText(PathOf(name), content);

        // Writing a setting and sealing a text make the services use their files, so that
        // replacements exist for the next start.
        using (var services = Start())
        {
            services.Platform.Preferences.SetInt("sch", 1);
            services.Platform.KeyStore.Seal("private");
        }

        // This start must find sound files: the one warning below belongs to the first start. It
        // must not quote the file, which may hold a secret.
        Start();
        Assert.Equal("an earlier one", File.ReadAllText(PathOf(name + ".damaged")));
        Assert.Equal(content, File.ReadAllText(PathOf(name + ".damaged2")));
        Assert.DoesNotContain("precious", Assert.Single(warnings));
    }

    [Fact]
    public void A_failed_write_leaves_the_old_file_and_is_tried_again()
    {
        File.WriteAllText(PathOf("prefs.json"), "{\"sch\": 1}");
        // A folder under the temporary file's name makes the write fail before prefs.json itself
        // is touched.
        var obstacle = Directory.CreateDirectory(PathOf("prefs.json.tmp"));
        var preferences = Start().Platform.Preferences;

        preferences.SetInt("sch", 2);
        preferences.Save();
        // A fresh start reads from disk, where the old 1 must still stand.
        Assert.Equal(1, Start().Platform.Preferences.GetInt("sch"));
        Assert.Single(warnings);

        obstacle.Delete();
        // No value is set again, so the 2 must have stayed pending since the failed write.
        preferences.Save();
        Assert.Equal(2, Start().Platform.Preferences.GetInt("sch"));
    }

    [Fact]
    public void Missing_secrets_are_added_to_the_given_ones_where_only_the_user_can_read_them()
    {
        File.WriteAllText(PathOf("secrets.json"), "{\"clans\": \"shared\"}");

        var platform = Start().Platform;
        // Sealing makes sure that device.key exists for the check of its permissions.
        platform.KeyStore.Seal("private");

        Assert.Equal("shared", platform.Server.Secrets.Clans);
        Assert.NotEqual(platform.Server.Secrets.Time, platform.Server.Secrets.Geo);
        // Windows has no Unix file modes, and asking for one there throws.
        if (OperatingSystem.IsWindows())
            return;
        foreach (var name in (string[])["secrets.json", "device.key"])
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(PathOf(name)));
    }

    [Fact]
    public void A_sealed_text_opens_only_unaltered_and_on_its_own_device()
    {
        var keys = Start().Platform.KeyStore;
        var sealedText = keys.Seal("private");
        // Replaces one character by another that is sure to differ, keeping the length.
        var altered = sealedText[..12] + (sealedText[12] == 'A' ? 'B' : 'A') + sealedText[13..];

        Assert.False(keys.IsSealed("private"));
        Assert.All([altered, sealedText[..12], sealedText + "?", ""], text => Assert.False(keys.TryOpen(text, out _)));

        // Without its key file the next start makes a new key, just as another device would have.
        File.Delete(PathOf("device.key"));
        Assert.False(Start().Platform.KeyStore.TryOpen(sealedText, out _));
    }

    [Fact]
    public void Saved_games_need_a_sign_in_and_stay_in_their_folder()
    {
        var games = Start().Platform.SavedGames;
        List<SavedGameStatus> answers = [];

        // Asked before the sign-in, so it must be refused for that reason alone.
        games.Open("slot", (status, _) => answers.Add(status));
        games.SignIn(_ => { });
        // The name would climb out of the folder of saved games and reach the game's own state.
        games.Commit(new SavedGame("../main.state", default), [1], (status, _) => answers.Add(status));

        Assert.Equal([SavedGameStatus.NotSignedIn, SavedGameStatus.BadName], answers);
    }

    [Theory]
    [InlineData("https://example.test/a b", "https://example.test/a%20b")]
    [InlineData("mailto:a@example.test?subject=A%20B%0D%0A", "mailto:a@example.test?subject=A%20B%0D%0A")]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("/bin/sh", null)]
    [InlineData("market://details?id=1", null)]
    [InlineData("", null)]
    public void Only_web_and_mail_links_reach_the_system(string url, string? opened)
    {
        // The return value tells whether the link was accepted. A refused link must not reach the
        // shell at all, and an accepted one reaches it once, with its space escaped.
        Assert.Equal(opened is not null, Start().Platform.OtherApps.Open(url));
        Assert.Equal(opened, shell.OpenedUrls.SingleOrDefault());
    }

    [Fact]
    public void A_notification_shows_once_when_due_unless_cancelled()
    {
        var notifications = Start().Notifications;
        // The time is handed to Deliver, so hours pass without waiting.
        var now = DateTimeOffset.UnixEpoch;
        notifications.Schedule(new LocalNotification("Later", "", now.AddHours(6)));
        notifications.Schedule(new LocalNotification("Soon", "", now.AddHours(2)));

        // A notification due at exactly this time is shown, though it was scheduled second; the
        // delivery an hour later must not repeat it.
        notifications.Deliver(now.AddHours(2));
        notifications.Deliver(now.AddHours(3));
        notifications.CancelAll();
        // Later was due at six hours, so only the cancelling keeps it from showing here.
        notifications.Deliver(now.AddHours(7));

        Assert.Equal([("Soon", "")], shell.Notified);
    }

    [Fact]
    public void A_log_keeps_its_newest_lines_within_twice_its_cap()
    {
        var log = new CappedLogFile(PathOf("logs/a.log"), maxBytes: 100);
        // The 200 lines come to well over 1000 bytes, so the cap is passed many times.
        for (var line = 0; line < 200; line++)
            log.Append($"line {line}");

        Assert.Equal("line 199", File.ReadLines(PathOf("logs/a.log")).Last());
        // The sum covers every file in the folder, so older lines set aside in another file count
        // too.
        Assert.InRange(new DirectoryInfo(PathOf("logs")).GetFiles().Sum(file => file.Length), 100, 200);
    }

    private string PathOf(string name) => Path.Combine(folder.Path, name);

    /// <summary>
    /// The warnings callback appends to the shared list, so a test sees the messages of all its
    /// starts together.
    /// </summary>
    private DesktopServices Start() =>
        new(folder.Path, shell, new Uri("http://localhost/"), new SocketsHttpHandler(), warnings.Add);
}
