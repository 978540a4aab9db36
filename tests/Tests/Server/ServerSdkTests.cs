/*
 * Checks the server's lookups and back-end commands by placing files in the rig's folder and
 * comparing what the raw client gets back. A test places its file before it asks, because the
 * expected answers follow whatever was placed last. The commands are sent with a key and answer
 * with a code, while the lookups and downloads are plain requests judged by body or HTTP status.
 */
using System.IO.Compression;
using System.Security.Cryptography;

namespace Radudi.Tests;

/// <summary>The lookups and the back-end commands, with the files that feed them.</summary>
public sealed class ServerSdkTests : ServerTest
{
    [Fact]
    public async Task The_country_needs_the_access_key_and_banners_come_from_their_file()
    {
        Assert.Equal("""{"countryCode":"DE"}""", (await Client.Get("geo?key=G-secret")).Body);
        Assert.Equal(403, (await Client.Get("geo?key=guess")).Status);

        Assert.Equal("[]", (await Client.Get("banners")).Response["banners"]?.ToJsonString());
        Rig.Place("banners.json", """[{"banner_id": 7}]""");
        Assert.Equal(7, (await Client.Get("banners")).Response.Items("banners").Single().Int("banner_id"));
    }

    [Fact]
    public async Task Flags_come_from_their_file_and_a_damaged_one_does_not_stop_the_players()
    {
        // A wrong key here gives a code inside the answer, where the country lookup refuses with
        // HTTP status 403.
        await AssertCode(WrongSignature, Client.Send("sdk/version/check", ("yaxu_key", "guess")));
        Rig.Place("flags.json", """{"need_forced_update": true, "is_prod": false}""");
        Assert.Equal(
            """{"need_forced_update":true,"is_prod":false,"use_local_files":true}""",
            (await CheckVersion())?.ToJsonString());

        // The text breaks off inside a word, so it cannot be parsed. The answer then falls back to
        // is_prod being true and leaves need_forced_update out, and the single log entry names the
        // file.
        Rig.Place("flags.json", """{"need_forced_update": tr""");
        Assert.Equal("""{"is_prod":true,"use_local_files":true}""", (await CheckVersion())?.ToJsonString());
        Assert.Contains("flags.json", Assert.Single(Rig.Logged));
    }

    [Fact]
    public async Task The_newest_set_of_data_files_is_zipped_signed_and_served()
    {
        // As text, "9" sorts after "10", so these two names tell a numeric comparison of versions
        // from an alphabetical one.
        Rig.Place("files/9/config.json", "old");
        Rig.Place("files/10/config.json", "new");
        var files = (await CheckVersion()).Get("files");
        var zip = await Client.Download(files.Text("zip"));

        Assert.Equal(10, files.Int("version"));
        AssertSigns(files.Text("hash"), zip);
        // A listed file is signed over its own bytes, here the three of "new", and not over the
        // zip that carries it.
        AssertSigns(files.Items("resources_list").Single().Text("hash"), "new"u8.ToArray());
        using var archive = new ZipArchive(new MemoryStream(zip));
        Assert.Equal("Resources/config.json", Assert.Single(archive.Entries).FullName);
        // Two dots would name the parent folder if the version were used as a path, so the answer
        // must be 404.
        Assert.Equal(404, (await Client.Get("sdk/archive?version=..")).Status);

        // A signature is a key, a dash and the MD5 of key, secret and the content's hexadecimal
        // MD5. The key is read from the signature itself, so the check holds whichever key the
        // server picked.
        static void AssertSigns(string signature, byte[] bytes)
        {
            var (key, digest) = (signature.Split('-')[0], Convert.ToHexStringLower(MD5.HashData(bytes)));
            Assert.Equal($"{key}-{RawClient.Md5($"{key}S-secret{digest}")}", signature);
        }
    }

    [Fact]
    public async Task A_code_pays_once_per_device_even_across_a_restart()
    {
        Rig.Place("codes.json", """{"ABC": {"add": {"crystals": "25"}}}""");
        Assert.Equal("25", (await Use("ABC", "one")).Response.Get("action_data").Get("add").Text("crystals"));
        // The refusal below must then come from a record that outlives the server process, not
        // from its memory.
        await Rig.Restart();

        await AssertCode(AgainstTheRules, Use("ABC", "one"));
        await AssertCode(0, Use("ABC", "two"));
        await AssertCode(NotFound, Use("XYZ", "one"));

        Task<RawAnswer> Use(string code, string device) =>
            Client.Send("sdk/code/use", ("yaxu_key", "K-secret"), ("udid", device), ("code", code));
    }

    [Fact]
    public async Task A_second_privacy_agreement_is_a_duplicate()
    {
        (string, object)[] fields = [("yaxu_key", "K-secret"), ("udid", "one"), ("game_player_id", "")];
        // Both calls send identical fields, so the change of status from 1 to 2 can come only from
        // what the server remembered.
        Assert.Equal(1, (await Ask("sdk/privacy/agreement", fields)).Int("status"));
        Assert.Equal(2, (await Ask("sdk/privacy/agreement", fields)).Int("status"));
    }

    private async Task<JsonNode?> CheckVersion() => (await Ask("sdk/version/check", ("yaxu_key", "K-secret"))).Get("q");
}
