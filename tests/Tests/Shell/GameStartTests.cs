/*
 * Starts whole games against a test server and checks what a launch makes of missing connections,
 * bad answers, unusable balances, damaged saves and launch links. Most tests prepare the save,
 * server or network first, run the game to a chosen moment, and then restart or crash it to see
 * what was kept. Open begins a start that can be stopped midway, whereas Launch carries it
 * through. The private helpers count requests by the end of their path or take a picture of the
 * save files.
 */
using System.Net;

namespace Radudi.Tests;

public sealed class GameStartTests
{
    [Fact]
    public void A_first_launch_shows_the_loading_screen_and_makes_a_player_whom_a_kill_does_not_lose()
    {
        using var game = new TestGame();
        game.Open();
        game.Run(0.95);
        Assert.True(game.Shows("> Loading..."));
        game.Stage.Screenshot("loading");
        // Waits until the id is in the save's data, not merely received, and stops there, before
        // the launch is complete.
        game.Stage.RunUntil(() => game.Saves.GetObject(S.PlayerData).Get("player").Text("lp_pid") != "");
        var identity = (game.Game.PlayerId, game.Game.PlayerKey, game.Game.StartGameDate);
        Assert.False(game.Game.IsLaunched);

        // The hour's gap would give a newly made player another start date, so an equal identity
        // means that the first one was loaded.
        game.CrashAndRestart(TimeSpan.FromHours(1));

        Assert.Equal(identity, (game.Game.PlayerId, game.Game.PlayerKey, game.Game.StartGameDate));
        // One creation over both runs: the second start must not ask for another player.
        Assert.Single(game.Network.Requests, url => IsCreate(url));
        Assert.True(TimeModule.IsValid && !YAXU.NoInternetConection && GameMusic.Get.MainTheme.IsPlaying);
        Assert.Null(game.Stage.FindOrNull<LoadingScreen>());
    }

    [Fact]
    public void A_new_player_without_a_server_plays_offline_and_gets_a_record_when_opening_the_clans()
    {
        using var game = new TestGame();
        game.Network.IsReachable = false;
        game.Launch();
        // Money earned before the player has a record must still be there once the record exists
        // and the game has restarted.
        MoneyController.Get.Add(77);
        Assert.Equal(("", false), (game.Game.PlayerId, game.Game.Players.IsPlayerValidated));

        game.Network.IsReachable = true;
        // Opening the clans is enough to create the missing record, without a restart.
        GameMessage.Publish(MessageID.OpenClans);
        game.Calm();
        Assert.True(game.Game.Players.IsPlayerValidated);

        var id = game.Game.PlayerId;
        game.Restart();
        Assert.Equal((id, 77), (game.Game.PlayerId, game.Money));
    }

    // The device still reports a network, as it does for a loopback address that nobody listens on.
    [Fact]
    public void A_new_player_whose_server_refuses_every_connection_plays_offline_and_is_created_once_it_answers()
    {
        using var game = new TestGame();
        game.Server.Stop();
        game.Launch();
        // The game must conclude from the refused connection that it is offline, since the network
        // itself still counts as reachable.
        Assert.True(YAXU.NoInternetConection && game.Network.IsReachable);
        Assert.Equal(("", false), (game.Game.PlayerId, game.Game.Players.IsPlayerValidated));

        game.Server.Resume();
        game.Restart();

        Assert.True(game.Game.Players.IsPlayerValidated);
        Assert.NotEmpty(game.Game.PlayerId);
    }

    /// <summary>
    /// The cases are two error codes, a failed HTTP status, an empty body, a body that is not JSON,
    /// and a success that holds an id and nothing more. None of them may be taken for a created
    /// player.
    /// </summary>
    [Theory]
    [InlineData(HttpStatusCode.OK, """{"error_code":6,"error_msg":"fault"}""")]
    [InlineData(HttpStatusCode.OK, """{"error_code":2,"error_msg":"signature"}""")]
    [InlineData(HttpStatusCode.InternalServerError, "")]
    [InlineData(HttpStatusCode.OK, "")]
    [InlineData(HttpStatusCode.OK, "<html>")]
    [InlineData(HttpStatusCode.OK, """{"error_code":0,"response":{"player_id":"7"}}""")]
    public void A_new_player_whom_the_server_does_not_create_plays_offline_and_is_created_on_the_way_back(
        HttpStatusCode status, string answer)
    {
        using var game = new TestGame();
        // Only creations get the prepared answer; null lets other requests go on to the server.
        game.Network.Intercept = request =>
            IsCreate(request.RequestUri) ? new(status) { Content = new StringContent(answer) } : null;
        game.Launch();
        MoneyController.Get.Add(77);
        // Coming back after a minute's pause makes the game try again, so the count is 2: one
        // attempt at launch and one on return.
        game.Stage.PauseFor(TimeSpan.FromMinutes(1));
        game.Calm();
        Assert.Equal(("", false, 2), (game.Game.PlayerId, game.Game.Players.IsPlayerValidated, Creations(game)));

        game.Network.Intercept = null;
        game.Stage.PauseFor(TimeSpan.FromMinutes(1));
        game.Calm();

        var (id, clans) = (game.Game.PlayerId, game.Feature<ClansFeature>().Core);
        Assert.True(game.Game.Players.IsPlayerValidated);
        // The id arrives long after the launch, so the crash reporter and the metrics have to be
        // told of it then.
        Assert.Equal(id, game.Stage.Stage.Platform.CrashReporter.UserId);
        Assert.Equal(id, game.Journal("metrics")[^1].Text("user_id"));
        clans.RegisterPlayer("Ann", null, "de", null, null);
        game.Calm();
        Assert.True(clans.State is { Registered: true, Validated: true });

        game.Restart();
        Assert.Equal((id, 77), (game.Game.PlayerId, game.Money));
        // Two failed attempts and one that succeeded; the restart adds none.
        Assert.Equal(3, Creations(game));
    }

