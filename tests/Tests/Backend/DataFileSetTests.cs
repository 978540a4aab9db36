/*
 * Follows a set of data files from the server's announcement through download, checking and
 * storage to the text the game reads. Tests put files on the test server or fake its answers
 * through the tap, restart the app so that it asks for the version again, and then compare the
 * text with the served or the shipped one. The number of archive requests shows whether a stored
 * set was reused.
 */
using System.IO.Compression;

namespace Radudi.Tests;

public sealed class DataFileSetTests : IDisposable
{
    private const string Name = "referals_params.json";
    private const string Served = """{"url":"/referrals","invite_reward":77,"note":"é"}""";

    private readonly TestApp app = new();
    private readonly WireTap tap;

    public DataFileSetTests() => tap = new WireTap(app.Network);

    private static string Shipped => TestStage.ShippedContent.ReadText($"data/{Name}") ?? "";

    private string Text => app.Feature<YAXUFilesFeature>().TextByName(Name);

    private int Downloads => tap.Sent("archive").Count;

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_new_set_replaces_the_shipped_file_and_is_fetched_again_only_when_damaged(bool encoded)
    {
        app.Configure(sdk => sdk with { EncryptionFiles = encoded });
        app.Launch();
        app.Server.Put($"files/3/{Name}", Served);

        // The set appeared after the first launch, so this restart downloads it. The next one must
        // find it intact and leave the count at 1.
        app.Restart();
        Assert.Equal(77, app.Feature<ReferalsFeature>().Referals?.InviteReward);
        app.Restart();
        Assert.Equal((Served, 1), (Text, Downloads));
        Assert.Equal("3", tap.Sent("version/check")[^1]["ver"]);

        var stored = app.Folder[$"yaxu/files/3_0/Resources/{Name}"];
        Assert.Equal(encoded, File.ReadAllText(stored) != Served);
        Assert.Equal((stored, encoded ? Served : null), (YAXU.PathToFile(Name), YAXU.GetDecodeFile(stored)));
        // One extra byte no longer matches the announced file, so the restart fetches the archive
        // a second time.
        File.AppendAllText(stored, " ");
        app.Restart();
        Assert.Equal((Served, 2), (Text, Downloads));
    }

    [Fact]
    public void The_downloaded_set_serves_offline_but_not_when_the_server_asks_for_local_files()
    {
        app.Server.Put($"files/3/{Name}", Served);
        app.Launch();

        app.Network.IsReachable = false;
        app.Restart();
        Assert.Equal(Served, Text);

        app.Network.IsReachable = true;
        app.Server.Put("flags.json", """{"use_local_files":true}""");
        app.Restart();
        Assert.Equal(Shipped, Text);
    }

    [Fact]
    public void A_set_that_the_server_withdraws_gives_way_to_the_older_one_and_then_to_the_shipped_files()
    {
        app.Server.Put($"files/3/{Name}", Served);
        app.Launch();
        app.Server.Put($"files/4/{Name}", "{}");
        app.Restart();

        Directory.Delete(app.Server.Folder["server/files/4"], recursive: true);
        app.Restart();
        // The two downloads are sets 3 and 4. Going back to set 3 uses the stored copy, or the
        // count would be 3.
        Assert.Equal((Served, 2), (Text, Downloads));

        Directory.Delete(app.Server.Folder["server/files/3"], recursive: true);
        app.Restart();
        Assert.Equal(Shipped, Text);
    }

    [Fact]
    public void Another_version_of_the_game_discards_the_downloaded_sets()
    {
        app.Server.Put($"files/3/{Name}", Served);
        app.Launch();
        // With the network down, set 3 cannot be downloaded again, so its absence shows that the
        // new version discarded it.
        app.Network.IsReachable = false;
        app.Options = app.Options with { Platform = old => old with { Device = old.Device with { AppVersion = "9" } } };

        app.Restart();

        Assert.Equal(Shipped, Text);
        Assert.False(Directory.Exists(app.Folder["yaxu/files/3_0"]));
    }

