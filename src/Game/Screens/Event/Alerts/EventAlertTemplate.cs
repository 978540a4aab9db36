/*
 * Builds the node tree for an alert from the scene's type, and leaves all behaviour to
 * EventAlertScene, whose methods the buttons call. EventAlertScene.Build calls in here once per
 * alert, after the scene exists. The plain alerts share one popup layout, while the two that pay
 * something use the celebration layout. These two also tell the scene which node shows the amount,
 * so that the flight to the counter can start there.
 */
using AlertType = Radudi.Game.Screens.EventAlertScene.AlertType;

namespace Radudi.Game.Screens;

/// <summary>The look of each of the event's alerts.</summary>
internal static class EventAlertTemplate
{
    private const float PictureSize = 260;

    /// <param name="flight">Lets the crystals of a reward fly from the alert as it closes.</param>
    public static Node Build(EventAlertScene scene, long addCrystals, RewardFlight? flight) => scene.Type switch
    {
        AlertType.Hint => Hint(scene),
        AlertType.Locked => Locked(scene),
        AlertType.Reward => Reward(scene, addCrystals, flight),
        AlertType.Exit => Message(scene, "ALERT_EXIT_EVENT_TITLE", Miner(), Ui.Term("ALERT_EXIT_EVENT_DESC")),
        AlertType.Start => Start(scene),
        AlertType.Finish => Finish(scene),
        _ => Message(scene, "ALERT_NO_EVENT_TITLE", Ui.Image("Icons/waiting"), Ui.Term("ALERT_NO_EVENT_DESC")),
    };

    private static Node Message(EventAlertScene scene, string titleKey, Node picture, string text) =>
        Ui.Popup(titleKey, picture, Ui.Paragraph(Theme.Body, text), GotIt(scene));

    private static PushButton GotIt(EventAlertScene scene) =>
        Ui.Button("EVENT_GOT_IT", Theme.Confirm, scene.Close).AsMainButton();

    private static Node Locked(EventAlertScene scene)
    {
        // UnlockMinerLevel counts from one and the miner pictures from zero. With a level of 8,
        // the picture is Miner(7) and the text says 8, which agrees with GameEvent.IsUnlocked
        // comparing against the level minus one.
        var level = P.Get.Config.Data.EventSettings.UnlockMinerLevel;
        var goal = new Image(GameArt.Miner(level - 1, isMain: true)).Sized(320)
            .Add(new Panel(Theme.Gold, Panel.Round).Bordered(Theme.Outline, 6).Sized(112).At(Anchor.BottomRight)
                .Add(Ui.Glyph("lock", 64, Theme.Outline)));
        return Message(scene, "ALERT_LOCKED_EVENTS_TITLE", goal, Ui.Term("ALERT_LOCKED_EVENTS_DESC", level));
    }

    private static Node Hint(EventAlertScene scene)
    {
        var title = Ui.Text(Theme.Title).Sized(Theme.PopupWidth - 260, 0);
        var content = Ui.List(12).Sized(Theme.PopupWidth - 112, 0);
        var dialog = Ui.Dialog(
            title,
            Ui.Paragraph("EVENT_HINT_DESC", Theme.Quiet),
            content,
            GotIt(scene),
            Ui.CloseButton(scene.Close));
        // The title and the list are still empty here; the controller receives both, so they must
        // be the same nodes that the dialog holds.
        return Ui.Scrim().Add(dialog).FadingIn().With(new InfoCheckPointController(title, content));
    }

    private static Node Start(EventAlertScene scene)
    {
        // The same test as EventInit.Count, so the picture shows the first coin in config order
        // that could be started. It is only an illustration and chooses nothing; if no coin
        // passes, picture 0 is used.
        var coin = P.Get.Config.Collections.AltCoins.FirstOrDefault(row => row.IsUnlocked && !row.IsResting);
        var picture = new Node().Sized(640, 380).Add(
            Ui.Image("Effects/glow", 460).Tinted(Theme.Gold).Faded(0.5f),
            new Image(GameArt.Miner(1, isMain: false)).Sized(220).At(-240, -50),
            new Image(GameArt.Miner(5, isMain: false)).Sized(220).At(240, -50),
            Ui.Image(GameArt.Coin(coin?.Id ?? 0), PictureSize).Pulsing());
        return Ui.Popup(
            "ALERT_START_EVENT_TITLE",
            picture,
            Ui.Paragraph("ALERT_START_EVENT_DESC", Theme.Body),
            Ui.Button("EVENT_GO", Theme.Confirm, scene.GoToEventsTab).AsMainButton(),
            Ui.CloseButton(scene.Close));
    }

    private static Node Reward(EventAlertScene scene, long crystals, RewardFlight? flight)
    {
        var amount = RewardPieces.Crystals(crystals).Sized(980, 160);
        // The crystals were paid at the checkpoint, so this ties only their flight to the closing,
        // not the payment. The flight may be null.
        scene.FliesOnClose(flight, amount);
        return Ui.Celebration(
            Ui.Text("ALERT_CHECKPOINT_TITLE", Theme.Headline),
            Ui.Image("Icons/crystal_pack", 440),
            amount,
            RewardPieces.BigButton("GET_IT", Theme.Confirm, scene.TakeReward).AsMainButton());
    }

    /// <summary>
    /// There is no close button, as the back key takes the money too.
    /// </summary>
    private static Node Finish(EventAlertScene scene)
    {
        var altCoinsText = $"{AltCoinController.Get.FormatCurrency()} {P.Get.AltCoin?.Title}";
        // The scene works this sum out once, when it is constructed, and TakeMoneyForEvent pays
        // that same value, so the figure shown and the figure paid agree.
        var moneyText = FormatDigits.Format(scene.CraftMoneyForTime);
        var money = Ui.Row(20, Ui.Image(GameArt.Money, 104), Ui.Text(Theme.Headline.Sized(88), moneyText));
        // Without this the flight would start from the zero point instead of from the money row.
        scene.ShowsMoneyAt(money);
        return Ui.Celebration(
            Ui.Text("EVENT_FINISH_TITLE", Theme.Headline),
            Ui.Image("Icons/money_pile", 440),
            Ui.Pill(Ui.Image(GameArt.Currency(isMain: false), 60), Ui.Text(Theme.Body, altCoinsText)),
            Ui.Paragraph("ALERT_FINISH_EVENT_DESC", Theme.Body).Sized(800, 0),
            money,
            RewardPieces.BigButton("GET_IT", Theme.Confirm, scene.TakeMoneyForEvent).AsMainButton());
    }

    private static Image Miner() => new Image(GameArt.Miner(MinerShop.MaxEventLevelMiner, isMain: false)).Sized(320);
}
