/*
 * Checks the boosters that are bought for the main board: what they earn, how long they run and
 * how they are shown. A test starts from the round figures of BonusFixture, buys by catalogue id
 * and compares the money earned over a stretch of game time with rate times seconds. BuyBooster
 * leaves the boosters tab open, so tests that need the board return with TAB_GAME. Long stretches
 * run in frames of one or two seconds. The last test uses the shipped tables instead.
 */
using static Radudi.Tests.BonusFixture;

namespace Radudi.Tests;

public sealed class BoosterTests
{
    /// <summary>
    /// The multipliers are added and not multiplied: 2 and 3 give 5, so 100 s bring 500. After 1600
    /// s more both runs, of 1800 s and 600 s, are over and the miner is back to 100.
    /// </summary>
    [Fact]
    public void Multipliers_add_up_during_play_and_end_with_their_runs()
    {
        using var game = Start();
        game.BuyBooster(BonusCatalogue.X2Booster);
        Assert.Equal(200 * Rate, game.Earns(() => game.Run(100, frame: 1)));

        game.BuyBooster(BonusCatalogue.Overclock);
        game.Click("TAB_GAME");
        Assert.Equal(500 * Rate, game.Earns(() => game.Run(100, frame: 1)));
        Assert.Equal(2, game.Stage.Find<BonusIndicatorRow>().Children.Count(indicator => indicator.Visible));
        Assert.True(GameMusic.Get.MainThemeX2.IsPlaying);

        game.Run(1600, frame: 2);
        Assert.Equal(100 * Rate, game.Earns(() => game.Run(100, frame: 1)));
        Assert.DoesNotContain(game.Stage.Find<BonusIndicatorRow>().Children, indicator => indicator.Visible);
        Assert.True(GameMusic.Get.MainTheme.IsPlaying);
        // The run of 600 s starts second and ends first, so each wait must end on its own and not
        // in the order of purchase.
        Assert.Equal(
            [
                "wait routine: ScaleCraftUpgradeBonus 1800", "wait routine: ScaleCraftBonus 600",
                "wait routine end: ScaleCraftBonus 600", "wait routine end: ScaleCraftUpgradeBonus 1800",
            ],
            game.Stage.LogLines.Where(line => line.StartsWith("wait routine", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData(400, true)]
    [InlineData(400, false)]
    [InlineData(5000, true)]
    [InlineData(5000, false)]
    public void An_absence_is_boosted_only_for_the_seconds_that_the_run_covers(int away, bool closesWindow)
    {
        const int Run = 600;
        // One miner in the first cell and one in the last, which is inactive. The second earns
        // only under the bonus for all cells.
        int[] miners = [0, .. Enumerable.Repeat(-1, InactiveCell - 1), 1];
        using var game = Start(miners);
        game.BuyBooster(BonusCatalogue.Overclock);
        game.BuyBooster(BonusCatalogue.AllCells);

        var first = game.Earns(() => Leave(away));
        var covered = Math.Min(away, Run);
        // While the runs last, two miners earn threefold, which is 6 a second; after that one
        // miner earns 1. Away for 400 s that is 2400, and for 5000 s it is 3600 + 4400 = 8000. The
        // margin of 70 is a little more than one 10 s cycle at 6 a second.
        var expected = Rate * ((2 * 3 * covered) + (away - covered));
        Assert.InRange(first, expected - (70 * Rate), expected + (70 * Rate));
        Assert.Equal(away < Run ? 3 : 1, MoneyController.Get.ScaleCurrency);
        Assert.Equal(away < Run, game.MainField.Cells[InactiveCell].IsActive);

        // Outlasts what is left of either run, so the next absence must be paid at the plain rate
        // for one miner.
        Leave(Run);
        Assert.InRange(game.Earns(() => Leave(1000)), 1000 * Rate, 1010 * Rate);

        void Leave(int seconds)
        {
            if (closesWindow)
                game.Restart(TimeSpan.FromSeconds(seconds));
            else
                game.Stage.PauseFor(TimeSpan.FromSeconds(seconds));
            // A few frames let the game account for the absence before anything is read.
            game.Run(0.1);
        }
    }

    [Fact]
    public void The_x2_booster_piles_up_to_its_cap_and_keeps_its_time_over_a_restart()
    {
        using var game = Start();
        for (var purchase = 1; purchase <= 5; purchase++)
        {
            game.BuyBooster(BonusCatalogue.X2Booster);
            // Each purchase adds 1800 s until 7200 is reached, so the fifth adds next to nothing.
            // Up to 3 s may have passed since the purchases.
            Assert.InRange(Math.Min(1800 * purchase, 7200) - InitBonus.Get.X2Booster.WhatTimeWork(), 0, 3);
        }

        game.Stage.Stage.Pause();
        Assert.Contains(Stage.Current.Platform.Notifications.Pending, note => note.Title == Ui.Term("NOTIF_X2_TITLE"));
        // Of 7200 s, 1800 are left after 5400, a quarter of the indicator. The fill is measured
        // against the cap and not against a single purchase.
        game.Restart(TimeSpan.FromSeconds(5400));
        Assert.Equal(0.25, game.Stage.Find<BonusIndicator>().FillAmount, tolerance: 0.01);
        Assert.True(GameMusic.Get.MainThemeX2.IsPlaying);
        Assert.Equal(100, game.Crystals);
    }

    [Fact]
    public void The_tab_blinks_with_the_x2_sign_or_the_running_time_but_not_while_it_is_open()
    {
        using var game = Start();
        var tab = game.Stage.Find<TabBtn>(button => button.Name == "TAB_BOOSTERS");
        var indicator = tab.FindAll<BonusIndicator>().Single();
        // With no booster running the icon itself blinks, so at some moment it is fully
        // transparent and the time indicator stays hidden.
        game.Stage.RunUntil(() => tab.Icon.Color.A == 0, seconds: 2.1);
        Assert.False(indicator.IsShown);

        game.BuyBooster(BonusCatalogue.X2Booster);
        // The purchase left the tab open, and after 7 s its icon must be fully visible.
        game.Run(7);
        Assert.Equal(1, tab.Icon.Color.A);

        game.Click("TAB_GAME");
        game.Stage.RunUntil(() => indicator.IsShown, seconds: 6.1);
    }

    [Fact]
    public void Upgrades_go_up_to_their_last_level_and_last_over_a_restart()
    {
        // Exactly enough for one box level at 10 and the two discounts at 10 and 20.
        using var game = Start(crystals: 4 * Price);
        Assert.Equal(0, game.MainField.TapBox.AddMergeCell()?.LevelMinerAdd);
        game.BuyBooster(BonusCatalogue.BoxLevel);
        game.BuyBooster(BonusCatalogue.Discount);
        game.BuyBooster(BonusCatalogue.Discount);
        Assert.Equal(0, game.Crystals);
        Assert.False(game.BoosterCard(BonusCatalogue.Discount).BuyBtn.Visible);
        Assert.True(game.Shows("BOOSTER_MAXED"));

        // As after a balance with fewer rows.
        game.Saves.PutInt("sale_price_key", 9);
        // The saved level 9 lies past the last row, so the restart must fall back to that row,
        // which is 50.
        game.Restart();
        Assert.Equal(50, MinerShop.SaleMiners);
        Assert.Equal(1, game.MainField.TapBox.AddMergeCell()?.LevelMinerAdd);
    }

    [Fact]
    public void A_double_click_buys_once_and_too_few_crystals_lead_to_the_shop()
    {
        // 29 crystals pay for two purchases at 10 but not for a third.
        using var game = Start(
            crystals: (3 * Price) - 1,
            change: balance => balance.WithBoxesEvery(100));
        game.Click("TAB_BOOSTERS");
        var button = game.BoosterCard(BonusCatalogue.FastBoxes).BuyBtn;
        game.Stage.Click(button);
        game.Stage.Click(button);
        Assert.Equal((2 * Price) - 1, game.Crystals);
        var reported = Assert.Single(game.Events(AnalKeys.BuyUpgrade)).Get(nameof(FastTapBoxBonus));
        // The event reports the balance after the purchase, 19, and not the one before.
        Assert.Equal($"{game.Crystals}", reported.Text("current_crystals"));

        // At half the time a box comes every 50 s, so one is there after 52 s; at the plain 100 s
        // there would be none.
        game.Run(52, frame: 1);
        Assert.Single(game.MainField.Cells, cell => cell.CellBox is not null);
        game.BuyBooster(BonusCatalogue.FastBoxes);
        game.BuyBooster(BonusCatalogue.FastBoxes);
        Assert.Equal(Price - 1, game.Crystals);
        Assert.True(GameScene.Current?.Tabs.ShopTab.IsShown);

        // The second purchase extends the run to 240 s. With the 52 s above, 232 have passed here
        // and the boost still holds; 10 s later it is over.
        game.Run(180, frame: 1);
        Assert.Equal(0.5f, game.MainField.TapBox.ScaleTime);
        game.Run(10, frame: 1);
        Assert.Equal(1, game.MainField.TapBox.ScaleTime);
    }

    [Fact]
    public void A_time_skip_pays_for_the_working_miners_and_shows_the_sum_until_it_flies_to_the_counter()
    {
        // Three miners, but the one in the sixth cell does not work, so the skip pays two of them
        // for 7200 s: 14,400.
        using var game = Start([0, 1, -1, -1, -1, 2]);
        var shown = game.ShownMoney;
        Assert.Equal(2 * 7200 * Rate, game.Earns(() => game.BuyBooster(BonusCatalogue.ShortSkip)));
        Assert.True(game.Shows("14.40K"));
        // The money is already in the balance, while the counter holds the old sum until the
        // window has closed.
        Assert.Equal(shown, game.ShownMoney);
        game.Stage.Screenshot("money-for");

        game.Stage.PressKey(Key.Escape);
        game.Run(0.1);
        Assert.False(game.IsOpen(MoneyForScene.Name));
        game.Run(3);
        Assert.Equal(game.Money, game.ShownMoney);
    }

    [Fact]
    public void Running_bonuses_move_with_the_board_to_the_next_location()
    {
        using var game = Start();
        game.BuyBooster(BonusCatalogue.AllCells);
        game.Click("TAB_GAME");
        // The location number has to be raised first, since NextLocation moves the board to the
        // saved one.
        P.Get.NumLocation++;
        GameScene.Current?.NextLocation();
        game.Run(0.1);
        Assert.All(game.MainField.Cells, cell => Assert.True(cell.IsActive));

        game.Run(600, frame: 2);
        Assert.Equal(4, game.MainField.Cells.Count(cell => cell.IsActive));
    }

    [Fact]
    public void The_shipped_balance_has_every_bonus_and_its_list_clips_no_text()
    {
        // Starts without the fixture's balance, whose short table of bonuses would hide a missing
        // row.
        using var game = TestGame.Start([3, 4, 5, 2], crystals: 80, balance: shipped => shipped.Quiet());
        var bonuses = InitBonus.Get.Bonuses.Concat(InitBonus.Get.EventBonuses).ToList();
        Assert.All(bonuses, bonus => Assert.True(bonus.IsBound, bonus.NameBonus));
        // A brace left in the text is a placeholder that got no value.
        Assert.All(bonuses, bonus => Assert.DoesNotContain("{", bonus.DescriptionText()));

        // Starting all the timed bonuses together gives the indicator row its fullest state for
        // the screenshot.
        bonuses.OfType<DurationBonus>().ToList().ForEach(bonus => bonus.StartBonus());
        game.Run(20, frame: 0.1);
        game.Stage.Screenshot("bonus-indicators");
        game.Press("TAB_BOOSTERS");
        game.Stage.Screenshot("boosters");
        Assert.DoesNotContain(game.Stage.Labels, label => label.IsTruncated);
    }
}
