/*
 * Plays the timed event through whole windows: unlocking, choosing a coin, the event board, the
 * end of a window and the money paid for the time spent there. Most tests start from
 * EventGame.Start, which leaves a window open and its start alert closed; those that need the
 * alert, a locked event or the shipped figures use TestGame.Start. Windows last 600 seconds with
 * 300 of rest, and a cycle takes 10 seconds, so expected sums are whole cycles times a miner's
 * level plus one. Alerts share one place on the screen, so their order is checked as well.
 */
using static Radudi.Tests.EventGame;
using AlertType = Radudi.Game.Screens.EventAlertScene.AlertType;

namespace Radudi.Tests;

public sealed class EventJourneyTests
{
    [Fact]
    public void An_event_is_played_from_its_unlock_to_its_reward_with_a_restart_in_the_middle()
    {
        // The first start is far away and the two miners of level 2 are one merge short of the
        // unlocking record 3. The start alert below therefore comes from the merge and not from
        // the clock.
        using var game = TestGame.Start([2, 2], balance: shipped => Balance(shipped, firstStart: 100_000));
        game.Press("LockedEvent");
        Assert.Equal(AlertType.Locked, game.Alert);
        game.Stage.Screenshot("event-locked");
        game.Press("EVENT_GOT_IT");

        game.MergeRecord();
        game.AwaitAlert(AlertType.Start);
        game.Stage.Screenshot("event-start");
        game.Press("EVENT_GO");
        Assert.Equal([1], game.PlayableCoins);
        game.Press("EVENT_PLAY");
        Assert.Equal(AlertType.Hint, game.Alert);
        game.Press("EVENT_GOT_IT");

        game.PutOnEventBoard(0, 0);
        game.MergeRecord();
        var crystals = game.Crystals;
        game.Stage.Click(game.Stage.Find<CheckPointItem>(item => item.Data.Id == 1));
        game.AwaitAlert(AlertType.Reward);
        game.Stage.Screenshot("event-checkpoint");
        game.Press("GET_IT");
        Assert.Equal(crystals + 7, game.Crystals);

        // Three whole cycles fit into 33 seconds, and the merged miner of level 1 earns 2 in each.
        // The hundred seconds away add ten more cycles.
        game.Play(33);
        var coins = game.AltCoins;
        Assert.Equal(3 * 2, coins);
        game.Restart(away: TimeSpan.FromSeconds(100));
        game.Run(1.5);
        Assert.Null(game.Alert);

        game.EnterEvent();
        Assert.Null(game.Alert);
        Assert.Equal(1, game.Cell(1).Level);
        Assert.Equal(coins + (10 * 2), game.AltCoins);
        // These 20 seconds and the 33 before the restart make up most of the minute checked below.
        // The hundred seconds away are not part of it, though the event's miner did earn in them.
        game.Play(20);
        game.Press("EVENT_LEAVE");
        Assert.Equal(AlertType.Exit, game.Alert);
        game.Stage.Screenshot("event-exit");
        game.Press("EVENT_GOT_IT");

        // A minute below ground is six cycles of the main board's one miner.
        Assert.InRange(P.Get.TimeInEvents, 60, 69);
        game.Stage.RunUntil(() => game.Alert == AlertType.Finish, Duration, frame: 0.5);
        game.Run(0.6);
        game.Stage.Screenshot("event-finish");
        var money = game.Money;
        // Taking the money twice must pay once: six cycles of the main board's miner of level 3,
        // at 4 each. No game time passes between the reading of the money and the check, so the
        // sum is exact.
        game.Stage.Find<EventAlertScene>().TakeMoneyForEvent();
        game.Stage.Find<EventAlertScene>().TakeMoneyForEvent();
        Assert.Equal(money + (6 * 4), game.Money);

        game.CrashAndRestart();
        game.Run(2);
        Assert.Null(game.Alert);
        // The main board keeps earning after the restart, so the money can only be bounded from
        // below here.
        Assert.True(game.Money >= money + (6 * 4));
        Assert.Equal((0, -1, 0), (game.AltCoins, P.Get.AltCoinId, P.Get.TimeInEvents));
    }

