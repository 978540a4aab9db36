/*
 * Tests the start of the SDK inside the app: the first check-in, offline starts, server flags, the
 * state file, the privacy sign-up and launch links. The constructor only creates the app and taps
 * its network, so each test can first set options, files and answers. Launch brings the game up,
 * whereas Open serves the tests that watch a start which halts, fails or is interrupted. The tap
 * then shows what was sent, and StateFile what was stored.
 */
using System.Security.Cryptography;
using System.Text;

namespace Radudi.Tests;

public sealed class SdkStartTests : IDisposable
{
    private readonly TestApp app = new();
    private readonly WireTap tap;

    public SdkStartTests() => tap = new WireTap(app.Network);

    private string StateFile => app.Folder["yaxu/state.dic"];

    public void Dispose() => app.Dispose();

    [Fact]
    public void Only_the_first_launch_is_reported_as_one()
    {
        app.Launch();
        Assert.True(TimeModule.IsValid && YAXU.IsProduction && !YAXU.NoInternetConection);
        app.Restart();

        Assert.Equal("axu_version", Assert.Single(Assert.Single(tap.Sent("firstcheck")).AllKeys));
        var checks = tap.Sent("version/check");
        // The mark is sent at the first start only; on the second the field is missing altogether.
        Assert.Equal(["1", null], checks.Select(check => check["first"]));
        Assert.Equal("first force_files ver player_group axu_version yaxu_key app_id udid res rev and mods",
            string.Join(' ', checks[0].AllKeys));
        Assert.Equal("fic", checks[0]["mods"]);
        Assert.Equal(["state", "files_state", "purchases_state"],
            JsonText.Parse(File.ReadAllText(StateFile)).Items("saves").Select(record => record.Text("key")));
    }

    [Fact]
    public void Without_a_server_the_game_starts_offline_and_checks_in_later()
    {
        app.Network.IsReachable = false;
        app.Launch();
        Assert.True(YAXU.NoInternetConection);

        app.Network.IsReachable = true;
        app.Restart();

        // The separate first call was missed while offline and is not made up for, but the later
        // version check still carries the mark.
        Assert.Empty(tap.Sent("firstcheck"));
        Assert.Equal("1", Assert.Single(tap.Sent("version/check"))["first"]);
    }

    [Fact]
    public void A_game_that_needs_the_back_end_fails_with_the_servers_code()
    {
        app.Configure(sdk => sdk with { WorkWithoutInternet = false });
        tap.Answer("version/check", """{"error_code":7,"error_msg":"m"}""");
        app.Open();
        // A second feature with the same settings is started by hand, because its failure callback
        // shows the code and message that the app's own start keeps to itself.
        var feature = new YAXUFeature(app.Feature<YAXUFeature>().Config);
        app.Stage.Run(1);

        var outcome = Outcome<bool>.Of(app.Stage, (ok, fail) => feature.Initialize(new(), () => ok(true), fail));

        Assert.Equal((7, "7: m"), outcome.Failure);
        Assert.False(app.Game.IsLaunched);
    }

    [Fact]
    public void Before_the_start_every_entry_is_neutral()
    {
        using var stage = new TestStage();

        Assert.Equal((false, null, null, PurchaserType.NEWBIE),
            (YAXU.IsStarted, YAXU.GetFile("a"), YAXU.ToJson(), YAXU.GetPurchaserType()));
        Assert.Equal(1, CodeOf(fail => YAXU.InitializePurchases([], null, fail)));
        Assert.Equal(2, CodeOf(fail => YAXU.Start(new Configuration(), null, fail)));
        Assert.Equal(3, CodeOf(fail => YAXU.Start(null, null, fail)));

        // Success is ignored here, so an entry that did not fail would leave Outcome waiting for a
        // callback.
        long? CodeOf(Action<FailBlock> call) => Outcome<bool>.Of(stage, (_, fail) => call(fail)).Failure?.Code;
    }

    [Fact]
    public void Server_flags_are_refreshed_on_resume_and_kept_by_an_answer_without_any()
    {
        app.Configure(sdk => sdk with { VersionCheckOnResume = true });
        app.Launch();

        // The flags are stored after the launch, so only the check made on resume can bring them
        // in.
        app.Server.Put("flags.json", """{"show_rating":true,"time_rating_reset":-5,"need_appinfo":true}""");
        app.Stage.PauseFor(TimeSpan.FromSeconds(1));
        app.Stage.Run(0.1);
        // From here the server names no flags at all, and the values from the earlier answer must
        // remain.
        tap.Answer("version/check", "{}");
        app.Stage.PauseFor(TimeSpan.FromSeconds(1));

        Assert.Equal((true, -5), (YAXU.RatingEnabled, YAXU.DayXTimestamp));
        Assert.Equal("Radudi", Assert.Single(tap.Sent("appcheck"))["app_name"]);
    }

