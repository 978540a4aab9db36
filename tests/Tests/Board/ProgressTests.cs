/*
 * Checks what carries the player forward: experience that fills levels, the gifts these bring, and
 * the trip to the next location. The tests change the saved progress through the game's own
 * controllers or by play, and then compare the bars, the balances and the board with it. A level
 * takes 100 experience, and its gift waits until the level bar is clicked. Several tests restart
 * or crash the game midway, since progress has to come back from the save.
 */
using static Radudi.Tests.BoardFixture;

namespace Radudi.Tests;

public sealed class ProgressTests
{
    [Fact]
    public void A_merge_completes_a_level_whose_gift_survives_a_crash_and_is_paid_once()
    {
        using var game = Play([2, 2], save: saves => saves.PutFloat(S.ExpPlayer, 95));

        // The merge brings the 95 experience up to the 100 of a level. The level is still 0 right
        // after the drop and is counted within the next second.
        game.Drag(game.Cell(0), game.Cell(1));
        game.Stage.Screenshot("board-experience");
        Assert.Equal(0, P.Get.LevelPlayer);
        game.Run(1);
        game.SaveAndCrash();
        Assert.Equal((1, 0f, 0), (P.Get.LevelPlayer, game.Saves.GetFloat(S.ExpPlayer), game.Crystals));

        // Only the position is kept, because the restarts below replace the bar itself.
        var bar = game.Stage.Find("LevelBar").WorldBounds.Center;
        game.Stage.Click(bar);
        game.AwaitScene(GiftScene.Name);
        // The restart comes while the gift is on screen. The next click must not open another one,
        // and the 5 crystals must be there exactly once.
        game.Restart();
        game.Stage.Click(bar);

        Assert.Equal(5, game.Crystals);
        Assert.False(game.IsOpen(GiftScene.Name));
    }

    /// <summary>
    /// Three levels leave three gifts. Two clicks in a row fetch one of them, so two still wait and
    /// the bar keeps showing a gift.
    /// </summary>
    [Fact]
    public void Experience_right_after_a_level_does_not_stall_the_bar_and_a_double_click_fetches_one_gift()
    {
        using var game = Play([]);
        for (var level = 0; level < 3; level++)
        {
            LevelCounter.AddExperience(100);
            game.Stage.Step();
        }

        var bar = game.Stage.Find<LevelBarView>();
        bar.Click();
        bar.Click();

        Assert.Equal((3, 7, 2, true), (P.Get.LevelPlayer, game.Crystals, LevelCounter.WaitingGifts, bar.HasGift));
    }

    [Fact]
    public void The_level_and_trip_bars_follow_the_save_and_a_fetched_gift_at_once()
    {
        using var game = Play([], record: 2);
        var levelBar = game.Stage.Find<LevelBarView>();
        var level = levelBar.FindAll<ProgressBar>().Single();
        var trip = game.Stage.Find<TripBarView>().FindAll<ProgressBar>().Single();
        // Lets the bars settle at their starting fill, or the first comparison would see them
        // still moving.
        game.Stage.Run(2);
        (Action Change, float Level, float Trip)[] steps =
        [
            (() => LevelCounter.AddExperience(40), 0.4f, 2 / 11f),
            (() => MinerShop.MaxLevelMiner = 5, 0.4f, 5 / 11f),
            (() => LevelCounter.AddExperience(60), 1, 5 / 11f),
            (levelBar.Click, 0, 5 / 11f),
        ];

        foreach (var (change, levelFill, tripFill) in steps)
        {
            var before = (level.FillAmount, trip.FillAmount);
            change();
            game.Stage.Run(2 * TestStage.FrameSeconds);
            // After two frames only the direction counts: a bar with a new target has set off and
            // the other stands still. The amounts are compared once two seconds have passed.
            Assert.Equal(
                (levelFill > before.Item1, levelFill < before.Item1, tripFill > before.Item2),
                (level.FillAmount > before.Item1, level.FillAmount < before.Item1, trip.FillAmount > before.Item2));
            game.Stage.Run(2);
            Assert.Equal(levelFill, level.FillAmount, 0.01f);
            Assert.Equal(tripFill, trip.FillAmount, 0.01f);
        }
    }

    [Fact]
    public void The_trip_lights_up_when_it_can_be_paid_and_brings_the_board_along_in_boxes()
    {
        // One coin short of the price, so that the single coin added below is what lights the bar
        // up. The next location gets its own cell count, box time and lowest level, which tell it
        // apart from the first.
        using var game = Play([11, None, 3], record: 12, money: TripPrice - 1, change: balance => balance.WithLocations(
            row => row.Id == 1 ? row with { CellCount = "5x5", TapOnBoxTime = 3, LevelFromBox = 5 } : row));
        var bar = game.Stage.Find<TripBarView>();
        Assert.True(game.Shows("5K") && !bar.IsReady);
        MoneyController.Get.Add(1);
        game.Run(1);
        Assert.True(bar.IsReady);

        game.Open("TripBar", TripScene.Name);
        game.Press("TRIP_GO");
        game.Stage.Screenshot("board-after-trip");

        Assert.Equal([11, None, 3], game.Levels);
        Assert.Equal((0, 25, 5), (game.Money, game.Board.Cells.Count, game.Screen.MinerShop.Offers.First().Level));
        Assert.Equal("Locations/loc_1", game.Screen.Views.BackgroundLocation.Sprite?.Name);
        // The miners arrive packed, so they hold their cells and levels but none of them works
        // yet.
        Assert.False(game.Shows("5K") || bar.IsReady || game.Board.WorkingMiners.Any());
        game.Run(3.8);
        // By now the boxes have opened, and a third cell is filled beside the two miners that came
        // along.
        Assert.Equal((3, 11), (game.Board.Cells.Count(cell => !cell.IsEmpty), game.Cell(0).Miner?.Level));
        game.AssertAtRest();
    }

    [Fact]
    public void The_next_location_alert_moves_the_board_and_the_last_location_has_no_trip_bar()
    {
        using var game = Play([4]);
        var alert = game.Stage.Show(AlertNextLocation.Build((GameScene)game.Screen), Layer.Popups);
        // Locations count from zero, so this is the last one. It is set before the click, which
        // then moves the board there.
        P.Get.NumLocation = game.Balance.Collections.Locations.Count - 1;

        game.Click("NEXT_LOCATION_GO");

        Assert.True(alert.IsDestroyed);
        Assert.Equal(4, game.Cell(0).CellBox?.LevelMinerAdd);
        Assert.Null(game.Stage.FindOrNull<TripBarView>());
    }
}
