/*
 * Plays whole games through the board fixture to check which miner levels are on sale, what they
 * cost and what a purchase does to the board. Each test starts its own game with Play, which sets
 * the record, money or crystals, then buys by level and reads the offers, cells and balances. The
 * record in MinerShop.MaxLevelMiner drives the offers, and the highest one lies two levels below
 * it. Where a result needs frames to show, the test lets game time run first.
 */
using static Radudi.Tests.BoardFixture;

namespace Radudi.Tests;

public sealed class MinerShopTests
{
    /// <summary>
    /// The top level on sale is the record minus two, so record 2 sells nothing and record 6 sells
    /// up to level 4. LevelFromBox cuts off the rows below it and leaves the rest as they were: at
    /// 4, only the crystal row of level 4 remains.
    /// </summary>
    [Theory]
    [InlineData(2, 1, "")]
    [InlineData(4, 1, "1 Normal, 2 ForCrystal")]
    [InlineData(5, 1, "1 Normal, 2 ForCrystal, 3 ForCrystal")]
    [InlineData(6, 1, "1 Normal, 2 ForAds, 3 ForCrystal, 4 ForCrystal")]
    [InlineData(6, 4, "4 ForCrystal")]
    public void The_record_decides_which_levels_are_sold_and_for_what(int record, int levelFromBox, string rows)
    {
        // The game starts at record 0 and the record is raised during play, so the rows must
        // follow the change and not just the start.
        using var game = Play([], record: 0, change: balance =>
            balance.WithLocations(row => row with { LevelFromBox = levelFromBox }));

        MinerShop.MaxLevelMiner = record;
        game.Run(0.5);
        game.Stage.Screenshot($"miner-shop-{record}-{levelFromBox}");

        Assert.Equal(rows, string.Join(", ", game.Screen.MinerShop.Offers.Select(item => $"{item.Level} {item.Type}")));
        Assert.Equal(rows == "", game.Shows("MINER_SHOP_TITLE"));
    }

    [Fact]
    public void The_strip_fades_at_each_end_beyond_which_it_goes_on()
    {
        using var game = Play([], record: 8);
        var strip = game.Screen.Views.Shop;
        game.Run(0.5);
        game.Stage.Screenshot("miner-shop-fades");
        // The strip starts at its right end, so there are hidden cards on the left only.
        Assert.Equal((1, 0), Fades());

        // A hundred notches are far more than the strip is long; it must stop at its left end.
        game.Stage.Wheel(strip, 100);
        game.Run(1);
        Assert.Equal((0, 1), Fades());

        (float Left, float Right) Fades()
        {
            // Sorting by position makes the first fade the left one, whatever order the tree holds
            // them in.
            var fades = strip.FindAll<ControlGradientInMenu>().OrderBy(fade => fade.WorldBounds.Center.X).ToList();
            return (fades[0].Alpha, fades[^1].Alpha);
        }
    }

    [Fact]
    public void The_wheel_moves_the_strip_a_whole_card_a_step_and_never_leaves_a_price_cut()
    {
        using var game = Play([], record: 14);
        var strip = game.Screen.Views.Shop;
        var view = strip.FindAll<ScrollView>().First().WorldBounds;
        game.Run(0.5);

        // Half notches and steps of several notches in both directions try the rounding to whole
        // cards.
        foreach (var notches in (float[])[1, 1, 0.5f, 0.5f, -1, 3, -2])
        {
            game.Stage.Wheel(strip, notches);
            game.Run(1);
            var prices = game.Screen.MinerShop.Offers.Select(item => item.View.BuyButton.Label.WorldBounds);
            // A price may lie wholly inside the view or wholly outside it; one that crosses an
            // edge fails.
            Assert.All(prices, price => Assert.True(
                (price.Min.X >= view.Min.X && price.Max.X <= view.Max.X) || !view.Overlaps(price), $"{price}"));
        }

        game.Stage.Screenshot("miner-shop-after-wheel");
    }

    [Fact]
    public void The_longest_prices_fit_their_button()
    {
        using var game = Play([], record: 6);
        var card = game.Offer(1).View;

        foreach (var power in Enumerable.Range(1, 11))
        {
            // Multiplying before the division keeps all five digits: power 1 gives 44,444,000 /
            // 100 = 444,440, while 44,444 / 100 alone would be cut to 444.
            card.Show(TypeItem.Normal, 44_444 * BigInteger.Pow(1000, power) / 100, isAffordable: true);
            Assert.False(card.BuyButton.Label.IsTruncated, card.BuyButton.Text);
        }
    }

