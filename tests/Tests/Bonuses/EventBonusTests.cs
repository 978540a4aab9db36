/*
 * Checks the bonuses of the event, which has its own board and its own coins beside the main game.
 * Start opens a game in which the event has just begun, closes its alert and enters the event
 * board. The tests then go back and forth between the two boards, restart or pause, and check that
 * prizes, runs and owed boxes last as long as they should and touch only their own board. The save
 * carries what must outlive a visit, such as the prize and the boxes.
 */
namespace Radudi.Tests;

public sealed class EventBonusTests
{
    /// <summary>
    /// The highest level reached on both boards; the roulette's prizes are counted down from it.
    /// </summary>
    private const int Record = 9;

    [Fact]
    public void The_roulette_puts_the_miner_that_was_won_on_the_event_board_even_after_a_restart_or_a_full_board()
    {
        // Only the row with delta 3 has any weight, so the spin is certain to give level 9 - 3 =
        // 6.
        var rows = Enumerable.Range(1, 8).Select(delta => new MinerRouletteRow(delta, delta == 3 ? 1 : 0, delta));
        using var game = Start(tables => tables with { MinerRoulette = [.. rows] });
        OpenRoulette();
        game.Stage.Screenshot("roulette");
        game.Back();
        Assert.Empty(game.Levels);
        Assert.False(P.Get.Pause);

        OpenRoulette();
        // The box spawner must stand still while the roulette is open, so its fill is compared
        // before and after the spin.
        var spawnerFill = game.Board.TapBox.Fill;
        game.Press("WHEEL_SPIN_FREE");
        Assert.Equal(spawnerFill, game.Board.TapBox.Fill);
        // The restart comes between the spin and the taking, so the prize can only come from the
        // save.
        game.Restart();
        game.EnterEvent();
        OpenRoulette();
        game.Stage.Screenshot("roulette-prize");
        Assert.True(game.Shows($"REAL_MINER_NAME_{Record - 3}"));
        // A new array holds zeros, which puts a miner of level 0 in each cell. With no room the
        // prize is not handed out and must still be there once the cells are cleared.
        game.PutOnEventBoard(new int[game.Board.Cells.Count]);
        game.Press("WHEEL_TAKE");
        foreach (var cell in game.Board.Cells)
            cell.Clear();

        OpenRoulette();
        game.Press("WHEEL_TAKE");
        Assert.False(game.IsOpen(MinerRoulette.Name));
        Assert.Single(game.Levels, Record - 3);
        // -1 means that no prize is waiting, so it cannot be taken again.
        Assert.Equal(-1, game.Saves.GetInt(S.RoulettePrize));

        void OpenRoulette()
        {
            game.Stage.Click(
                game.Screen.MinerShop.Offers.Single(offer => offer.Type == TypeItem.ForAds).View.BuyButton);
            game.AwaitScene(MinerRoulette.Name);
        }
    }

    [Fact]
    public void The_event_s_bonuses_stay_on_its_board_and_come_back_with_it()
    {
        // The two rows for fast boxes differ, 0.25 for the main board and 0.5 for the event, so a
        // mix-up would show in ScaleTime. Only the event's two bonuses are activated.
        using var game = Start(tables => tables with
        {
            Bonuses =
            [
                new() { Id = BonusCatalogue.FastBoxes, ScaleTapBox = 0.25, Time = 100 },
                new() { Id = BonusCatalogue.EventFastBoxes, ScaleTapBox = 0.5, Time = 100 },
                new() { Id = BonusCatalogue.EventSurge, ScaleCraft = 4, Time = 100 },
            ],
        });
        foreach (var id in (int[])[BonusCatalogue.EventFastBoxes, BonusCatalogue.EventSurge])
        {
            WalletScene.Show(InitBonus.Get.FindBonusesById([id])[0]);
            game.AwaitScene(WalletScene.Name);
            game.Press("WALLET_ACTIVATE");
        }

        game.Restart(TimeSpan.FromSeconds(30));
        game.EnterEvent();
        game.Stage.Screenshot("event-bonuses");
        Assert.Equal((4, 0.5f), (AltCoinController.Get.ScaleCurrency, game.Board.TapBox.ScaleTime));
        Assert.Equal((1, 1), (MoneyController.Get.ScaleCurrency, game.MainField.TapBox.ScaleTime));

        // Together with the 30 s of the restart this makes the full 100 s, so both runs are over.
        game.Stage.PauseFor(TimeSpan.FromSeconds(70));
        Assert.Equal((1, 1), (AltCoinController.Get.ScaleCurrency, game.Board.TapBox.ScaleTime));
    }

