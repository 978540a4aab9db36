/*
 * Feeds broken server answers to the client and checks that they surface as ordinary failures or
 * defaults instead of exceptions. The first test lets a player be created normally, then
 * intercepts all traffic and runs the league, referral and privacy commands against one bad
 * answer. The second damages the version check alone and looks at the flags after start-up.
 */
using System.Net;

namespace Radudi.Tests;

public sealed class BadAnswerTests
{
    /// <summary>
    /// The expected code tells the causes apart: -1 for a body that cannot be used, the HTTP status
    /// for an error status, and 0 when no answer came.
    /// </summary>
    [Theory]
    [InlineData("", -1)]
    [InlineData("<html><body>Sign in to the Wi-Fi</body></html>", -1)]
    [InlineData("""{"error_code":0,"response":{"player_id":""", -1)]
    [InlineData("[1,2]", -1)]
    [InlineData("""{"error_code":{},"response":"text"}""", -1)]
    [InlineData("500", 500)]
    [InlineData("no answer", 0)]
    public void Every_command_ends_in_exactly_one_failure(string answer, long code)
    {
        using var app = TestApp.Start();
        var player = LeagueTestPlayer.CreateOn(app);
        var league = LeagueTestPlayer.Connect(app);
        var referals = Assert.IsType<ReferalsModule>(app.Feature<ReferalsFeature>().Referals);
        // Set after the player and the connection exist, since creating them needs real answers.
        app.Network.Intercept = _ => answer switch
        {
            "500" => new HttpResponseMessage(HttpStatusCode.InternalServerError),
            "no answer" => throw new TaskCanceledException(),
            _ => WireTap.Body(answer),
        };

        Fails<LocalPlayer>((ok, fail) => league.CreatePlayer(new LeagueTestPlayer(), ok, fail));
        Fails<UpdatePlayerData>((ok, fail) => league.UpdatePlayer(player, null, null, ok, fail));
        Fails<LeagueResponse>((ok, fail) => league.GetLeague(player.Id, ok, fail));
        Fails<IPlayer?>((ok, fail) => league.GetPlayerById(player.Id, ok, fail));
        Fails<string>((ok, fail) => referals.LoadLink(player.Id, ok, fail));
        Fails<RewardInformation>((ok, fail) => referals.LoadRewardInformation(player.Id, ok, fail));
        Fails<RewardTakeAnswer>((ok, fail) => referals.TakeReward(player.Id, "1", ok, fail));
        Fails<GDPRStatus>((ok, fail) => YAXU.SignUpPrivacyPolicy(player.Id, "de", ok, fail));

        app.Restart();
        Assert.True(YAXU.NoInternetConection);

        // Without a failure the code is null, which equals none of the expected numbers, so a
        // success fails here too.
        void Fails<T>(Action<Block<T>, FailBlock> call) =>
            Assert.Equal(code, Outcome<T>.Of(app.Stage, call).Failure?.Code);
    }

    [Fact]
    public void Flags_and_files_of_the_wrong_types_do_not_stop_start_up()
    {
        using var app = new TestApp();
        new WireTap(app.Network).Answer("version/check", """
            {"response":{"q":{"need_forced_update":[],"time_rating_reset":"soon",
              "files":{"version":{},"zip":7,"hash":[],"resources_list":[1,null,{"filename":{}}]}}}}
            """);

        app.Launch();

        // A list and a word stand where a flag and a number belong, and they read as false and 0.
        Assert.Equal((false, 0), (YAXU.NeedForceUpdate, YAXU.DayXTimestamp));
    }
}