    /// <summary>
    /// The price starts at 900 and rises by 90: 900 + 990 + 1080 = 2970 leaves 30 of the 3000. The
    /// fourth click meets a price of 1170, so it adds neither a box nor experience and the card
    /// shakes.
    /// </summary>
    [Fact]
    public void Each_purchase_costs_what_was_shown_and_makes_the_next_dearer()
    {
        using var game = Play([], record: 6, money: 3000);

        for (var click = 0; click < 4; click++)
            game.Buy(1);

        Assert.Equal(3, game.Board.Cells.Count(cell => cell.CellBox is { Type: BoxType.FromShop, LevelMinerAdd: 1 }));
        Assert.Equal((3000 - 900 - 990 - 1080, 1170), (game.Money, game.Offer(1).Price));
        Assert.True(game.Offer(1).View is { IsShaking: true, BuyButton.Dimmed: true });
        // The value is the percentage still to be paid, so 1170 becomes 585.
        MinerShop.SaleMiners = 50;
        game.Run(1.3);
        Assert.True(game.Shows("585"));
        Assert.Equal(30, game.Saves.GetFloat(S.ExpPlayer));
    }

    /// <summary>
    /// At record 6 the levels 1, 2 and 3 are paid with money, an ad and crystals, so each way of
    /// paying is refused once. The same price and the ad row still on offer show that a refusal
    /// uses nothing up.
    /// </summary>
    [Fact]
    public void A_full_board_refuses_every_purchase()
    {
        using var game = Play([.. Enumerable.Repeat(0, 12)], record: 6, money: 3000, crystals: 50);

        foreach (var level in (int[])[1, 2, 3])
        {
            game.Buy(level);
            game.Run(0.2);
            Assert.True(game.Offer(level).View.IsShaking);
        }

        Assert.True(game.Shows("BOARD_FULL_NOTIF"));
        Assert.Equal((3000, 50, 900, TypeItem.ForAds),
            (game.Money, game.Crystals, game.Offer(1).Price, game.Offer(2).Type));
    }

    /// <summary>
    /// One miner of level 4 takes all 23 crystals, so the second purchase finds none left and opens
    /// the shop tab.
    /// </summary>
    [Fact]
    public void Crystals_buy_a_miner_and_too_few_lead_to_the_shop_tab()
    {
        using var game = Play([], record: 6, crystals: 23);

        game.Buy(4);
        game.Buy(4);
        game.Run(0.5);

        Assert.Equal(0, game.Crystals);
        Assert.Single(game.Levels, 4);
        Assert.True(GameScene.Current?.Tabs.ShopTab.IsShown);
    }

    [Fact]
    public void The_free_row_gives_one_miner_for_a_double_click_and_costs_crystals_until_it_has_cooled_down()
    {
        using var game = Play([], record: 6, crystals: 50);

        // The second click follows after 0.25 s. It must neither bring a second free miner nor be
        // charged to the crystals, which stay at 50.
        game.Buy(2);
        game.Run(0.25);
        game.Buy(2);
        game.Run(0.5);

        Assert.Single(game.Levels, 2);
        Assert.Equal((50, TypeItem.ForCrystal), (game.Crystals, game.Offer(2).Type));
        game.Stage.PauseFor(TimeSpan.FromSeconds(61));
        game.Run(0.3);
        Assert.True(game.Shows("MINER_SHOP_FREE"));
    }

    [Fact]
    public void Without_ads_nothing_is_offered_for_one_and_a_bought_box_still_opens()
    {
        using var game = Play([0], record: 6, money: 400, change: balance => balance.WithOffers());
        var noAds = new ScriptedAdNetwork { IsRewardedVideoAvailable = false };
        game.Options = game.Options with { Platform = platform => platform with { AdNetwork = noAds } };
        // The new options take effect with the restart. The 500 cycles away also earn what the 400
        // lacks for a box at 900.
        game.Restart(TimeSpan.FromSeconds(500 * Cycle));

        game.Buy(1);
        game.Run(4.5);

        Assert.False(PopupScene.IsAnyOpen);
        Assert.Equal(TypeItem.ForCrystal, game.Offer(2).Type);
        Assert.Single(game.Board.Cells, cell => cell.Miner is { Level: 1 });
    }

    [Theory]
    [InlineData("UPGRADE_OFFER_FREE", 3)]
    [InlineData("close", 1)]
    public void A_bought_box_waits_for_the_offer_and_opens_by_itself_whatever_the_answer(string answer, int level)
    {
        using var game = Play([], money: 900, change: balance => balance.WithOffers());

        game.Buy(1);
        // Longer than the 4.5 s in which a box opens when no offer holds it back, so a box still
        // there is waiting for the answer.
        game.Run(6);
        // The cell is found by its box now, so that the miner can be read from the same cell after
        // the box has opened.
        var cell = Assert.Single(game.Board.Cells, cell => cell.CellBox is not null);
        game.Click(answer);
        game.Run(4.2);

        Assert.Equal(level, cell.Miner?.Level);
    }
}