    /// <summary>
    /// The ways differ in how the game meets the end of the window: running, paused into the rest,
    /// paused for a full 900 seconds, or closed for several cycles. Each must end in one finish
    /// alert and an empty event.
    /// </summary>
    [Theory]
    [InlineData("play on")]
    [InlineData("pause into the rest")]
    [InlineData("pause into a later window")]
    [InlineData("quit for three cycles")]
    public void A_window_that_ends_over_the_open_board_clears_it_and_pays_once(string how)
    {
        using var game = Start(AllCoinsRecord, miners: [4]);
        game.EnterEvent();
        game.PutOnEventBoard(3, 3);
        game.MergeRecord();
        game.Play(CycleSeconds);

        // The miner is still held when the window ends, and is let go only after the finish alert
        // has come. Neither the hold nor the late release may keep the board open or bring its
        // miners back.
        game.Carry(game.Cell(1), Vector2.Zero);
        if (how == "play on")
            game.Play(GameEvent.SecondsLeft);
        else if (how == "quit for three cycles")
            game.Restart(TimeSpan.FromSeconds((3 * (Duration + Rest)) + Duration));
        else
            game.Stage.PauseFor(TimeSpan.FromSeconds(how == "pause into the rest" ? Duration : Duration + Rest));
        Assert.Equal(0, GameEvent.SecondsLeft);
        game.AwaitAlert(AlertType.Finish);
        game.Stage.Release();
        game.Run(5);
        Assert.False(game.IsOpen(EventScene.Name));
        // The main board's miner of level 4 earns 5 a cycle, and at least one cycle was played in
        // the event.
        Assert.True(game.Stage.Find<EventAlertScene>().CraftMoneyForTime >= 5);

        game.Back();
        game.Run(2);
        // After the alert has been closed, neither further play nor a restart may bring back the
        // reward or the cleared board.
        Assert.NotEqual(AlertType.Finish, game.Alert);
        game.Restart();
        Assert.Empty(Assert.IsType<JsonArray>(game.Saves.GetObject(S.AltCell)));
        Assert.Equal((0, -1, 0), (game.AltCoins, P.Get.AltCoinId, MinerShop.MaxEventLevelMiner));
    }

    [Fact]
    public void The_events_money_is_saved_at_once_and_flies_to_the_boards_counter_on_collect()
    {
        using var game = Start(AllCoinsRecord, miners: [4]);
        game.EnterEvent();
        game.Play(GameEvent.SecondsLeft);
        game.AwaitAlert(AlertType.Finish);
        game.Run(1);
        var (money, reward) = (game.Money, game.Stage.Find<EventAlertScene>().CraftMoneyForTime);
        Assert.True(reward > 0);

        // The main board's miner earns on meanwhile, and that shows at once.
        game.Press("GET_IT");
        // Read from the save on disk, to show that the reward is kept before its flight ends. The
        // comparison allows for more, as the main board may have earned meanwhile.
        var saved = SaveOnDisk.Section(game.Folder.Path)?[S.Money]?.GetValue<string>();
        Assert.True(PBigInteger.TryParse(saved, out var kept) && kept.Value >= money + reward, $"{saved} saved");
        // The gap between real and shown money is exactly what is still flying. It has to stay the
        // same in the middle of the flight and be zero once the money has landed.
        Assert.Equal(reward, game.Money - game.ShownMoney);
        game.Run(0.8);
        game.Stage.Screenshot("event-finish-money-flying");
        Assert.Equal(reward, game.Money - game.ShownMoney);

        game.Run(2.5);
        game.Stage.Screenshot("event-finish-money-landed");
        Assert.Equal(game.Money, game.ShownMoney);
    }

    [Fact]
    public void The_finish_alert_waits_for_an_open_alert_and_takes_the_boards_pop_ups_away()
    {
        using var game = Start();
        game.EnterEvent();
        // This opens the hint, which is then the open alert when the window ends. The finish alert
        // has to follow as soon as the hint is answered, without further waiting.
        game.Press("question");
        game.Stage.PauseFor(TimeSpan.FromSeconds(Duration));
        game.Run(3);
        Assert.Equal(AlertType.Hint, game.Alert);
        game.Press("EVENT_GOT_IT");
        Assert.Equal(AlertType.Finish, game.Alert);

        using var other = Start();
        other.EnterEvent();
        other.PutOnEventBoard(0, 0);
        other.Drag(other.Cell(0), other.Cell(1));
        other.AwaitScene(NewMinerScene.Name);
        other.Play(Duration);
        Assert.Equal(AlertType.Finish, other.Alert);
        Assert.False(other.IsOpen(NewMinerScene.Name));
    }

