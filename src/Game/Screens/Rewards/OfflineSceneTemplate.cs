/*
 * Builds the pop-up for income earned during an absence, with one button to take it and one to
 * triple it for an ad. The exit button is made before the scene, whose constructor needs it to
 * lock and unlock it, and the click handlers are bound afterwards.
 */
namespace Radudi.Game.Screens;

/// <summary>The look of the <see cref="OfflineScene"/>.</summary>
internal static class OfflineSceneTemplate
{
    private const float ButtonWidth = 720;

    /// <summary>The screen as a board opens it, for <see cref="P.MoneyCraftOffline"/>.</summary>
    /// <inheritdoc cref="OfflineScene" path="/param"/>
    public static Node Build(bool isMain, RewardFlight? flight)
    {
        // The scene's constructor reads the same property for its payout, so the value must not
        // change between here and there.
        var amount = P.Get.MoneyCraftOffline;
        var (icon, amountText) = (GameArt.Currency(isMain), FormatDigits.Format(amount));
        var exit = new PushButton(Theme.Neutral) { Text = $"{Ui.Term("GET_IT")} {amountText}" }.Named("GET_IT")
            .AsMainButton();
        var scene = new OfflineScene(exit, isMain, flight);
        exit.Clicked += scene.Exit;

        var triple = RewardPieces.BigButton("OFFLINE_TRIPLE", Theme.Free, scene.GetX3Money).WithGlyph("play");
        // This is the total and not the extra: for 100 it reads 300, while GetX3Money adds 200,
        // since the first 100 is already paid.
        var tripled = FormatDigits.Format(amount * OfflineScene.Multiplier);
        triple.Content.Add(Ui.Image(icon, 68), Ui.Text(triple.Label.Style.In(Theme.Outline), tripled));

        var earned = Ui.Row(20, Ui.Image(icon, 104), Ui.Text(Theme.Title.Sized(104), amountText));
        scene.FliesOnClose(flight, earned);
        return Ui.Celebration(
            Ui.Text("OFFLINE_TITLE", Theme.Headline),
            Ui.Image(isMain ? "Icons/money_pile" : icon, 500),
            Ui.Column(12, Ui.Text("OFFLINE_TEXT", Theme.Body.In(Theme.QuietText)), earned).Sized(980, 210),
            triple.Sized(ButtonWidth, RewardPieces.ButtonHeight),
            exit.Sized(ButtonWidth, Theme.ButtonHeight)).With(scene);
    }
}