    // The seconds away are the main board's alone: the event board earns only for those that the player spent there.
    [Theory]
    [InlineData("returns at once", 0)]
    [InlineData("restarts", 0)]
    [InlineData("pauses", 300)]
    [InlineData("restarts", 300)]
    public void A_multiplier_that_ends_while_the_player_is_at_the_main_board_pays_for_its_own_seconds(
        string then, int secondsAway)
    {
        using var game = Start(tables =>
            tables with { Bonuses = [new() { Id = BonusCatalogue.EventSurge, ScaleCraft = 4, Time = 100 }] });
        game.PutOnEventBoard(4);
        WalletScene.Show(InitBonus.Get.FindBonusesById([BonusCatalogue.EventSurge])[0]);
        game.AwaitScene(WalletScene.Name);
        game.Press("WALLET_ACTIVATE");
        // The run starts on the event board, but its 100 s pass while the player is at the main
        // board.
        game.Back();
        var coins = game.AltCoins;

        // Outlasts the run by 50 s. The 100 s bring ten cycles of 20 coins and the rest five of 5,
        // which makes 200 + 25. The margin is one boosted cycle below and one plain cycle above.
        game.Play(150);
        var away = TimeSpan.FromSeconds(secondsAway);
        if (then == "pauses")
            game.Stage.PauseFor(away);
        else if (then == "restarts")
            game.Restart(away);
        game.EnterEvent();

        // A miner of level 4 earns 5 every 10 s: four times that for the run, and plainly for the rest.
        Assert.InRange((int)(game.AltCoins - coins), 200 + 25 - 20, 200 + 25 + 5);
    }

    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 0)]
    public void Boxes_that_found_no_room_come_at_the_next_visit_unless_the_event_is_over(bool ends, int boxes)
    {
        using var game = Start(tables =>
            tables with { Bonuses = [new() { Id = BonusCatalogue.ExtraBoxes, Boxes = 3 }] });
        // No cell is free when the bonus starts, so its three boxes have to be owed.
        game.PutOnEventBoard(new int[game.Board.Cells.Count]);
        InitBonus.Get.FindBonusById(BonusCatalogue.ExtraBoxes)?.StartBonus();
        game.Back();
        // The next window is a new event, where boxes owed from the last one must not appear.
        if (ends)
        {
            game.FinishWindow();
            game.SkipToNextWindow();
        }

        game.EnterEvent();
        foreach (var cell in game.Board.Cells)
            cell.Clear();
        game.Run(1);

        // Nothing may stay owed in either case: the boxes were delivered or they lapsed with their
        // event.
        Assert.Equal((boxes, 0), (game.Levels.Count(level => level >= 0), game.Saves.GetLong(S.EventBoxesOwed)));
    }

    /// <summary>
    /// The change is applied after the event's balance and so overrides its tables. The saved flags
    /// mark both tutorials as seen, so that they do not get in the way of the clicks. The alert has
    /// to be closed before the event can be entered.
    /// </summary>
    private static TestGame Start(Func<Collections, Collections> change)
    {
        Config Balance(Config shipped) => EventGame.Balance(shipped, firstStart: 0).WithTables(change);
        var game = TestGame.Start(record: Record, balance: Balance, save: saves =>
        {
            saves.PutBoolean(S.EventTutorialRewardShowed, true);
            saves.PutBoolean(S.EventTutorialExitShowed, true);
            saves.PutInt(S.MaxEventLevel, Record);
        });
        game.AwaitAlert(EventAlertScene.AlertType.Start);
        game.Back();
        game.EnterEvent();
        return game;
    }
}