    [Fact]
    public void With_encoding_on_the_shipped_copy_must_bear_the_salts_tag()
    {
        using var content = new TempFolder();
        var codec = new DataFileCodec("salt");
        // The tag is the MD5 of "e30=salt", worked out with md5sum.
        Assert.Equal("A0303B1EFC63D32720A3F3AC054D4D06e30=", codec.Encode("{}"u8));
        // Three of the four names must read as empty: "forged" is tagged with another salt,
        // "short" has no room for a 32-digit tag, and "none" does not exist. Only "good", written
        // by the codec with the right salt, yields its text.
        AtomicFile.Write(content["_YAXUEnycryptFiles/forged"], new DataFileCodec("guess").Encode("{}"u8));
        AtomicFile.Write(content["_YAXUEnycryptFiles/short"], "{}");
        codec.EncryptFile(content["_YAXUEnycryptFiles/short"], newPath: content["_YAXUEnycryptFiles/good"]);
        using var stage = new TestStage(new TestStageOptions { Content = new ContentFolder(content.Path) });
        YAXU.Start(new Configuration { ApiKey = "", FileSalt = "salt" }, null, null);
        stage.RunUntil(() => YAXU.IsStarted);

        var files = new YAXUFilesFeature(new());

        string[] names = ["good.json", "forged.json", "short.json", "none.json"];
        Assert.Equal(["{}", "", "", ""], names.Select(files.TextByName));
    }

    [Fact]
    public void Only_a_files_own_name_decides_whether_it_is_encoded()
    {
        // Every file of a set has "Resources" in its path.
        app.Configure(sdk => sdk with { EncryptionFilesExtensions = [".json", "Resources"], EncryptionFiles = true });
        app.Server.Put("files/1/notes.txt", "plain");
        // Here ".json" stands inside the name but not at its end, so the file must stay plain.
        app.Server.Put("files/1/a.json.meta", "plain");

        app.Launch();

        Assert.Equal(["plain", "plain"],
            Directory.GetFiles(app.Folder["yaxu/files/1_0/Resources"]).Select(File.ReadAllText));
    }

    /// <summary>
    /// The first archive has a harmless entry but a signature made with the wrong secret. The
    /// second is signed correctly, so its refusal comes from the entry name, which climbs from
    /// yaxu/files/4_0 to the app's own folder.
    /// </summary>
    [Theory]
    [InlineData("Resources/a.json", "wrong secret", FailCode.ProcessingArchive)]
    [InlineData("../../../escaped", null, FailCode.Unzipping)]
    public void A_bad_archive_is_refused_and_the_game_starts_offline_on_the_files_it_had(
        string entry, string? secret, FailCode code)
    {
        app.Server.Put($"files/3/{Name}", Served);
        app.Launch();
        using var zip = new MemoryStream();
        // The archive must be disposed before the bytes are taken, because ZipArchive writes its
        // directory of entries on disposal.
        using (var archive = new ZipArchive(zip, ZipArchiveMode.Create))
            archive.CreateEntry(entry);
        tap.Answer("archive", () => new HttpResponseMessage { Content = new ByteArrayContent(zip.ToArray()) });
        var signature = Sign(zip.ToArray(), secret);
        Announce(new() { ["version"] = 4, ["zip"] = "http://localhost/archive", ["hash"] = signature });
        app.Quit();

        app.Launch();

        Assert.True(YAXU.NoInternetConection);
        Assert.Single(app.Stage.LogLines, line => line.StartsWith($"The data files 4_0 were refused ({(long)code}:"));
        Assert.Equal(Served, Text);
        Assert.False(File.Exists(app.Folder["escaped"]));
    }

    [Fact]
    public void A_listed_name_outside_the_set_is_invalid_and_only_web_addresses_are_fetched()
    {
        app.Server.Put($"files/3/{Name}", Served);
        app.Launch();
        Assert.Null(YAXU.GetFile("../../../../secrets.json"));
        // Four steps up from yaxu/files/3_0/Resources lead to the app's real secrets.json, and the
        // hash is correct for it. So the name alone can make the set invalid.
        var outside = new JsonObject
        {
            ["filename"] = "../../../../secrets.json",
            ["hash"] = Sign(File.ReadAllBytes(app.Folder["secrets.json"])),
        };
        JsonArray resources = [outside];
        // Keeping version 3 makes the app check the set it already holds. Once that is invalid it
        // needs the archive, whose file address must not be requested.
        Announce(new() { ["version"] = 3, ["zip"] = "file:///etc/passwd", ["resources_list"] = resources });

        app.Restart();

        Assert.True(YAXU.NoInternetConection);
        Assert.Equal(Shipped, Text);
        Assert.DoesNotContain(app.Network.Requests, address => address?.IsFile ?? false);
    }

    /// <summary>
    /// Leaving out the secret signs with the server's real one, giving a signature the app accepts.
    /// </summary>
    private string Sign(byte[] bytes, string? secret = null) =>
        Security.GetMD5Hash("abcdef", secret ?? app.Stage.Stage.Platform.Server.Secrets.Sdk, bytes);

    private void Announce(JsonObject files) =>
        tap.Answer("version/check", """{"response":{"q":{"files":""" + files.ToJsonString() + "}}}");
}
