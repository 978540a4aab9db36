/*
 * Builds the upgrade offer as two miner cards with a button for crystals and one for an ad.
 * ShowThis stores the two levels in X2MinerScene.Levels before it opens the scene, and Build takes
 * them from there. The buttons only call the scene, which handles the payment, writes the new
 * level and closes.
 */
namespace Radudi.Game.Screens;

/// <summary>The look of the <see cref="X2MinerScene"/>: the miner as it is, beside the miner on offer.</summary>
internal static class X2MinerSceneTemplate
{
    private const float ButtonWidth = 380;

    public static Node Build()
    {
        var (current, offered) = X2MinerScene.Levels;
        var forCrystal = Ui.PriceButton(GameArt.Crystal, Theme.Crystal).Named("UpgradeForCrystals");
        // The scene needs the button to wobble it when a purchase is refused, so the click handler
        // can only be bound after this.
        var scene = new X2MinerScene(forCrystal);
        forCrystal.Text = $"{X2MinerScene.CrystalPrice}";
        forCrystal.Clicked += scene.GetMinerForCrystal;
        // At 9 crystals the button is dimmed, at 10 it is not. The dimming is only a hint, as
        // TrySpend decides about the purchase.
        forCrystal.With(new CurrencyWatcher(
            CrystalController.Get,
            () => forCrystal.Dimmed = CrystalController.Get.DirectValue < X2MinerScene.CrystalPrice));

        // Counts from the level the player holds, which may be lower than the one asked for:
        // holding 4, asked for 6 with 3 added, the offer is 9 and this reads +5.
        var addLevel = new Panel(Theme.Green, Panel.Round).Bordered(Theme.Outline, 5).Sized(112).Floating().At(0, 70)
            .Add(Ui.Text(Theme.Heading.In(Theme.Outline), $"+{offered - current}")).Pulsing();

        return Ui.Popup(
            "UPGRADE_OFFER_TITLE",
            Ui.CloseButton(scene.Exit),
            Ui.Paragraph(Theme.Quiet, Ui.Term("UPGRADE_OFFER_TEXT", offered + 1)),
            Ui.Row(28, MinerCard(current, isOffer: false), MinerCard(offered, isOffer: true), addLevel),
            Ui.Row(
                28,
                forCrystal.Sized(ButtonWidth, Theme.ButtonHeight),
                Ui.Button("UPGRADE_OFFER_FREE", Theme.Free, scene.GetMinerForAds).WithGlyph("play")
                    .AsMainButton())).With(scene);
    }

    private static Panel MinerCard(int level, bool isOffer)
    {
        var row = P.Get.Config.MinerAt(level);
        var income = Ui.Text(
            Theme.Heading.In(isOffer ? Theme.Gold : Theme.Text), FormatDigits.Format(row.Craft));
        return Ui.Card(isOffer ? Theme.Raised : Theme.Bar).Bordered(isOffer ? Theme.Gold : Theme.Line, 4)
            .AsColumn(10, new Insets(12, 28)).Sized(ButtonWidth, 0).Add(
                Ui.Text(Theme.Body, Ui.Term("MINER_LEVEL", level + 1)),
                RewardPieces.Miner(level, 280),
                Ui.Row(12, Ui.Image(BoardKind.Shown.CurrencySprite, 52), income),
                Ui.Text(Theme.Caption, Ui.Term("CRAFT_MINER", row.TimeCraft)));
    }
}
