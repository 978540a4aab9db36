/*
 * Checks that Enter and Space act as a click on the main button of the topmost pop-up, and do
 * nothing where there is none. Two tables divide the pop-ups into those with a main button and
 * those without, and the first test compares them with the scenes the game has registered. The
 * other tests cover buttons that are not ready yet, an alert lying over a pop-up, and a text field
 * that is being edited.
 */
using EventAlert = Radudi.Game.Screens.EventAlertScene.AlertType;

namespace Radudi.Tests;

public sealed class PopupKeyTests
{
    /// <summary>The pop-ups that offer nothing to confirm: a list, a form or a wait. Leaving the last quits.</summary>
    private static readonly string[] WithoutMainButton =
        [SettingsScene.Name, ShopScene.Name, Loader.Name, DebugScene.Name];

    /// <summary>How to bring up each pop-up, and the button that Enter must press there.</summary>
    private static readonly (string Scene, Action Open, string MainButton)[] Popups =
    [
        (NewMinerScene.Name, () => NewMinerScene.Show(5), "TAKE_IT"),
        (RandomMinerScene.Name, () => RandomMinerScene.Show(2), "TAKE_IT"),
        (OfflineScene.Name, () => OfflineScene.Show(isMain: true), "GET_IT"),
        (X2MinerScene.Name, () => X2MinerScene.ShowThis(4, null, new(Chance: 1, AddLevel: 2), "keys", null),
            "UPGRADE_OFFER_FREE"),
        (WalletScene.Name, () => WalletScene.Show(InitBonus.Get.FindBonusesById([BonusCatalogue.Surge])[0]),
            "WALLET_ACTIVATE"),
        (MoneyForScene.Name, () => MoneyForScene.Show(2, 1000), "MONEY_FOR_CLOSE"),
        (GiftScene.Name, () => GiftScene.Show(3), "TAKE_IT"),
        (TripScene.Name, TripScene.Show, "TRIP_GO"),
        (EventAlertScene.Name, () => EventAlertScene.Show(EventAlert.Reward, 2), "GET_IT"),
        (EventAlertScene.Name, () => EventAlertScene.Show(EventAlert.Locked), "EVENT_GOT_IT"),
        (EventAlertScene.Name, () => EventAlertScene.Show(EventAlert.Exit), "EVENT_GOT_IT"),
        (FortuneWheel.Name, () => SceneSwitcher.Get.ShowSceneNow(FortuneWheel.Name), "WHEEL_SPIN_FREE"),
        (MinerRoulette.Name, () => SceneSwitcher.Get.ShowSceneNow(MinerRoulette.Name), "WHEEL_SPIN_FREE"),
    ];

    [Fact]
    public void Enter_presses_the_main_button_of_every_pop_up_that_the_game_can_open()
    {
        using var game = Start();
        // The board and the event are left out because they are scenes of their own, not pop-ups.
        var registered = game.Stage.Stage.Scenes.Names.Except([GameScene.Name, EventScene.Name]);
        // A newly registered pop-up fails here until it is entered in one of the tables. Distinct
        // is needed because the event alert is listed once for each of its kinds.
        Assert.Equal(
            registered.Order(), Popups.Select(popup => popup.Scene).Concat(WithoutMainButton).Distinct().Order());

        var pressed = new List<string>();
        game.Stage.Stage.Input.ButtonClicked += button => pressed.Add(button.Name);
        foreach (var (scene, open, mainButton) in Popups)
        {
            open();
            game.AwaitScene(scene);
            // Some buttons appear late or take clicks only after a delay, so the key is pressed
            // once those times are over.
            game.Run(3);
            // Drops whatever was clicked earlier, so the list shows what this Enter pressed.
            pressed.Clear();
            game.Stage.PressKey(Key.Enter);
            Assert.True(pressed.SequenceEqual([mainButton]), $"{scene} pressed [{string.Join(", ", pressed)}]");
            CloseAll(game);
        }

        foreach (var scene in WithoutMainButton)
        {
            // The shop is opened through a request for more crystals than the player has, which
            // brings it up as the shortage screen.
            if (scene == ShopScene.Name)
                ShopScene.Require(1000, null, null);
            else
                SceneSwitcher.Get.ShowSceneNow(scene);
            game.AwaitScene(scene);
            game.Run(1);
            pressed.Clear();
            game.Stage.PressKey(Key.Enter);
            Assert.True(pressed.Count == 0, $"{scene} pressed {string.Join(", ", pressed)}");
            SceneSwitcher.Get.UnloadScene(scene);
            game.Run(1);
        }
    }

