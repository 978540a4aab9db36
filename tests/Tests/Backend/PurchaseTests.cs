/*
 * Drives purchases through a running TestApp, from the store dialog to the credited currency, the
 * shop's notices and the analytics events. Begin opens a purchase and Answer clicks a button of
 * its dialog; both then run the stage, so the outcome is in the callbacks list when they return.
 * LossyStore sits between the app and its store and drops confirmations while confirmationsAreLost
 * is set. Relaunching shows what was really saved and what the store still has to deliver.
 */
namespace Radudi.Tests;

public sealed class PurchaseTests : IDisposable
{
    private readonly TestApp app;
    private readonly List<string> callbacks = [];
    /// <summary>
    /// LossyStore asks for this at each confirmation, so a test can switch it while the app runs.
    /// </summary>
    private bool confirmationsAreLost;

    public PurchaseTests() => app = TestApp.Start(new TestAppOptions
    {
        Game = () => new ShopGame(),
        Platform = platform => platform with { Store = new LossyStore(platform.Store, () => confirmationsAreLost) },
    });

    /// <summary>
    /// Read from the app on each use, so that after a relaunch it is the game the app holds now.
    /// </summary>
    private ShopGame Game => (ShopGame)app.Game;

    /// <summary>
    /// Counts the top-level members of the store's file: a purchase stays there until it has been
    /// confirmed.
    /// </summary>
    private int Unconfirmed => JsonText.Parse(File.ReadAllText(app.Folder["store.json"])).Members().Count();

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_purchase_is_on_the_disk_when_the_store_forgets_it()
    {
        Begin(0);
        Assert.True(app.Stage.Shows("STORE_NOT_CHARGED") && app.Stage.Shows("$4.99"));
        app.Stage.Screenshot("store-dialog");

        Answer("STORE_BUY");
        Assert.Equal(["success"], callbacks);
        Assert.Equal(0, Unconfirmed);
        app.Launch();

        // The store holds nothing any more, so the 500 can only come from the game's own save.
        Assert.Equal((500, PurchaserType.MINNOW), (Game.HardCurrency, YAXU.GetPurchaserType()));
    }

    [Fact]
    public void A_purchase_that_could_not_be_saved_is_credited_after_the_restart_as_the_entry_that_was_chosen()
    {
        Begin(2);
        // With saving blocked the credit cannot reach the disk, so the purchase must stay
        // unconfirmed in the store.
        Game.Saves.RegisterSaveBlocker(this);
        app.Stage.Click("STORE_BUY");
        app.Stage.Step();
        Assert.Equal(1, Unconfirmed);
        // The entry that was chosen is in the save; the credit is not.
        app.Launch();

        Assert.Equal((120, 0), (Game.HardCurrency, Unconfirmed));
        // A second launch shows that the delivery was made once: the amount stays 120 and does not
        // become 240.
        app.Launch();
        Assert.Equal(120, Game.HardCurrency);
    }

