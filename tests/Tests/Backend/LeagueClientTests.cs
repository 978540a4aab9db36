/*
 * Runs the league commands against the test server, with a tap that records requests and can
 * replace answers. Each command goes through Outcome, which runs the stage and hands back the
 * result or the failure, so calls that depend on earlier ones can simply follow them. Players are
 * created on the server first, except where creation itself is under test.
 */
namespace Radudi.Tests;

public sealed class LeagueClientTests : IDisposable
{
    private readonly TestApp app = TestApp.Start();
    private readonly WireTap tap;
    private readonly ServerConnection league;

    public LeagueClientTests()
    {
        tap = new WireTap(app.Network);
        league = LeagueTestPlayer.Connect(app);
    }

    public void Dispose() => app.Dispose();

    /// <summary>
    /// The form carries the score with 15 significant digits: 1234567890.1234567 has ten before the
    /// point and keeps five after it.
    /// </summary>
    [Theory]
    [InlineData(1500, "1500")]
    [InlineData(1234567890.1234567, "1234567890.12346")]
    [InlineData(1.5e20, "1.5E+20")]
    public void A_created_player_updates_a_record_that_others_can_read(double score, string onTheWire)
    {
        var player = LeagueTestPlayer.CreateOn(app);
        player.Reach(0, 0);
        player.Reach(score, DateUtils.SecondsInDay);
        // An unescaped "&" would end the form field early, and "ë" needs the right encoding.
        player.Rename("Zoë & Co");

        var updated = Outcome<UpdatePlayerData>.Of(app.Stage,
            (ok, fail) => league.UpdatePlayer(player, "", "", ok, fail));
        var seen = Outcome<IPlayer?>.Of(app.Stage, (ok, fail) => league.GetPlayerById(player.Id, ok, fail)).Value;

        // The answer to the update holds the rounded score, while the record others read must
        // still give the full one.
        Assert.Equal(double.Parse(onTheWire), updated.Value.Score);
        Assert.Equal(("Zoë & Co", score), (seen?.Nick, seen?.WeeklyScore));
        var form = Assert.Single(tap.Sent("player/update"));
        Assert.Equal(onTheWire, form["Player[score]"]);
        Assert.Equal(
            "rand_key key Player[player_id] Player[nick] Player[crystals] Player[score] Player[data] os update_id",
            string.Join(' ', form.AllKeys));
    }

    [Fact]
    public void An_activated_player_is_in_a_league_and_found_by_social_id()
    {
        var record = LeagueTestPlayer.CreateOn(app).ToJson();
        record["lp_networks"] = new JsonArray(new SocialNetworkData("vk", "42").ToJson());
        var player = new LeagueTestPlayer(record);

        // The update carries the social network to the server, so it must come before the search
        // by social id. There "7" matches nobody and is left out without a failure.
        Outcome<UpdatePlayerData>.Of(app.Stage, (ok, fail) => league.UpdatePlayer(player, null, null, ok, fail));
        var activated = Outcome<NetworkSuccessAnswer>.Of(app.Stage,
            (ok, fail) => league.ActivateLeagues($"{player.Id}", 0.5, player.PrivateKey, ok, fail));
        var table = Outcome<LeagueResponse>.Of(app.Stage, (ok, fail) => league.GetLeague(player.Id, ok, fail)).Value;
        var friends = Outcome<List<IPlayer>>.Of(app.Stage,
            (ok, fail) => league.GetPlayersBySocialIds("vk", ["7", "42"], ok, fail));

        Assert.True(activated.Value.IsSuccess);
        Assert.Equal((1, 0.5), (table.LeagueNum, Assert.Single(table.PlayersList).Score));
        Assert.Equal(new LeagueBoundaries(1, 1, 1), table.LeagueBoundaries[0]);
        Assert.Equal(player.Id, Assert.Single(friends.Value).Id);
    }

    [Theory]
    [InlineData("""{"response":{"player_id":"5"}}""")]
    [InlineData("""{"response":{"privk":"k"}}""")]
    [InlineData("{}")]
    public void Half_an_identity_is_a_failure_and_leaves_the_player_new(string answer)
    {
        tap.Answer("player/create", answer);
        var player = new LeagueTestPlayer();

        var outcome = Outcome<LocalPlayer>.Of(app.Stage, (ok, fail) => league.CreatePlayer(player, ok, fail));

        Assert.Equal((-1, "Parse server answer error"), outcome.Failure);
        // Even when one half arrived, such as the id "5", neither may be stored.
        Assert.Equal((null, null), (player.Id, player.PrivateKey));
    }

    [Fact]
    public void An_unknown_player_is_no_failure_but_a_wrong_key_is()
    {
        var record = LeagueTestPlayer.CreateOn(app).ToJson();
        record["lp_privk"] = "guess";

        var lookup = Outcome<IPlayer?>.Of(app.Stage, (ok, fail) => league.GetPlayerById("987654", ok, fail));
        var update = Outcome<UpdatePlayerData>.Of(app.Stage,
            (ok, fail) => league.UpdatePlayer(new LeagueTestPlayer(record), null, null, ok, fail));

        // Not found means success with a null result, so both must be null.
        Assert.Equal((null, null), (lookup.Result, lookup.Failure));
        // Comparing null with 0 gives false, so an update that went through would fail here.
        Assert.True(update.Failure?.Code > 0);
    }
}