    [Fact]
    public void A_key_does_what_a_click_would_and_only_on_the_pop_up_on_top()
    {
        // The delay of 2 set here is the same number as the offline screen's wait in the table
        // below; change them together.
        using var game = Start(balance => balance.WithData(data => data with { ExitTimeFromOfflineScene = 2 }));

        // The new miner's button shows after its moment, and the offline screen's takes clicks after its delay.
        (string Scene, Action Open, double Late, Key Key)[] untilReady =
        [
            (NewMinerScene.Name, () => NewMinerScene.Show(5), 1.5, Key.Space),
            (OfflineScene.Name, () => OfflineScene.Show(isMain: true), 2, Key.Enter),
        ];
        foreach (var (scene, open, late, key) in untilReady)
        {
            open();
            game.AwaitScene(scene);
            // This press comes too early. The pop-up must still be open after the wait, so the key
            // is neither obeyed at once nor remembered for later.
            game.Stage.PressKey(Key.Enter);
            game.Run(late);
            Assert.True(game.IsOpen(scene));
            game.Stage.PressKey(key);
            game.Run(0.1);
            Assert.False(game.IsOpen(scene));
        }

        // Short of the price, the trip stays where it is, as with a click.
        TripScene.Show();
        game.AwaitScene(TripScene.Name);
        game.Stage.PressKey(Key.Enter);
        game.Run(0.5);
        Assert.Equal((0, 0, true), (P.Get.NumLocation, (int)game.Money, game.IsOpen(TripScene.Name)));
        // Adds the price to an empty purse, so having exactly enough must do.
        MoneyController.Get.Add(P.Get.Location.Price);
        game.Stage.PressKey(Key.Space);
        game.Run(0.5);
        Assert.Equal((1, false), (P.Get.NumLocation, game.IsOpen(TripScene.Name)));

        var answers = new List<string>();
        GiftScene.Show(3);
        game.AwaitScene(GiftScene.Name);
        // The alert lies over the gift. The first Enter may answer only the alert, and the gift
        // closes with the second.
        game.Feature<AlertsFeature>().AddAlert(
            new YesNoAlert(AlertType.Positive, "Sure?", null, "Yes", "No", () => answers.Add("yes")));
        game.Run(0.5);
        game.Stage.PressKey(Key.Enter);
        game.Run(0.5);
        Assert.Equal(("yes", true), (string.Join(", ", answers), game.IsOpen(GiftScene.Name)));
        game.Stage.PressKey(Key.Enter);
        game.Run(0.1);
        Assert.False(game.IsOpen(GiftScene.Name));
    }

    [Fact]
    public void A_field_being_edited_keeps_Enter_and_Space_which_otherwise_press_the_main_button()
    {
        using var test = new TestStage();
        var clicks = 0;
        var field = test.Show(new TextField(Theme.Body, Theme.Bar, Theme.Blue, 0, 10).Sized(600, 100).At(0, 300));
        test.Show(new PushButton(Theme.Confirm, () => clicks++).Sized(300, 100).At(0, -300).AsMainButton());

        test.Click(field);
        // The key alone adds no text, which arrives through Type, so the field ends with "a b" and
        // no space in front. Nor may it press the button while the field is being edited.
        test.PressKey(Key.Space);
        test.Type("a b");
        test.PressKey(Key.Enter);
        Assert.Equal(("a b", true, 0), (field.Text, field.WasSubmitted, clicks));

        // Enter has submitted the field and ended the editing, so both keys now reach the button,
        // which makes two clicks.
        test.PressKey(Key.Space);
        test.PressKey(Key.Enter);
        Assert.Equal(2, clicks);
    }

    /// <summary>
    /// The test's own change is applied last, over the quiet balance without the event, so it has
    /// the final word; with null nothing more is changed.
    /// </summary>
    private static TestGame Start(Func<Config, Config>? balance = null) =>
        TestGame.Start(record: 12, balance: config => (balance ?? (same => same))(config.Quiet().WithoutEvent()));

    private static void CloseAll(TestGame game)
    {
        // The list is a copy, because closing a pop-up can change the tree that is being searched.
        foreach (var popup in game.Stage.Stage.Root.FindAll<PopupScene>().ToList())
            popup.Close();
        game.Run(1);
    }
}