    [Fact]
    public void A_forced_update_stops_start_up_at_its_alert()
    {
        app.Server.Put("flags.json", """{"need_forced_update":true}""");
        app.Open();

        app.Stage.Run(3);

        Assert.False(app.Game.IsLaunched);
        // The game server feature has not even begun, which shows that start-up halted at the
        // alert.
        Assert.Equal(InitializeState.NotInitialized, app.Feature<GameServerFeature>().InitState);
        Assert.Contains(app.Stage.Stage[Layer.Alerts].FindAll<Component>(), view => view.IsShown);
    }

    [Fact]
    public void Closing_while_the_state_loads_leaves_the_file_alone()
    {
        app.Launch();
        app.Quit();
        var stored = File.ReadAllText(StateFile);
        app.Open();
        // Stops at the moment when the state is still being read and nothing complete exists in
        // memory.
        app.Stage.RunUntil(() => app.Feature<YAXUFeature>().InitState == InitializeState.Initializing);
        Assert.False(YAXU.IsStarted);

        // Pausing and quitting now must not write, or an empty state would overwrite the stored
        // one.
        app.Stage.Stage.Pause();
        app.Stage.Stage.Resume();
        app.Quit();

        Assert.Equal(stored, File.ReadAllText(StateFile));
    }

    [Fact]
    public void A_state_file_that_is_not_json_is_reported_and_replaced()
    {
        Directory.CreateDirectory(app.Folder["yaxu"]);
        File.WriteAllBytes(StateFile, [0, 1, 0, 0, 255, 255]);
        app.Open();
        app.Stage.ExpectsErrors = true;

        app.RunUntilLaunched();
        Assert.StartsWith("SerializationException in YAXU; ", Assert.Single(app.Stage.TakeErrors()));
        app.Restart();

        // The first launch treats the unreadable file as no state and replaces it. The restart can
        // read the new file, so the first call is not sent again.
        Assert.Single(tap.Sent("firstcheck"));
    }

    [Fact]
    public void The_privacy_sign_up_is_signed_and_the_verbose_log_gives_nothing_away()
    {
        app.Configure(sdk => sdk with { VerboseLogging = true });
        // The file gives the verbose log something to name, so the check for config.json proves
        // that logging was on.
        app.Server.Put("files/1/config.json", "{}");
        app.Launch();
        app.Restart();

        GDPRStatus[] answers = [SignUp(), SignUp()];

        Assert.Equal([GDPRStatus.Success, GDPRStatus.Duplicate], answers);
        var (form, secrets) = (tap.Sent("privacy/agreement")[0], app.Stage.Stage.Platform.Server.Secrets);
        // The signature is the lower-case MD5 of the device id, the policy name, the random key
        // and the secret, in that order.
        var signed = Encoding.UTF8.GetBytes($"{form["udid"]}P{form["rand_key"]}{secrets.Sdk}");
        Assert.Equal(Convert.ToHexStringLower(MD5.HashData(signed)), form["key"]);
        var log = string.Join('\n', app.Stage.LogLines);
        Assert.Contains("\"yaxu_key\":\"***\"", log);
        Assert.Contains("config.json", log);
        Assert.All([secrets.SdkApiKey, secrets.Sdk, $"{form["key"]}"], secret => Assert.DoesNotContain(secret, log));
        Assert.DoesNotMatch("[0-9a-f]{6}-[0-9a-f]{32}", log);

        GDPRStatus SignUp() =>
            Outcome<GDPRStatus>.Of(app.Stage, (ok, fail) => YAXU.SignUpPrivacyPolicy("P", "de", ok, fail)).Value;
    }

    /// <summary>
    /// An escaped code is decoded before it is sent, but the server knows only ABC and pays nothing
    /// for A&amp;B. A parameter whose name merely ends in "code" does not count.
    /// </summary>
    [Theory]
    [InlineData("?code=ABC", "ABC", 1)]
    [InlineData("?a=1&code=ABC&b=2", "ABC", 1)]
    [InlineData("?code=A%26B", "A&B", 0)]
    [InlineData("?promocode=ABC", null, 0)]
    [InlineData("", null, 0)]
    public void A_launch_links_code_pays_once(string query, string? sentCode, int payments)
    {
        app.Server.Put("codes.json", """{"ABC":{"add":{"crystals":"25"}}}""");
        app.Options = app.Options with { LaunchLink = new Uri($"radudi://open{query}") };
        app.Launch();
        // The code waits until someone subscribes, as there would be nobody to receive the bonus
        // before.
        Assert.Empty(tap.Sent("code/use"));
        List<string> bonuses = [];

        app.Feature<YAXUFeature>().SubscribeForBonusData(bonus => bonuses.Add(bonus.Get("add").Text("crystals")));
        app.Stage.Step();
        app.Stage.PauseFor(TimeSpan.FromSeconds(1));

        Assert.Equal(Enumerable.Repeat("25", payments), bonuses);
        // The code goes out twice over the subscription and the resume, yet the bonus arrives
        // once.
        Assert.Equal(sentCode is null ? [] : [sentCode, sentCode], tap.Sent("code/use").Select(form => form["code"]));
    }
}
