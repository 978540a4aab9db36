/*
 * Checks the server's start, its restart and its handling of wrong, forged, oversized and
 * simultaneous requests. Most tests use the rig and client of the base class; those about first
 * starts run a host of their own on a temporary folder. Signatures are tested from two sides:
 * against the test client's own signing, and against fixed digests that do not depend on that
 * code.
 */
namespace Radudi.Tests;

/// <summary>Starting, restarting, and what the server does with requests that it should not trust.</summary>
public sealed class ServerHostTests : ServerTest
{
    [Fact]
    public async Task A_first_start_listens_on_loopback_and_keeps_its_secrets_from_other_users()
    {
        using var folder = new TempFolder();
        // One secret exists beforehand: the start must keep it and fill in the missing ones, up to
        // eight in all.
        File.WriteAllText(folder["secrets.json"], """{"clans": "kept"}""");
        await using var host = await LocalServerHost.StartAsync(new() { DataDirectory = folder.Path });

        Assert.StartsWith("http://127.0.0.1:", host.BaseAddress);
        var secrets = JsonText.Parse(File.ReadAllText(folder["secrets.json"]));
        Assert.Equal("kept", secrets.Text("clans"));
        Assert.Equal(8, secrets.Members().Count());
        // Unix file modes do not exist on Windows, where reading them throws.
        if (OperatingSystem.IsWindows()) return;
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(folder["secrets.json"]));
        // Without the execute right on the folder, other users cannot reach the files inside it,
        // whatever the modes of those files are.
        Assert.False(File.GetUnixFileMode(folder["server"]).HasFlag(UnixFileMode.OtherExecute));
    }

    [Theory]
    [InlineData("secrets.json")]
    [InlineData("server/server.db")]
    public async Task A_damaged_file_stops_the_start_and_is_left_as_it_is(string name)
    {
        // The string is left unclosed, so the file is valid neither as JSON nor as a database.
        const string damaged = """{"clans": hush-hush""";
        using var folder = new TempFolder();
        Directory.CreateDirectory(folder["server"]);
        File.WriteAllText(folder[name], damaged);

        var error = await Assert.ThrowsAsync<IOException>(
            () => LocalServerHost.StartAsync(new() { DataDirectory = folder.Path }));
        // ToString includes inner exceptions too, so a parser's message that quotes the secret
        // would be caught here.
        Assert.DoesNotContain("hush", error.ToString());
        Assert.Equal(damaged, File.ReadAllText(folder[name]));
    }

    [Fact]
    public async Task Players_clans_and_chat_survive_a_restart()
    {
        var clan = await RawClan.Found(Client);
        await clan.Member.Say("Still here");
        var before = $"{await ViewClan(clan.Id)}{await clan.Admin.ReadTimeline(clan.Id)}";

        await Rig.Restart();

        Assert.Equal(before, $"{await ViewClan(clan.Id)}{await clan.Admin.ReadTimeline(clan.Id)}");
        // A restart that made new secrets would refuse this message, because the member still
        // signs with the key from before.
        await AssertCode(0, clan.Member.Say("And my key still signs"));
    }

    [Fact]
    public async Task Every_signed_command_refuses_a_wrong_signature_and_takes_the_right_one()
    {
        var (requests, stranger) = await SampleRequests.Prepare(Rig);
        // Guards the sample list against gaps: it must cover 42 different paths, so a command
        // added to or taken from the samples changes this sum.
        Assert.Equal(5 + 6 + 2 + 29, requests.DistinctBy(request => request.Path).Count());
        foreach (var request in requests)
        {
            var signed = Client.Sign(request);
            // Three ways to be wrong: no signature, a random key changed after signing, and a
            // signature made by another player.
            RawRequest[] spoilt = [request, signed.With(("rand_key", "ffffff")), Client.Sign(request, stranger)];
            var before = Rig.Revision;
            // Leaves out commands that are signed with an empty key, and variants that come out
            // the same as the proper request.
            foreach (var wrong in spoilt.Where(wrong => signed["key"] != "" && $"{wrong}" != $"{signed}"))
                Assert.Equal((wrong, WrongSignature), (wrong, (int)(await Client.Post(wrong)).Code));
            // An unchanged revision shows that the refused requests wrote nothing.
            Assert.Equal(before, Rig.Revision);

            var answer = await Client.Post(signed);
            Assert.False(answer.Refused, $"{request}: {answer.Body}");
        }
    }

    // The digests were worked out with md5sum, from the rig's secrets and the random key abc123.
    [Fact]
    public async Task Signatures_match_digests_worked_out_by_hand()
    {
        // The answer is signed over the time, so the clock must stand at exactly this second for
        // the digest to match.
        Rig.Clock.Advance(DateTimeOffset.FromUnixTimeSeconds(1_700_000_000) - Rig.Clock.GetUtcNow());
        var time = (await Client.Get("api/gettime?rand_key=424242")).Response;
        Assert.Equal(("1700000000", "9b8aa879f5e01d3513bc243c6ab7ee85"), (time.Text("time"), time.Text("out_key")));

        await Post("league/player/create", "daf38873532114ffd53c0c78275ab1ca");
        await Post("clans/clan-user/main-info", "51c0c4121715707a517b6ce20734303a", ("player_id", 1));
        await Post("referrals/player/get-reward-list", "c05676659e1f53c115a006086f8db6b9", ("player_id", 1));
        await Post(
            "sdk/privacy/agreement", "b2b87cba78fbe95f1876eea07dc26c36",
            ("yaxu_key", "K-secret"), ("udid", "dev"), ("game_player_id", "p7"));
        // The click followed by a new player creates the installation with id 1 that the next
        // request claims.
        await Client.Get("referrals/invite?from=1");
        await Client.NewPlayer();
        var taken = await Post(
            "referrals/player/take-reward-for-list", "f817e201e3d586b5cfb366bda62c82e2",
            ("player_id", 1), ("ids[0]", 1));
        Assert.Equal("f161dd74adfbdd0a33f294cc7de58a4d", taken.Text("out_key"));

        // Sends the given digest as it is, without the client's own signing, so the server's
        // calculation is compared with the fixed value.
        async Task<JsonNode> Post(string path, string key, params (string, object)[] fields) =>
            (await Client.Post(RawRequest.Of(path, [.. fields, ("rand_key", "abc123"), ("key", key)]))).Response;
    }

    [Fact]
    public async Task An_overheard_signature_cannot_be_cut_anew_to_fit_another_score()
    {
        var player = await Client.NewPlayer();
        var report = Client.Sign(player.Request("update-score", ("clan_id", await player.Found()), ("score", 500)));

        // 500 followed by the key reads the same as 5 followed by 00 and the key. A signature over
        // values simply joined together would therefore fit both, and the server must tell them
        // apart.
        var forged = await Client.Post(report.With(("score", 5), ("rand_key", "00" + RawClient.RandKey)));

        Assert.Equal(WrongSignature, (int)forged.Code);
    }

    [Fact]
    public async Task A_new_database_does_not_hand_out_the_ids_of_another()
    {
        // Each call starts a fresh host on an empty folder, so ids counted from a fixed start
        // would be equal.
        Assert.NotEqual(await FirstId(), await FirstId());

        static async Task<string> FirstId()
        {
            using var folder = new TempFolder();
            await using var host = await LocalServerHost.StartAsync(new() { DataDirectory = folder.Path });
            using var client = new RawClient(() => host.BaseAddress, folder.Path);
            return (await client.NewPlayer()).Id;
        }
    }

    [Fact]
    public async Task An_oversized_request_is_refused()
    {
        var answer = await Client.Send("sdk/firstcheck", ("axu_version", new string('x', 70_000)));
        Assert.Equal((413, Malformed), (answer.Status, (int)answer.Code));
    }

    [Fact]
    public async Task Malformed_unsigned_and_forged_requests_break_nothing()
    {
        var report = await ServerFuzzer.Run(seed: 1, requests: 1000);
        Assert.Empty(report.Faults);
        // The range keeps the run meaningful: at least 500 of the 1000 requests are refused, and
        // at least 50 get through.
        Assert.InRange(report.Refused, 500, 950);
    }

    [Fact]
    public async Task Fifty_clients_at_once_break_no_clan()
    {
        var report = await ServerCrowd.Run(seed: 1, clients: 50, stepsEach: 8);
        Assert.Empty(report.Faults);
        // At least one request must succeed, or the absence of faults would prove nothing.
        Assert.True(report.Refused < report.Sent);
    }
}