    [Fact]
    public void A_start_alert_answered_after_its_window_has_ended_says_that_all_is_quiet()
    {
        // EventGame.Start would close the start alert, and this test has to leave it open past the
        // end of the window.
        using var game = TestGame.Start(record: FirstCoinRecord, balance: shipped => Balance(shipped, 0));
        game.AwaitAlert(AlertType.Start);
        game.Stage.PauseFor(TimeSpan.FromSeconds(Duration));
        game.Run(1.5);

        game.Press("EVENT_GO");
        Assert.Equal(AlertType.NotAvailable, game.Alert);
        Assert.Empty(game.PlayableCoins);
        game.Press("EVENT_GOT_IT");
        Assert.Null(game.Alert);
    }

    [Fact]
    public void The_first_return_from_the_mine_explains_it_even_when_the_window_ended_meanwhile()
    {
        // Without the saved tutorial flags, entering shows the hint and the first leaving shows
        // the exit alert. The window's end closes the board here, so the exit alert comes without
        // a press on the leave button, and before the finish alert.
        using var game = Start(knowsTheEvent: false);
        game.EnterEvent();
        game.Press("EVENT_GOT_IT");
        game.Stage.PauseFor(TimeSpan.FromSeconds(Duration));
        game.Run(0.5);
        Assert.False(game.IsOpen(EventScene.Name));
        Assert.Equal(AlertType.Exit, game.Alert);

        game.Press("EVENT_GOT_IT");
        game.AwaitAlert(AlertType.Finish);
        Assert.True(game.Saves.GetBoolean(S.EventTutorialExitShowed));
    }

    [Fact]
    public void Any_other_alert_gives_way_to_an_open_one()
    {
        using var game = Start();
        Assert.True(EventAlertScene.Show(AlertType.NotAvailable));
        // The refused alert is not kept for later: the first one's text stays, and closing it
        // leaves no alert.
        Assert.False(EventAlertScene.Show(AlertType.Exit));
        Assert.True(game.Shows("ALERT_NO_EVENT_DESC"));

        game.Back();
        Assert.Null(game.Alert);
    }

    [Fact]
    public void After_an_absence_the_offline_income_comes_first_and_the_events_reward_next()
    {
        using var game = Start(miners: [3]);
        game.EnterEvent();
        // Balance sets the absence needed for the offline scene to long.MaxValue. The options are
        // changed before the restart, which then starts with a limit of 1.
        game.Options = game.Options with
        {
            Balance = shipped => Balance(shipped, 0)
                .WithData(data => data with { TimeSinceQuitShowAdsScene = 1, ExitTimeFromOfflineScene = 0 }),
        };
        game.Restart(TimeSpan.FromSeconds(Duration));
        game.AwaitScene(OfflineScene.Name);
        Assert.False(game.Shows("ALERT_FINISH_EVENT_DESC"));

        game.Back();
        Assert.True(game.Shows("ALERT_FINISH_EVENT_DESC"));
    }

    [Fact]
    public void Coins_take_turns_and_come_back_only_once_the_last_was_played()
    {
        using var game = Start(AllCoinsRecord);
        // A coin cools down for 1000 seconds and windows open every 900. By the third window coin
        // 1 has cooled down, yet coin 3 gets its turn first.
        foreach (var coin in (long[])[1, 2, 3, 1])
        {
            game.Press("TAB_EVENT");
            Assert.Equal([coin], game.PlayableCoins);
            game.Press("EVENT_PLAY");
            game.FinishWindow();
            game.Press("TAB_EVENT");
            Assert.Empty(game.PlayableCoins);
            game.SkipToNextWindow();
        }
    }

    [Fact]
    public void The_chosen_coin_keeps_its_button_and_board_when_the_coin_before_it_comes_back()
    {
        using var game = Start(AllCoinsRecord);
        // Coin 1 cools down for 30 more seconds and coin 3 for the rest of the window, which
        // leaves coin 2 to be chosen.
        game.Saves.PutLong(S.CdAltcoin + 1, P.GetTimeSeconds() + 30);
        game.Saves.PutLong(S.CdAltcoin + 3, P.GetTimeSeconds() + Duration);
        game.EnterEvent();
        Assert.Equal(2, P.Get.AltCoinId);
        game.PutOnEventBoard(4);
        game.Back();

        // Coin 1 comes back during these 43 seconds, with a pause in between, and must not push
        // out coin 2. Four whole cycles pass, and the miner of level 4 earns 5 in each, also while
        // its board is closed.
        game.Play(21);
        game.Stage.PauseFor(TimeSpan.FromSeconds(1));
        game.Play(21);
        game.Press("TAB_EVENT");
        Assert.Equal([2], game.PlayableCoins);
        game.Press("EVENT_CONTINUE");
        Assert.Equal(4, game.Cell(0).Level);
        Assert.Equal(4 * 5, game.AltCoins);
    }

