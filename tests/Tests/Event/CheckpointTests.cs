/*
 * Checks the event's checkpoints: their reward, its flight to the counter, and the bars beside
 * them. The tests start from EventGame, whose first checkpoint is at level 2 and pays 7 crystals.
 * Records count from 0, so merging two miners of level 0 gives record 1, which is level 2 and
 * reaches it.
 */
using AlertType = Radudi.Game.Screens.EventAlertScene.AlertType;

namespace Radudi.Tests;

public sealed class CheckpointTests
{
    [Fact]
    public void A_checkpoint_pays_once_an_event_even_when_its_alert_is_never_answered()
    {
        using var game = EventGame.Start(EventGame.AllCoinsRecord);
        var crystals = game.Crystals;
        game.EnterEvent();
        ClickFirst();
        Assert.Equal(crystals, game.Crystals);

        // The claim is followed by a crash with the alert still open. The 7 crystals must survive
        // that, and another click must not add to them.
        ReachAndClaim();
        Assert.Equal(AlertType.Reward, game.Alert);
        game.CrashAndRestart();
        game.EnterEvent();
        ClickFirst();
        Assert.Equal(crystals + 7, game.Crystals);

        // A new window makes the checkpoint claimable again, so the total gain becomes 14.
        game.FinishWindow();
        game.SkipToNextWindow();
        game.EnterEvent();
        ReachAndClaim();
        Assert.Equal(crystals + 14, game.Crystals);

        void ReachAndClaim()
        {
            game.PutOnEventBoard(0, 0);
            game.MergeRecord();
            ClickFirst();
        }

        void ClickFirst() => game.Stage.Click(game.Stage.Find<CheckPointItem>(item => item.Data.Id == 1).WorldPosition);
    }

    [Fact]
    public void A_checkpoints_crystals_are_saved_at_once_and_fly_to_the_events_counter_on_collect()
    {
        using var game = EventGame.Start(EventGame.AllCoinsRecord);
        game.EnterEvent();
        var crystals = game.Crystals;
        // The watch on arrivals is set up before the claim, so that it is in place when the
        // crystals start to fly.
        var arrivals = game.CrystalArrivals(game.Stage.Find<EventScene>().Node);
        game.PutOnEventBoard(0, 0);
        game.MergeRecord();
        game.Stage.Click(game.Stage.Find<CheckPointItem>(item => item.Data.Id == 1).WorldPosition);
        game.Run(1);
        Assert.Equal((crystals + 7, crystals + 7, crystals), (game.Crystals, game.SavedCrystals, game.ShownCrystals));

        game.Click("GET_IT");
        FlightWatch.LandsOn(game, arrivals, crystals, crystals + 7, "checkpoint-crystals");
    }

    /// <summary>
    /// Record 4 is level 5, which fills the left bar and leaves the right one empty; record 9 is
    /// level 10, the next checkpoint, and fills both.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(4, 1, 0)]
    [InlineData(6, 1, 0.56f)]
    [InlineData(9, 1, 1)]
    public void The_bars_around_the_level_five_checkpoint_follow_the_record(int record, float left, float right)
    {
        using var game = EventGame.Start();
        game.EnterEvent();
        MinerShop.MaxEventLevelMiner = record;
        GameMessage.Publish(MessageID.UpdateCheckpoint);

        var item = game.Stage.Find<CheckPointItem>(item => item.Data.Level == 5);
        Assert.Equal(left, item.LeftFill, 0.001);
        Assert.Equal(right, item.RightFill, 0.001);
    }
}
