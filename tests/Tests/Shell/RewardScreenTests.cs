/*
 * Drives the screens that hand out rewards or offers: the new miner, the surprise strip, the level
 * gift, the offline earnings, the upgrade offer and the trip. Each test starts a game on a balance
 * from Calm or Priced, brings a scene up through play or its own Show call, and presses its
 * buttons. It then compares currencies, levels, events and open scenes. Where something must be
 * paid only once the button is double-clicked, so a second payment would show in the totals.
 */
namespace Radudi.Tests;

public sealed class RewardScreenTests
{
    [Fact]
    public void A_record_is_presented_and_can_be_dismissed_once_its_button_shows()
    {
        using var game = TestGame.Start(miners: [17, 17], location: 6, balance: Calm);
        game.Drag(game.Cell(0), game.Cell(1));
        game.Stage.Screenshot("new-miner-merge");
        // This key comes too early and must be ignored: the screen is still up 1.4 seconds later,
        // when the same key does close it.
        game.Stage.PressKey(Key.Escape);
        game.Run(1.4);

        // Levels count from zero inside the game and from one on screen: two miners of level 17
        // merge into 18, which is shown as Level 19.
        Assert.True(game.Shows("MINER_NAME_18") && game.Shows("Level 19"));
        Assert.Equal(MusicSnapshot.LowPass, game.Stage.Stage.Audio.Snapshot);
        Assert.True(Assert.Single(game.Events(AnalKeys.TakeNewMiner)).Get("id_18").Has("session"));
        game.Stage.Screenshot("new-miner");
        game.Stage.PressKey(Key.Escape);
        game.Run(0.1);

        Assert.False(game.IsOpen(NewMinerScene.Name));
        Assert.Equal((MusicSnapshot.Normal, null),
            (game.Stage.Stage.Audio.Snapshot, game.Feature<AlertsFeature>().CurrentAlert));
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(14, 9)]
    public void The_surprise_strip_stops_at_the_miner_that_the_box_gave(int record, int level)
    {
        using var game = TestGame.Start(record: record, balance: Calm);
        RandomMinerScene.Show(level);
        game.Run(1.7);

        var items = game.Stage.Stage.Root.FindAll<SecondFortuneItem>().ToList();
        // The winner is the item that rests within one unit of the middle; Single fails if none or
        // two of them do.
        Assert.Equal(level, items.Single(item => Math.Abs(item.WorldPosition.X) < 1).MinerLevel);
        // The strip shows nothing above four levels below the record: 14 allows 0 to 10, while a
        // record of 1 would give -3 and is held at 0.
        Assert.All(items, item => Assert.InRange(item.MinerLevel, 0, Math.Max(0, record - 4)));
        game.Stage.Screenshot("surprise-strip");
        game.Run(1.4);
        game.Stage.Screenshot("surprise-won");
        game.Click("TAKE_IT");
        game.Run(0.1);

        Assert.False(game.IsOpen(RandomMinerScene.Name));
    }

