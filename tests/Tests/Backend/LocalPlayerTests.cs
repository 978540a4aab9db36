/*
 * Checks what a local player keeps when it is written to JSON and read back, and how server
 * records, league parameters and league state are parsed. Feeding the result of ToJson into a new
 * LeagueTestPlayer stands for a restart of the game. The current TestStage plays the part of the
 * device, so a test that reads a sealed key has to enter the right stage first.
 */
namespace Radudi.Tests;

public sealed class LocalPlayerTests : IDisposable
{
    private const long Day = DateUtils.SecondsInDay;

    private readonly TestStage stage = new();

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData("100:10 100:15", 0)]
    [InlineData("100:100 103:160", 60)]
    [InlineData("100:1 101:10 106:50 107:70", 60)]
    [InlineData("100:1 101:10 107:70", 60)]
    [InlineData("100:1 101:10 108:70", 0)]
    [InlineData("100:1 102:10 101:30", 29)]
    [InlineData("100:1 102:10 50:30 51:35", 5)]
    public void The_weekly_score_is_the_gain_within_seven_days_across_restarts(string daysAndScores, double expected)
    {
        // In "100:1 102:10 101:30" the clock steps back inside the window, and the gain is 30 - 1
        // = 29. In "50:30 51:35" it falls before the window, which restarts at 30 and gives 5. Day
        // 107 still counts from day 101 (70 - 10), while day 108 finds nothing within reach and
        // gives 0.
        var player = new LeagueTestPlayer();
        foreach (var entry in daysAndScores.Split(' ').Select(entry => entry.Split(':')))
        {
            player.Reach(double.Parse(entry[1]), (long.Parse(entry[0]) * Day) + 3600);
            player = new LeagueTestPlayer(player.ToJson());
        }

        Assert.Equal(expected, player.WeeklyScore);
    }

    [Fact]
    public void A_damaged_window_starts_over()
    {
        var player = new LeagueTestPlayer();
        player.Reach(5, 100 * Day);
        var record = player.ToJson();
        record["lp_first_day_ts"] = "1|2|3";

        // The window is dropped, so the gain counts from the next score: 13 - 10 = 3, not 13 - 5 =
        // 8.
        player = new LeagueTestPlayer(record);
        Assert.Equal(0, player.WeeklyScore);
        player.Reach(10, 100 * Day);
        player.Reach(13, 101 * Day);

        Assert.Equal(3, player.WeeklyScore);
    }

    [Fact]
    public void The_key_is_stored_sealed_and_survives_a_visit_to_another_device()
    {
        var record = new LeagueTestPlayer(JsonNode.Parse("""{"lp_privk":"clear-key","lp_country":"tw"}""")).ToJson();
        Assert.DoesNotContain("clear-key", record.ToJsonString());

        using (new TestStage())
        {
            var abroad = new LeagueTestPlayer(record);
            Assert.Null(abroad.PrivateKey);
            // The player abroad cannot open the key but must write it back unchanged, or the home
            // device would lose it.
            record = abroad.ToJson();
        }

        stage.Enter();
        var home = new LeagueTestPlayer(record);
        Assert.Equal(("clear-key", "cn"), (home.PrivateKey, home.Country));
    }

    [Fact]
    public void A_copy_keeps_the_identity_and_the_nickname_but_not_the_country()
    {
        var record = JsonNode.Parse("""{"lp_pid":"7","lp_privk":"key","lp_nick":"Ada","lp_country":"de"}""");

        var copy = new LocalGamePlayer(new LocalGamePlayer(record));

        Assert.Equal(("7", "key", "Ada", null), (copy.Id, copy.PrivateKey, copy.Nick, copy.Country));
    }

    [Fact]
    public void A_server_record_makes_a_player_or_refreshes_the_given_one_with_what_it_holds()
    {
        List<IPlayer> read = [];
        var players = new LeagueTestPlayer.Manager();

        new ServerPlayerDataConverter(players, read.Add).Convert(new JsonObject { ["nick"] = "Ada", ["score"] = 1 });
        var info = new PlayerFullInfo(read[0]);
        // The second record has no nick, so "Ada" has to stay while the score changes.
        new ServerPlayerDataConverter(players, read.Add, info.Player).Convert(new JsonObject { ["score"] = 2 });

        Assert.Same(read[0], read[1]);
        Assert.Equal(("Ada", 2), (info.Player.Nick, info.Player.Score));
    }

    [Fact]
    public void League_parameters_and_rewards_are_read_back()
    {
        var data = new LeagueData(JsonNode.Parse("""
            {"league_player_count":50,"league_fake_players":[{"nick":"Ada","score":2.5}]}
            """));
        var state = new LeagueState();

        state.FromJson(new LeagueState { RewardTime = 9, RewardTakenCount = 2, IsLeaguesActivated = true }.ToJson());
        // An array is no state record, and reading it must leave the values just read in place.
        state.FromJson(new JsonArray());

        Assert.Equal((50, "Ada", 2.5), (data.PlayerCountInLeague, data.FakePlayers[0].Nick, data.FakePlayers[0].Score));
        Assert.Equal((9, 2, true), (state.RewardTime.Value, state.RewardTakenCount, state.IsLeaguesActivated));
    }
}