    [Fact]
    public void A_balance_on_the_server_replaces_the_shipped_one_and_is_downloaded_once()
    {
        using var game = TestGame.Start();
        // The changed version text marks this balance, so ConfigVersion tells which of the two the
        // game is using.
        game.Server.Put("files/2/config.json", (game.Balance with { Version = "tuned" }).ToJson());

        game.Restart();
        Assert.Equal("tuned", game.Game.ConfigVersion);
        game.Restart();

        Assert.Equal("tuned", game.Game.ConfigVersion);
        // The first restart fetches the archive, and the second must use the copy already on disk.
        Assert.Single(game.Network.Requests, url => url?.AbsolutePath.Contains("/archive") ?? false);
    }

    /// <summary>
    /// The first text is not JSON at all; the second parses but holds nothing a balance needs.
    /// </summary>
    [Theory]
    [InlineData("<html>")]
    [InlineData("{}")]
    public void A_balance_that_cannot_be_used_shows_the_error_alert_and_can_be_read_again(string text)
    {
        using var game = TestGame.Start();
        var sound = game.Balance.ToJson();
        game.Server.Put("files/2/config.json", text);
        game.Quit();
        // Open is used because this start cannot reach the launch until the alert has been
        // answered.
        game.Open();
        AwaitErrorAlert(game);

        // Repairs the copy on disk while the alert is up, so trying again has to read the file
        // anew rather than reuse what failed.
        File.WriteAllText(YAXU.GetFilePath(Config.FileName) ?? "", sound);
        game.Click("Try again");
        game.RunUntilLaunched();
        var before = Updates(game);
        GameMessage.Publish(MessageID.ShowShopTab);
        GameMessage.Publish(MessageID.OpenClans);
        game.Run(0.5);

        Assert.True(game.Feature<ClansFeature>().Core.IsClansShowed);
        // Exactly one update is expected after the second attempt. Handlers left attached twice by
        // the failed start would send more.
        Assert.Equal(before + 1, Updates(game));
    }

    // A balance may shrink under a save. Numbers that the game never writes, such as negative ones, set the file aside
    // instead (GameSaveCheckTests).
    [Fact]
    public void A_save_whose_numbers_have_no_row_is_brought_into_range_and_can_be_played()
    {
        const int Beyond = 999;
        using var game = TestGame.Start(
            miners: [0, 0], location: Beyond, record: Beyond, balance: shipped => shipped.Quiet(), save: saves =>
            {
                // Puts the other saved numbers past the end of their tables too.
                foreach (var key in (string[])[S.AltCoinId, S.LevelPlayer, S.MaxEventLevel, S.CountFortunePower])
                    saves.PutInt(key, Beyond);
            });
        var tables = game.Balance.Collections;

        // Opening the wheel and merging two miners makes the game use the corrected numbers, not
        // just load them.
        game.Open("Wheel", FortuneWheel.Name);
        game.Back();
        game.Drag(game.Cell(0), game.Cell(1));
        game.Restart(TimeSpan.FromMinutes(1));

        // Two miners of level 0 merge into one of level 1, and -1 marks the cell left empty.
        Assert.Equal([-1, 1], game.Levels);
        // A number past the table becomes its last row, so a table of n rows gives n - 1.
        Assert.Equal(tables.Locations.Count - 1, game.Saves.GetInt(S.Location));
        Assert.Equal(tables.MinersModel.Count - 1, MinerShop.MaxLevelMiner);
        Assert.InRange(FortunePowers.Count, 0, FortunePowers.Capacity);
        Assert.True(game.Money > 0 && P.Get is { LevelPlayer: >= 0, AltCoin: null });
    }