    [Fact]
    public void A_level_gift_shows_the_crystals_that_were_paid_and_they_reach_the_counter_as_it_closes()
    {
        using var game = TestGame.Start(balance: Calm);
        var level = game.Balance.PlayerLevelAt(0);
        // Exactly the amount of the first level is saved, so reaching it must suffice; the short
        // run lets the game take it in before the bar is pressed.
        game.Saves.PutFloat(S.ExpPlayer, level.Exp);
        game.Run(0.2);

        game.Open("LevelBar", GiftScene.Name);
        Assert.True(game.Shows(Ui.Term("BONUS_DESC_11", level.Crystals)));
        game.Run(0.3);
        game.Stage.Screenshot("gift");
        Assert.Equal(0, game.ShownCrystals);
        game.Click("TAKE_IT");

        // The player owns the crystals as soon as the button is clicked, whereas the counter
        // catches up only during the run that follows.
        Assert.Equal(level.Crystals, game.Crystals);
        Assert.Single(game.Events(AnalKeys.TakeGift));
        game.Run(3);
        Assert.Equal(level.Crystals, game.ShownCrystals);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_offline_triple_pays_once_in_the_boards_currency_and_closes_at_once(bool isMain)
    {
        // With an exit delay of 60 the screen cannot be closing because its time is up, so the
        // button alone must have closed it.
        using var game = TestGame.Start(
            balance: balance => Calm(balance).WithData(data => data with { ExitTimeFromOfflineScene = 60 }));
        P.Get.MoneyCraftOffline = 888_880;
        OfflineScene.Show(isMain);
        game.AwaitScene(OfflineScene.Name);
        game.Stage.Screenshot($"offline-{isMain}");

        game.DoubleClick("OFFLINE_TRIPLE");

        // The payment is twice the 888,880 set above, which makes 1,777,760; a second one would
        // double that. The currency that was not chosen must stay at 0.
        Assert.Equal(isMain ? (1_777_760, 0) : (0, 1_777_760), ((int)game.Money, (int)game.AltCoins));
        Assert.False(game.IsOpen(OfflineScene.Name));
    }

    [Fact]
    public void The_offline_screen_follows_an_absence_and_closes_only_after_its_delay()
    {
        using var game = TestGame.Start(
            miners: [5],
            balance: balance => Calm(balance)
                .WithData(data => data with { ExitTimeFromOfflineScene = 2, TimeSinceQuitShowAdsScene = 60 }));
        game.Restart(TimeSpan.FromHours(1));
        game.AwaitScene(OfflineScene.Name);

        // Neither the button nor the key may close the screen before the delay of 2 has passed.
        // The amount still being shown afterwards proves that both were ignored.
        game.Click("GET_IT");
        game.Stage.PressKey(Key.Escape);
        game.Run(2);
        Assert.True(game.Shows($"Collect {FormatDigits.Format(P.Get.MoneyCraftOffline)}"));
        game.Stage.Screenshot("offline");
        game.Click("GET_IT");
        game.Run(0.1);

        Assert.False(game.IsOpen(OfflineScene.Name));
    }

    /// <summary>
    /// Merging 4 and 4 gives 5, the level left when the offer is declined or cannot be paid. The
    /// raised level of 7 is 4 + 3, so AddLevel counts from the merged pair and not from the 5.
    /// </summary>
    [Theory]
    [InlineData("UpgradeForCrystals", 25, 15, 7)]
    [InlineData("UpgradeForCrystals", 10, 0, 7)]
    [InlineData("UpgradeForCrystals", 9, 9, 5)]
    [InlineData("UPGRADE_OFFER_FREE", 10, 10, 7)]
    [InlineData("close", 10, 10, 5)]
    public void The_upgrade_offer_is_paid_once_and_raises_the_merged_miner(
        string button, int crystals, int left, int level)
    {
        using var game = TestGame.Start(
            miners: [4, 4],
            crystals: crystals,
            record: 12,
            location: 6,
            balance: balance =>
                Calm(balance).WithData(data => data with { X2MinerSceneModel = new(Chance: 1, AddLevel: 3) }));
        game.Drag(game.Cell(0), game.Cell(1));
        game.AwaitScene(X2MinerScene.Name);
        game.Stage.Screenshot($"upgrade-offer-{crystals}");

        game.DoubleClick(button);

        Assert.Equal((left, level), ((int)game.Crystals, game.Cell(1).Level));
        // The price is 10, as 25 leaves 15 and 10 leaves 0. Only the row with 9 falls short, and
        // there the offer must stay open.
        Assert.Equal(crystals < X2MinerScene.CrystalPrice, game.IsOpen(X2MinerScene.Name));

        // The miner earns at the level that it shows, from the cycle that was under way.
        var model = game.Balance.MinerAt(level);
        Assert.Equal((long)model.Craft, game.Earns(() => game.Run(model.TimeCraft, frame: 1)));
    }

    [Fact]
    public void The_upgrade_offer_keeps_to_its_levels_and_to_a_cool_down_for_each_kind()
    {
        using var game = TestGame.Start(location: 2, record: 12, balance: Calm);
        var rule = new X2MinerSceneModel(Chance: 1, Kd: 30, AddLevel: 2, MinLevel: 3);
        game.Run(30, frame: 1);

        // The questions are asked from left to right, and the order matters. Level 3 equals
        // MinLevel and is refused, 8 is too high for this record, and 7 is offered, which starts
        // the cool-down of "a". So 4 is refused for "a" but offered for "b", and for "a" again
        // after another 30.
        Assert.Equal([false, false, true, false, true],
            [Offers(3, "a"), Offers(8, "a"), Offers(7, "a"), Offers(4, "a"), Offers(4, "b")]);
        game.Run(30, frame: 1);
        Assert.True(Offers(4, "a"));

        // Asks for one offer and closes it if it came up, so that the next question starts with
        // none open. An offer that was shown must report its answer, and a refused one must not.
        bool Offers(int level, string key)
        {
            var (shown, answered) = (false, false);
            X2MinerScene.ShowThis(level, null, rule, key, (_, _) => answered = true, () => shown = true);
            game.Run(0.3);
            if (shown)
                game.DoubleClick("close");
            Assert.Equal(shown, answered);
            return shown;
        }
    }

    [Fact]
    public void The_trip_needs_the_top_level_and_the_price_and_is_paid_once()
    {
        using var game = TestGame.Start(money: 999, balance: Priced);
        var (here, next) = (P.Get.Location, game.Balance.LocationAt(1));
        game.Open("TripBar", TripScene.Name);
        Assert.True(P.Get.Pause && game.Shows($"Reach miner level {here.MaxLevelMiner}"));
        // Read within its own card, since the other cards show some of the same figures.
        Assert.Equal(
            [$"{here.ActiveCells + 3}", $"{next.ActiveCells + 3}", Ui.Term("TRIP_ACTIVE_CELLS")],
            game.Stage.Find("TRIP_ACTIVE_CELLS").Parent?.FindAll<Label>().Select(label => label.Text));
        game.Stage.Screenshot("trip-locked");
        // Now 1000 meets the price exactly, so only the miner level can be what holds the trip
        // back.
        MoneyController.Get.Add(1);
        game.Click("TRIP_GO");
        game.Stage.PressKey(Key.Escape);
        game.Run(0.1);
        Assert.Equal((0, false), (P.Get.NumLocation, P.Get.Pause));

        // The reverse case: the level is reached, counted from zero and hence one below the figure
        // on screen, but the money is back at 999.
        MinerShop.MaxLevelMiner = here.MaxLevelMiner - 1;
        MoneyController.Get.Decrement(1);
        game.Open("TripBar", TripScene.Name);
        game.Click("TRIP_GO");
        game.Run(0.4);
        game.Stage.Screenshot("trip-short");
        Assert.Equal(0, P.Get.NumLocation);
        // 999 + 1501 makes 2500. One trip leaves the 1500 expected below, while paying twice would
        // leave 500.
        MoneyController.Get.Add(1501);
        game.Stage.Screenshot("trip");
        game.DoubleClick("TRIP_GO");

        Assert.Equal((1, 1500, next.TotalCells()), (P.Get.NumLocation, (int)game.Money, game.Board.Cells.Count));
        Assert.True(Assert.Single(game.Events(AnalKeys.MoveToLocation)).Has("id_loc_1"));
        game.Open("gear", SettingsScene.Name);
    }

    [Fact]
    public void There_is_no_trip_from_the_last_location()
    {
        using var game = TestGame.Start(money: 1000, location: 99, record: 99, balance: Priced);
        // The number is read back instead of assumed to be 99, so the test holds however many
        // locations the balance has.
        var last = P.Get.NumLocation;
        TripScene.Show();
        game.AwaitScene(TripScene.Name);
        game.Stage.Screenshot("trip-last");

        game.Click("TRIP_GO");

        Assert.Equal((last, 1000), (game.Saves.GetInt(S.Location), (int)game.Money));
    }

    private static Config Calm(Config balance) => balance.Quiet().WithoutEvent();

    /// <summary>
    /// Fixes the price at 1000, on which the sums of 999, 1000 and 2500 in the trip tests rest.
    /// </summary>
    private static Config Priced(Config balance) =>
        Calm(balance).WithLocations(location => location with { Price = 1000 });
}