    [Fact]
    public void Purchases_that_were_saved_but_not_confirmed_are_not_credited_again()
    {
        // Both purchases are credited and saved, but the store never hears of it and offers them
        // again at the next launch. The total must then stay 2 x 100 = 200, and the late
        // confirmations must empty the store's file.
        confirmationsAreLost = true;
        for (var i = 0; i < 2; i++)
        {
            Begin(1);
            Answer("STORE_BUY");
        }

        confirmationsAreLost = false;
        Assert.Equal(2, Unconfirmed);
        app.Launch();

        Assert.Equal((200, 0), (Game.HardCurrency, Unconfirmed));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Cancelling_grants_nothing(bool withBackKey)
    {
        Begin(1);

        if (withBackKey)
            app.Stage.PressKey(Key.Escape);
        else
            app.Stage.Click("CANCEL");
        app.Stage.Run(0.1);

        Assert.Equal(["cancel", "canceled 100"], [.. callbacks, .. Game.Shop.Notices]);
        Assert.Equal((0, null), (Game.HardCurrency, app.Stage.FindOrNull<StoreDialog>()));
        // The item must also leave the saved queue, or a relaunch would still carry the cancelled
        // purchase.
        Assert.False(Game.Shop.ToSaveData().Data.Has("item_in_queue"));
    }

    [Fact]
    public void A_queued_product_is_not_mistaken_for_one_whose_name_it_contains()
    {
        // Item 0 is crystal_pack2, whose name contains crystal_pack. While it is queued, a search
        // for the shorter name must still find item 100.
        Begin(0);

        Assert.Equal(100, Game.Shop.FindShopItemByIapName("crystal_pack")?.Id);
    }

    [Theory]
    [InlineData("crystal_pack", 100)]
    [InlineData("crystal_pack2", 600)]
    public void A_pack_whose_name_begins_another_ones_sells_itself(string product, int crystals)
    {
        // As the balance has them: the pack with the shorter name comes first.
        using var shop = TestApp.Start(new TestAppOptions
        {
            Game = () => new ShopGame
            {
                Items = [ShopGame.Item(100, "crystal_pack", 1.99), ShopGame.Item(600, "crystal_pack2", 9.99)],
            },
        });
        var game = (ShopGame)shop.Game;

        // No callbacks are given, so the credited amount alone tells which of the two packs was
        // sold.
        game.Shop.PurchaseShopItem(game.Shop.FindShopItemByIapName(product), null, null, null);
        shop.Stage.Run(0.4);
        shop.Stage.Click("STORE_BUY");
        shop.Stage.Run(0.1);

        Assert.Equal(crystals, game.HardCurrency);
    }

    [Fact]
    public void A_failed_pending_delivery_does_not_swallow_the_next_purchase()
    {
        // Nothing is waiting for delivery, so this fails with code 9. Its callback must not stay
        // behind and take the outcome of the purchase that follows.
        YAXU.DeliverPendingPurchase(Game.Items[1], (code, _) => callbacks.Add($"fail {code}"));

        Begin(1);
        Answer("STORE_BUY");

        Assert.Equal(["fail 9", "success"], callbacks);
        Assert.Equal(100, Game.HardCurrency);
    }

    [Fact]
    public void A_store_failure_warns_the_player_and_leaves_the_open_purchase_alone()
    {
        Begin(0);

        // The first dialog is still open, so this attempt fails with code 8. The answer given
        // afterwards must still complete the first purchase and credit its 500.
        Begin(1);
        Assert.Equal(["fail 8", "failed 100"], [.. callbacks, .. Game.Shop.Notices]);
        Assert.Equal(NotificationType.Warning, Assert.Single(app.Feature<NotificationsFeature>().Queued).Type);
        Answer("STORE_BUY");

        Assert.Equal(500, Game.HardCurrency);
    }

    [Fact]
    public void A_store_that_was_out_of_reach_is_connected_by_the_next_attempt()
    {
        app.Network.IsReachable = false;
        app.Restart();
        app.Network.IsReachable = true;

        // The first attempt reports the missing connection with -1 and brings the store back; the
        // second one can then be bought.
        Begin(1);
        Begin(1);
        Answer("STORE_BUY");

        Assert.Equal(["fail -1", "success"], callbacks);
        Assert.Equal(100, Game.HardCurrency);
    }

    [Fact]
    public void Each_day_of_play_is_reported_once()
    {
        // One report makes several lines, so the lines of the first day serve as the unit for the
        // later count.
        var perReport = DayReports();

        app.Restart(TimeSpan.FromDays(2));
        app.Restart();

        Assert.True(perReport > 0);
        // Day 0 was reported at the start, the jump of two days adds days 1 and 2, and the restart
        // on the same day adds nothing.
        Assert.Equal(3 * perReport, DayReports());

        // Every analytics service writes a line of its own.
        int DayReports() => Directory.GetFiles(app.Folder["logs"]).SelectMany(File.ReadLines)
            .Count(line => line.Contains("day_hard_currency"));
    }

    [Fact]
    public void A_currency_reports_its_changes_and_refuses_negative_ones()
    {
        var gems = Game.Shop.CreateCurrency(1, new PInt(10), "gems", alwaysSendAnalytics: true, isHard: true);

        gems.AddValue(new PInt(5));
        gems.SpendValue(new PInt(3));

        // A refused change returns null and leaves the balance at 10 + 5 - 3 = 12.
        Assert.Null(gems.SpendValue(new PInt(-100)));
        Assert.Equal(12, Game.Shop.GetCurrency(1)?.GetValue<PInt>().Value);
        Assert.Equal(20, gems.ReplaceValue(new PInt(20)).Value);
        string[] events = ["add_gems_currency", "spend_gems_currency", "replace_gems_currency"];
        // Each event carries the balance before its change: 10 before adding, 15 before spending,
        // 12 before replacing.
        Assert.Equal(
            ["10", "15", "12"],
            events.Select(name => Assert.Single(app.Events(name)).Text("current_amount_currency")));
    }

    [Fact]
    public void The_shop_reports_each_purchase_its_outcome_the_changes_of_currency_and_the_days_played()
    {
        var gems = Game.Shop.CreateCurrency(1, new PInt(10), "gems", alwaysSendAnalytics: true, isHard: true);
        Begin(0);
        Answer("STORE_BUY");
        // This opens a dialog, so the next Begin meets an open purchase and becomes the one
        // purchase_failed event. The cancel then closes the first, which adds neither a success
        // nor a failure.
        Begin(0);
        Begin(1);
        Answer("CANCEL");
        gems.AddValue(new PInt(5), new Dictionary<string, object?> { ["source"] = "wheel" });
        gems.SpendValue(new PInt(3));
        app.Restart(TimeSpan.FromDays(2));

        var bought = Assert.Single(app.Events("purchase"));
        Assert.Equal(
            ("crystal_pack2", 500, "10", nameof(PurchaserType.MINNOW)),
            (bought.Text("product_id"), bought.Int("id_in_config"), bought.Text("current_hard_currency"),
                bought.Text("type_of_purchaser")));
        Assert.Equal(Game.Items[0].Equivalent * YAXU.StoreTax, bought.Double("amount"), 6);
        Assert.Equal(["crystal_pack2 500"], app.Events("purchase_succeded").Select(Product));
        var failed = Assert.Single(app.Events("purchase_failed"));
        Assert.Equal(("crystal_pack 100", "FailedPurchase"), (Product(failed), failed.Text("errorCode")));
        var (added, spent) = (Assert.Single(app.Events("add_gems_currency")), app.Events("spend_gems_currency"));
        Assert.Equal(
            ("10", "5", "wheel", "3"),
            (added.Text("current_amount_currency"), added.Text("add_amount_currency"), added.Text("source"),
                Assert.Single(spent).Text("spend_amount_currency")));
        Assert.Equal(["0", "1", "2"], app.Events("day_hard_currency").SelectMany(Days));

        static string Product(JsonNode? sale) => $"{sale.Text("product_id")} {sale.Int("id_in_config")}";

        // The days are the members of the event whose value is an object; plain fields are passed
        // over.
        static IEnumerable<string> Days(JsonNode? report) =>
            report?.AsObject().Where(pair => pair.Value is JsonObject).Select(pair => pair.Key) ?? [];
    }

    [Fact]
    public void Restoring_ends_in_one_callback()
    {
        Block succeed = () => callbacks.Add("success");
        FailBlock fail = (code, _) => callbacks.Add($"fail {code}");

        // No frame is run between the calls, so each of the three has to answer at once.
        Game.Shop.RestorePurchases(succeed, fail);
        new PurchasesRestoreHandler(succeed, fail).CallFail();
        PurchasesModule.NotInitializedError(fail);

        Assert.Equal(["success", "fail 7", "fail 5"], callbacks);
    }

    /// <summary>
    /// Starts buying the entry at this index of Game.Items: 0 brings 500, 1 brings 100 and 2 brings
    /// 120. The short run lets the dialog open or an early failure arrive.
    /// </summary>
    private void Begin(int item)
    {
        Game.Shop.PurchaseShopItem(Game.Items[item],
            () => callbacks.Add("success"), () => callbacks.Add("cancel"), (code, _) => callbacks.Add($"fail {code}"));
        app.Stage.Run(0.4);
    }

    private void Answer(string button)
    {
        app.Stage.Click(button);
        app.Stage.Run(0.1);
    }

    private sealed class LossyStore(IStore store, Func<bool> losesConfirmations) : IStore
    {
        public void Connect(IReadOnlyList<StoreProduct> catalogue, IStoreListener listener) =>
            store.Connect(catalogue, listener);

        public StoreListing? Find(string productId) => store.Find(productId);

        public void Buy(string productId) => store.Buy(productId);

        /// <summary>
        /// A dropped confirmation leaves the purchase with the inner store, as if the message had
        /// been lost on its way.
        /// </summary>
        public void Confirm(StorePurchase purchase)
        {
            if (!losesConfirmations())
                store.Confirm(purchase);
        }
    }
}