    /// <summary>
    /// Only 25 is paid. A negative amount, a word and a number too large for 64 bits all pay
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData("25", 25)]
    [InlineData("-25", 0)]
    [InlineData("many", 0)]
    [InlineData("99999999999999999999", 0)]
    public void A_launch_links_code_pays_once_and_only_a_sound_amount(string crystals, int paid)
    {
        using var game = new TestGame(new() { LaunchLink = new Uri("radudi://open?code=ABC") });
        game.Server.Put("codes.json", $$"""{"ABC":{"add":{"crystals":"{{crystals}}" } } }""");
        game.Launch();
        Assert.Equal(paid > 0, game.Feature<AlertsFeature>().CurrentAlert is BonusAlert { Content.Currency: 25 });

        game.CrashAndRestart();

        // After the crash the amount must be neither lost nor paid a second time.
        Assert.Equal(paid, game.Crystals);
    }

    [Fact]
    public void A_codes_gift_is_saved_at_once_and_flies_to_the_counter_when_it_is_taken()
    {
        using var game = new TestGame(new() { LaunchLink = new Uri("radudi://open?code=ABC") });
        game.Server.Put("codes.json", """{"ABC":{"add":{"crystals":"3000"}}}""");
        game.Launch();
        game.Run(0.5);
        // The gift is credited during the launch, before it is taken, so the earlier balance has
        // to be worked back from the present one.
        var before = game.Crystals - 3000;
        // Fetched before the click, so that the arrivals are counted from the start of the flight.
        var arrivals = game.CrystalArrivals(game.Stage.Find<TopPanel>());
        Assert.Equal((before + 3000, before), (game.SavedCrystals, game.ShownCrystals));

        game.Click("VTGC_AWARD_TAKE");
        FlightWatch.LandsOn(game, arrivals, before, before + 3000, "code-gift");
    }

    [Theory]
    [InlineData(StartupStep.BeforeTheSaveLoads)]
    [InlineData(StartupStep.InTheFrameItLoads)]
    [InlineData(StartupStep.WhileTheGameReadsItsSection)]
    [InlineData(StartupStep.AfterTheLastCheck)]
    public void A_close_before_the_board_is_launched_writes_nothing(StartupStep step)
    {
        using var game = TestGame.Start(miners: [2, 2], money: 500);
        game.Quit();
        // As a crash between writing the backup and putting it in place leaves them.
        File.Copy(game.Folder[SaveOnDisk.Main], game.Folder[SaveOnDisk.Backup]);
        // Taken after the backup was put there, so the comparison at the end also notices if the
        // backup is removed or moved into place.
        var files = SaveFiles(game);
        game.Clock.Advance(TimeSpan.FromHours(1));

        game.Open();
        // Each step is recognised by its first visible sign, and the run stops there: the texts
        // are ready, the save manager exists, the save has changed, or the game is initialised.
        game.Stage.RunUntil(step switch
        {
            StartupStep.BeforeTheSaveLoads => () => game.Feature<LocalizationFeature>().InitState == InitializeState.Initialized,
            StartupStep.InTheFrameItLoads => () => game.Save.SaveManager is not null,
            StartupStep.WhileTheGameReadsItsSection => () => game.Saves.Changes > 0,
            _ => () => game.Game.IsInitialized,
        });
        Assert.Equal(step != StartupStep.BeforeTheSaveLoads, game.Save.SaveManager is not null);
        Assert.False(game.Game.IsLaunched);
        game.Stage.Stage.RequestClose();

        Assert.True(game.Stage.Stage.HasQuit);
        Assert.Equal(files, SaveFiles(game));
    }

    [Fact]
    public void A_new_device_id_keeps_the_date_on_which_the_player_started()
    {
        using var game = TestGame.Start();
        var started = game.Game.StartGameDate;
        game.Quit();
        // Without this file the save manager reports a first launch, yet the start date must
        // survive. The three days make a fresh date differ.
        File.Delete(game.Folder["device.id"]);

        game.Clock.Advance(TimeSpan.FromDays(3));
        game.Launch();

        Assert.True(game.Save.SaveManager?.IsFirstLaunch);
        Assert.Equal(started, game.Game.StartGameDate);
    }

    /// <summary>
    /// The moments are in the order in which a start passes them; the last is handled by the
    /// default arm of the switch.
    /// </summary>
    public enum StartupStep
    {
        BeforeTheSaveLoads,
        InTheFrameItLoads,
        WhileTheGameReadsItsSection,
        AfterTheLastCheck,
    }

    /// <summary>
    /// Returns the bytes of both files as text, with null for a missing one, so a file that appears
    /// or vanishes counts as a difference as well.
    /// </summary>
    private static string?[] SaveFiles(TestGame game) =>
        [.. ((string[])[SaveOnDisk.Main, SaveOnDisk.Backup]).Select(name => game.Folder[name]).Select(path =>
            File.Exists(path) ? Convert.ToHexString(File.ReadAllBytes(path)) : null)];

    private static bool IsCreate(Uri? url) => url?.AbsolutePath.EndsWith("player/create") ?? false;

    /// <summary>
    /// Attempts answered by the intercept are counted too, which is how the failed ones become
    /// visible.
    /// </summary>
    private static int Creations(TestGame game) => game.Network.Requests.Count(url => IsCreate(url));

    private static int Updates(TestGame game) =>
        game.Network.Requests.Count(url => url?.AbsolutePath.EndsWith("player/update") ?? false);

    private static void AwaitErrorAlert(TestGame game)
    {
        game.Stage.RunUntil(() => VTGC.Features.Alerts()?.CurrentAlert is ErrorAlert);
        game.Run(0.3);
    }
}
