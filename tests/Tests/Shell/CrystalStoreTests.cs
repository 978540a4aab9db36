/*
 * Plays purchases of crystals through a whole game and checks the balance, the music, the loader
 * and the callbacks of whoever asked for crystals. The purse starts at 5 and a pack is fixed at
 * 100, so the expected sums can be read off the constants. Buy drives one purchase dialog to its
 * end, and Request records how a demand for crystals is answered. Crashing and restarting the game
 * shows what had really reached the disk.
 */
namespace Radudi.Tests;

public sealed class CrystalStoreTests : IDisposable
{
    private const int PackSize = 100;

    private readonly List<long> answers = [];
    private readonly TestGame game = TestGame.Start(crystals: 5, balance: WithKnownPacks);

    /// <summary>
    /// Entries with an empty token are left out, so the list holds just the tokens, in the order
    /// they were sent.
    /// </summary>
    private List<string> Tokens =>
        [.. game.Journal("attribution").Select(entry => entry.Text("token")).Where(token => token != "")];

    /// <summary>
    /// Reads the store's own file rather than the game's state, so it also tells what a restarted
    /// game would find there.
    /// </summary>
    private bool StoreHoldsPurchases =>
        JsonText.Parse(File.ReadAllText(game.Folder["store.json"])).Members().Any();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_pack_is_credited_once_and_survives_a_crash()
    {
        game.Click("TAB_SHOP");
        game.Run(0.3);
        game.Stage.Screenshot("shop-tab");

        game.Click(Inapps.CrystalPack1);
        Buy("STORE_BUY");
        Buy("STORE_BUY");
        // The first purchase sends two tokens and the second only RevenueAll, so UniquePu must
        // appear once, between the two.
        Assert.Equal([AttributionTokens.RevenueAll, AttributionTokens.UniquePu, AttributionTokens.RevenueAll], Tokens);
        game.CrashAndRestart();

        Assert.Equal(5 + (2 * PackSize), game.Crystals);
    }

    [Fact]
    public void Enter_confirms_the_purchase()
    {
        game.Click("TAB_SHOP");
        game.Press(Inapps.CrystalPack1);
        game.Stage.PressKey(Key.Enter);
        game.Run(0.7);
        Assert.Equal(5 + PackSize, game.Crystals);
    }

    [Fact]
    public void A_bought_pack_flies_to_the_counter_which_then_counts_up()
    {
        game.Click("TAB_SHOP");
        // The counter is found by position, as the first label of the last pill. Reordering the
        // pills would make this test watch another number.
        var counter = game.Stage.Find<TopPanel>().FindAll<CurrencyPill>().Last().FindAll<Label>().First();
        game.Press(Inapps.CrystalPack1);
        game.Click("STORE_BUY");
        game.Run(0.1);
        // The purse already holds 105 while the label still shows 5: the credit does not wait for
        // the flight.
        Assert.Equal((5 + PackSize, "5"), (game.Crystals, counter.Text));

        // Two seconds after the purchase the label has begun to climb, and after four it must have
        // reached 105.
        game.Run(1.9);
        Assert.NotEqual("5", counter.Text);
        game.Run(2);
        Assert.Equal($"{5 + PackSize}", counter.Text);
    }

    [Fact]
    public void A_purchase_that_a_crash_interrupts_is_credited_once_after_the_restart()
    {
        game.Click("TAB_SHOP");
        game.Press(Inapps.CrystalPack1);
        // With saving blocked, the credited crystals cannot reach the save before the crash. The
        // restarted game has to recover them from the purchase that the store still holds.
        game.Save.SaveManager?.RegisterSaveBlocker(this);
        game.Click("STORE_BUY");
        game.Run(0.1);

        game.CrashAndRestart();
        // The store forgets the purchase only once the game has connected and written it.
        Assert.Equal((5 + PackSize, false), (game.Crystals, StoreHoldsPurchases));
        // A second crash shows that the recovered pack was saved and is not credited again: 105,
        // neither 5 nor 205.
        game.CrashAndRestart();

        Assert.Equal(5 + PackSize, game.Crystals);
    }

    [Fact]
    public void Crystals_spent_on_the_server_s_behalf_are_written_at_once()
    {
        // Puts the balance of 5 on disk first. If the spending of 3 were not written, the crash
        // would bring back 5 instead of 2.
        game.Saves.SaveNow();
        game.Game.SpendHardCurrency(3, PlaceOfSpendResources.CreateClan);

        game.CrashAndRestart();

        Assert.Equal(2, game.Crystals);
    }

    [Fact]
    public void A_cancelled_purchase_takes_the_loader_away_and_brings_the_music_back()
    {
        game.Click("TAB_SHOP");

        Buy("CANCEL");

        // Buy has already seen the music silent during the dialog, so Normal here means that it
        // came back.
        Assert.Equal((5, MusicSnapshot.Normal), ((int)game.Crystals, game.Stage.Stage.Audio.Snapshot));
    }

