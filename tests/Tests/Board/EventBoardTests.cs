/*
 * Plays the event board and the main board side by side, as both can be open and both are owed
 * income for time away. EventGame sets up the miners, and the tests then pause, restart or switch
 * boards and compare the two currencies, Money and AltCoins. The rest cover the event board's own
 * record, shop, upgrade offer and reminder, and a drag that is still held when the board closes.
 */
namespace Radudi.Tests;

public sealed class EventBoardTests
{
    [Fact]
    public void Every_second_away_from_the_event_board_is_paid_once()
    {
        using var game = EventGame.Start();
        game.EnterEvent();
        game.PutOnEventBoard(4);

        game.Stage.PauseFor(TimeSpan.FromSeconds(41));
        game.Stage.PauseFor(TimeSpan.FromSeconds(21));
        // The miner earns 5 in a cycle of 10 seconds: four whole cycles in 41 seconds and two in
        // 21.
        Assert.Equal(20 + 10, game.AltCoins);

        game.Restart(TimeSpan.FromSeconds(100));
        game.Play(70);
        game.Saves.SaveNow();
        game.EnterEvent();
        // To the 30 from before come 50 for the 100 seconds away and 35 for the 70 seconds played
        // outside the event board. The save just before the entry must not swallow either share.
        Assert.Equal(30 + 50 + 35, game.AltCoins);

        game.Back();
        game.Play(30);
        EventScene.Show();
        game.Run(1.5, frame: 0.5);
        Assert.Equal(115 + 15, game.AltCoins);
        Assert.Equal(0, game.Money);
    }

    [Fact]
    public void Each_resume_pays_both_boards_for_its_own_pause_alone()
    {
        using var game = EventGame.Start(miners: [1]);
        game.EnterEvent();
        game.PutOnEventBoard(4);
        game.Back();
        // The second entry matters: if the first visit still listened for the resume, the event
        // income would be paid twice.
        game.EnterEvent();

        for (var resume = 1; resume <= 4; resume++)
        {
            game.Stage.PauseFor(TimeSpan.FromSeconds(51));
            // A pause of 51 seconds holds five cycles. The main miner of level 1 earns 2 in each
            // and the event miner 5, so the sums grow by 10 and 25 a resume, up to 40 and 100.
            Assert.Equal((resume * 5 * 2, resume * 5 * 5), ((int)game.Money, (int)game.AltCoins));
        }

        game.SaveAndCrash();
        game.EnterEvent();
        Assert.Equal((40, 100), ((int)game.Money, (int)game.AltCoins));
    }

    [Fact]
    public void A_window_that_ends_in_a_long_pause_leaves_the_main_boards_pause_to_a_relaunch_once()
    {
        using var game = EventGame.Start(miners: [1]);
        game.EnterEvent();
        var before = game.Money;
        var pause = GameEvent.SecondsLeft + 200;

        // The event screen closes in the resume and writes the save. Screens hear of a resume in the order of the
        // tree, so let it come before the main board, which then has not yet been paid for the pause.
        var screen = game.Stage.Find<EventScene>().Node;
        // Climbs to the topmost ancestor that does not hold the main board as well, so that moving
        // this one branch puts the whole event screen first.
        while (!game.MainField.Node.IsWithin(screen.Parent!))
            screen = screen.Parent!;
        screen.Parent!.Insert(0, screen);
        game.Stage.PauseFor(TimeSpan.FromSeconds(pause));
        game.CrashAndRestart();
        game.Play(2);

        // The sum would be too low if the closing screen's save marked the pause as settled, and
        // too high if both the resume and the relaunch paid for it.
        Assert.Equal(before + (pause / EventGame.CycleSeconds * 2), game.Money);
    }

    [Fact]
    public void A_board_left_open_is_paid_for_all_absences_until_it_is_next_visited()
    {
        using var game = EventGame.Start();
        game.EnterEvent();
        game.PutOnEventBoard(4);

        game.Restart(TimeSpan.FromSeconds(100));
        game.Stage.PauseFor(TimeSpan.FromSeconds(50));
        game.Restart(TimeSpan.FromSeconds(30));
        game.EnterEvent();

        // The absences add up to 100 + 50 + 30 = 180 seconds, which is 18 cycles.
        Assert.Equal(18 * 5, game.AltCoins);
    }

    [Fact]
    public void With_both_boards_open_a_pause_reminds_of_the_events_end_once()
    {
        using var game = EventGame.Start();
        game.EnterEvent();
        P.Get.EventEnd = P.GetTimeSeconds() + (5 * TimeSpan.SecondsPerHour);

        game.Stage.Stage.Pause();

        // Both boards live through the same pause, so a reminder from each would make two.
        var reminder = Assert.Single(game.Stage.Stage.Platform.Notifications.Pending);
        Assert.Equal(Ui.Term("NOTIF_EVENT_ENDING_TITLE"), reminder.Title);
    }

    [Fact]
    public void The_event_board_merges_without_experience_and_sells_its_three_best_levels()
    {
        using var game = EventGame.Start();
        game.EnterEvent();
        MinerShop.MaxEventLevelMiner = 9;
        game.PutOnEventBoard(2, 2);

        game.Drag(game.Cell(0), game.Cell(1));
        game.Run(1.3);
        game.Stage.Screenshot("event-board");

        Assert.Equal([-1, 3], game.Levels);
        Assert.Equal(0, game.Saves.GetFloat(S.ExpPlayer));
        // With the event record set to 9, the offers are levels 5, 6 and 7.
        Assert.Equal(
            [(5, TypeItem.Normal), (6, TypeItem.ForAds), (7, TypeItem.ForCrystal)],
            game.Screen.MinerShop.Offers.Select(item => (item.Level, item.Type)));
    }

    /// <summary>
    /// The offer would lift the merged miner by one more level. A pair of 4 makes 5 and could
    /// become 6, which equals the record; a pair of 5 makes 6, and 7 is beyond it. The main board's
    /// record of 20 must not count.
    /// </summary>
    [Theory]
    [InlineData(4, 6, true)]
    [InlineData(5, 6, false)]
    [InlineData(10, 11, false)]
    public void The_upgrade_offer_stops_at_the_event_boards_own_record_and_top(int pair, int record, bool isOffered)
    {
        using var game = EventGame.Start(record: 20);
        game.EnterEvent();
        P.Get.Config = P.Get.Config.WithOffers();
        MinerShop.MaxEventLevelMiner = record;
        game.PutOnEventBoard(pair, pair);

        game.Drag(game.Cell(0), game.Cell(1));

        Assert.Equal(isOffered, game.IsOpen(X2MinerScene.Name));
    }

    [Fact]
    public void A_drag_outlived_by_its_board_ends_without_harm()
    {
        using var game = EventGame.Start(miners: [1, 1]);
        game.EnterEvent();
        game.PutOnEventBoard(2, 2);
        game.Carry(game.Cell(0), game.Cell(1).GetPositionForMiner());

        game.Back();
        // After Back, Cell(0) is a cell of the main board, so the held pointer is let go over a
        // miner that the drag has nothing to do with.
        game.Stage.MoveTo(game.Cell(0).GetPositionForMiner());
        game.Stage.Release();

        Assert.Equal([1, 1], game.Levels);
        game.AssertAtRest();
        game.EnterEvent();
        Assert.Equal([2, 2], game.Levels);
    }
}
