/*
 * Checks the player's score, how a profile travels between two games on one server, and when the
 * clans unlock. Small tables and thresholds replace the shipped ones, so the expected numbers can
 * be worked out by hand. The profile test gives both games the same server, since one must read
 * what the other wrote.
 */
using System.Net;

namespace Radudi.Tests;

public sealed class LeaguePlayerTests
{
    /// <summary>
    /// The levels cost 10 and 20, and those past the table cost as much as its last row. Level 5
    /// gives 10 + 4 * 20 = 90, and the saved experience of 7.9 adds only its whole part, 7, which
    /// makes 97.
    /// </summary>
    [Theory]
    [InlineData(0, 7)]
    [InlineData(1, 17)]
    [InlineData(2, 37)]
    [InlineData(5, 97)]
    public void The_score_sums_every_completed_level_also_past_the_table(int level, double score)
    {
        using var game = TestGame.Start(
            save: saves =>
            {
                saves.PutInt(S.LevelPlayer, level);
                saves.PutFloat(S.ExpPlayer, 7.9f);
            },
            balance: balance =>
                balance.WithTables(tables => tables with { PlayerLevels = [new(Exp: 10), new(Exp: 20)] }));

        Assert.Equal(score, game.Game.Score);
    }

    [Fact]
    public void A_profile_reaches_other_players_and_a_refused_change_is_undone()
    {
        using var server = new TestServer();
        using var ann = TestGame.Start(server: server);
        using var bob = TestGame.Start(server: server);
        List<string> answers = [];
        var before = ann.Network.Requests.Count;
        Rename("Ann");
        Assert.Equal(2, ann.Network.Requests.Count - before);

        ann.Network.Intercept = _ => new(HttpStatusCode.InternalServerError);
        Rename("Anna");
        // Lifted before the restart, so the game can reach the server again and the old name is
        // tested against its record.
        ann.Network.Intercept = null;
        ann.Restart();

        // The callbacks read the nickname as they run, so "refused as Ann" shows that the change
        // was undone before the caller was told.
        Assert.Equal(["done as Ann", "refused as Ann"], answers);
        Assert.Equal("Ann", ann.Game.Nickname);
        string[] ids = [ann.Game.PlayerId];
        List<IPlayer> found = [];
        bob.Feature<GameServerFeature>().Connection?.GetPlayersByIds(ids, found.AddRange, null);
        bob.Run(0.1);
        Assert.Equal("Ann", Assert.Single(found).Nick);

        void Rename(string nickname)
        {
            var game = ann.Game;
            game.UpdatePlayer(
                nickname, "{}", "de",
                () => answers.Add($"done as {game.Nickname}"),
                (_, _) => answers.Add($"refused as {game.Nickname}"));
            ann.Run(0.2);
        }
    }

    [Fact]
    public void The_clans_unlock_with_the_level_and_five_minutes_or_a_nickname()
    {
        using var game = TestGame.Start(
            balance: balance => balance.Quiet().WithData(data => data with { Clan = new(UnlockMinerLevel: 3) }));
        game.Press("LockedClans");
        Assert.True(game.Shows("Reach miner level 3 to unlock clans"));
        game.Stage.Screenshot("clans-locked");

        // Levels count from zero here, so 2 is what the message calls level 3.
        MinerShop.MaxLevelMiner = 2;
        // About 70 of the 300 seconds have passed. The 230 left are 3.8 minutes, which the message
        // rounds up to 4.
        game.Run(70, frame: 1);
        game.Press("LockedClans");
        Assert.True(game.Shows("Keep mining: the clans open in 4 minutes"));

        // The quarter-second frames keep the run from stepping over the exact second. At 300 the
        // clans are still locked, and they open within about a second after it.
        game.Stage.RunUntil(() => TimeModule.TotalTime - P.Get.PlayerCreatedTime == 300, seconds: 310, frame: 0.25);
        game.Stage.Step();
        Assert.False(IsUnlocked(game));
        game.Run(1.1);
        Assert.True(IsUnlocked(game));
        game.Click("TAB_CLANS");
        Assert.True(game.Feature<ClansFeature>().Core.IsClansShowed);

        // This player has the level from the start and has hardly played, so the nickname must
        // stand in for the five minutes.
        using var known = TestGame.Start(record: 2, balance: game.Options.Balance);
        known.Game.RegisterPlayer("Ann", "{}", "de", null, null);
        known.Run(0.1);
        Assert.True(IsUnlocked(known));
    }

    private static bool IsUnlocked(TestGame game) =>
        game.Stage.FindOrNull<TabBtn>(tab => tab.Name == "TAB_CLANS") is not null;
}