    [Fact]
    public void A_request_for_crystals_is_answered_once_by_the_purse_a_purchase_or_closing_the_screen()
    {
        const long Failed = -1;
        // The purse holds 5, yet 5.9 is granted at once, so the fraction of a request does not
        // count.
        Request(5.9);
        Assert.Equal([0], answers);

        // Neither 50 nor 60 is covered by 5 crystals. The second request displaces the first,
        // which fails immediately, and Escape then fails the second.
        Request(50);
        Request(60);
        game.AwaitScene(ShopScene.Name);
        game.Stage.Screenshot("shortage");
        Assert.Equal([0, Failed], answers);
        game.Stage.PressKey(Key.Escape);
        game.Run(0.1);
        Assert.Equal([0, Failed, Failed], answers);

        // Exactly what one pack makes possible: 5 + 100 meets a request for 105 with nothing to
        // spare.
        Request(5 + PackSize);
        game.AwaitScene(ShopScene.Name);
        Buy("STORE_BUY");

        Assert.Equal([0, Failed, Failed, 0], answers);
        Assert.False(game.IsOpen(ShopScene.Name));
    }

    [Fact]
    public void After_a_purchase_that_is_too_small_the_shortage_screen_stays_and_keeps_the_music_low()
    {
        // One pack brings the purse to 105, short of 300, so the request stays pending and the
        // screen stays open.
        Request(3 * PackSize);
        game.AwaitScene(ShopScene.Name);

        Buy("STORE_BUY");
        Assert.Equal((true, MusicSnapshot.LowPass), (game.IsOpen(ShopScene.Name), game.Stage.Stage.Audio.Snapshot));

        // The next purchase starts before the music is due back from this one.
        game.Press(Inapps.CrystalPack1);
        game.Click("CANCEL");
        game.Run(0.25);
        Buy("CANCEL");
        // Neither a pack that is too small nor a cancelled purchase settles the request, so no
        // callback has run.
        Assert.Empty(answers);
    }

    [Fact]
    public void A_player_short_of_crystals_who_backs_out_is_told_so_and_can_repeat_with_a_pack_bought()
    {
        var clans = game.Feature<ClansFeature>().Core;
        var price = (long)clans.Params.CreateClanCost.Value;
        // One crystal short, so creating the clan must lead to the shop.
        CrystalController.Get.Value = price - 1;
        GameMessage.Publish(MessageID.OpenClans);
        game.Run(1);
        game.RegisterForClans("Annabel");
        game.ClickThrough("CLANS_CREATE_CLAN");
        game.Stage.TypeInto(game.Stage.Find("CLANS_EDIT_NAME_HINT"), "The Pit");

        game.ClickThrough("CLANS_CREATE");
        Assert.True(game.IsOpen(ShopScene.Name));
        game.Stage.PressKey(Key.Escape);
        game.Run(1);
        game.Stage.Screenshot("shortage-declined");
        // Declining must also take away the clans' loader, or the player could not reach the
        // repeat button.
        Assert.Null(game.Stage.FindOrNull<FragmentLoaderController>());
        Assert.True(game.Shows("CLANS_REPEAT") && game.Shows(LocalizationKeys.NotificationErrorCreateClan));

        game.ClickThrough("CLANS_REPEAT");
        Buy("STORE_BUY");
        game.Run(2);

        // The purse went from price - 1 to price + 99 with the pack, and creating the clan took
        // the price, which leaves 99.
        Assert.Equal(("The Pit", PackSize - 1), (clans.State.Clan?.Title, (int)game.Crystals));
    }

    [Fact]
    public void An_invite_reward_is_added_and_saved_at_once()
    {
        game.Game.AddHardCurrency(25.0);

        game.CrashAndRestart();

        Assert.Equal(30, game.Crystals);
    }

    /// <summary>
    /// Gives the same 100 crystals to every row of the shop, so the sums do not depend on the
    /// balance that ships.
    /// </summary>
    private static Config WithKnownPacks(Config balance) => balance.Quiet().WithTables(tables => tables with
    {
        ShopItemsModel = [.. tables.ShopItemsModel.Select(row => row with { Currency = PackSize })],
    });

    /// <summary>
    /// Success is recorded as 0 and failure as its code, so one list shows both the order and the
    /// number of answers.
    /// </summary>
    private void Request(double crystals) =>
        game.Game.PrepareForSpendHardCurrency(crystals, () => answers.Add(0), (code, _) => answers.Add(code));

    /// <summary>
    /// Opens the pack's dialog, answers it with the named button and waits until the loader has
    /// gone. It needs the shop to be on screen, and it checks that the music is silent while the
    /// dialog is open.
    /// </summary>
    private void Buy(string answer)
    {
        game.Press(Inapps.CrystalPack1);
        Assert.Equal((true, MusicSnapshot.Silent), (game.IsOpen(Loader.Name), game.Stage.Stage.Audio.Snapshot));
        game.Stage.Screenshot("shop-dialog");
        game.Click(answer);
        game.Run(0.7);
        Assert.False(game.IsOpen(Loader.Name));
    }
}