    [Fact]
    public void A_reward_left_untaken_is_paid_after_the_next_window()
    {
        using var game = Start(miners: [3]);
        game.EnterEvent();
        game.Play(CycleSeconds * 2);
        game.Stage.PauseFor(TimeSpan.FromSeconds(Duration));
        game.AwaitAlert(AlertType.Finish);

        // The finish alert is left unanswered. The next window is never entered, so the reward
        // stays at two cycles of 4.
        game.Restart(TimeSpan.FromSeconds(Rest));
        game.Press("TAB_EVENT");
        Assert.Equal([1], game.PlayableCoins);
        game.Play(Duration);
        Assert.Equal(2 * 4, game.Stage.Find<EventAlertScene>().CraftMoneyForTime);
        // The event tab was open, and the finish alert brings the game tab back.
        Assert.True(game.Stage.Find<GameScene>().Tabs.GameTab.Visible);
    }

    [Fact]
    public void The_clock_knows_no_end_between_windows_and_catches_up_a_cycle_a_second_however_often_it_resumed()
    {
        const int FirstStart = 1000;
        using var game = TestGame.Start(balance: shipped => Balance(shipped, FirstStart));
        // Resuming must not start a second clock beside the first. If it did, the catching up
        // below would run faster than one cycle a second.
        for (var resume = 0; resume < 3; resume++)
        {
            Assert.Equal(0, P.Get.EventEnd);
            game.Stage.PauseFor(TimeSpan.FromSeconds(1));
        }

        game.Stage.PauseFor(TimeSpan.FromSeconds(FirstStart + (5 * (Duration + Rest))));
        Assert.Equal(0, P.Get.EventEnd);
        // Two steps are done after 2.5 seconds: 1000 + 2 * 900 = 2800. After 4 more the clock has
        // reached the window that starts at 5500 and ends at 6100.
        game.Run(2.5);
        Assert.Equal((FirstStart + (2 * (Duration + Rest)), 0), (P.Get.NextEventStart, P.Get.EventEnd));
        game.Run(4);
        Assert.Equal(FirstStart + (5 * (Duration + Rest)) + Duration, P.Get.EventEnd);
        Assert.Null(game.Alert);
    }

    [Fact]
    public void The_shipped_event_has_a_card_for_each_coin_and_checkpoints_within_reach()
    {
        // Just Quiet is applied, so the tables checked here are the shipped ones and not
        // EventGame's small event.
        using var game = TestGame.Start([2, 5, 9], record: P.MaxPossibleLevel / 3, balance: shipped => shipped.Quiet());
        var (settings, tables) = (game.Balance.Data.EventSettings, game.Balance.Collections);
        Assert.Equal(settings.UnlockMinerLevel, tables.AltCoins[0].UnlockLevel);
        Assert.Equal(Enum.GetValues<AltCoinType>().Select(coin => (long)coin), tables.AltCoins.Select(coin => coin.Id));
        Assert.All(tables.EventCheckpoints, row => Assert.InRange(row.Level, 2, settings.MaxMinerLevel));

        // Records count from 0 and unlock levels from 1, so one less than the third coin's level
        // is the lowest record that unlocks it. The third checkpoint below is reached in the same
        // way.
        MinerShop.MaxLevelMiner = (int)tables.AltCoins[2].UnlockLevel - 1;
        EventInit.Get.StartNow();
        game.AwaitAlert(AlertType.Start);
        game.Press("EVENT_GO");
        Assert.Equal(tables.AltCoins.Count, game.Stage.Stage.Root.FindAll<AltCoinItem>().Count());
        game.Stage.Screenshot("event-tab");

        MinerShop.MaxEventLevelMiner = (int)tables.EventCheckpoints[2].Level - 1;
        tables.EventCheckpoints[0].TryClaim();
        game.Press("EVENT_PLAY");
        game.Stage.Screenshot("event-hint");
        game.Back();
        game.PutOnEventBoard(7, 6, 5, 4, 3, 2, 0, 0, 1);
        game.Run(8);
        game.Stage.Screenshot("event-board");
        game.Back();
        game.Back();
        game.Run(1);
        game.Stage.Screenshot("event-badge");
    }
}
