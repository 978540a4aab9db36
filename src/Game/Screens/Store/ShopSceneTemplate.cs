/*
 * Builds the shortage popup, with the price and the crystals owned above the packs.
 * ShopScene.Require must set NeedSum before it opens the screen by name, because the price is read
 * while building. The scene component then watches the balance and closes the popup once it covers
 * that price.
 */
namespace Radudi.Game.Screens;

/// <summary>The look of the <see cref="ShopScene"/>.</summary>
internal static class ShopSceneTemplate
{
    public static Node Build()
    {
        var scene = new ShopScene();
        // Written once, as the price stays the same while this popup is open.
        var neededAmount = Ui.Text(Theme.Heading, ShopScene.NeedSum.Value.ToString(CultureInfo.InvariantCulture));
        var backgroundLocation = new Image(GameArt.Location(P.Get.NumLocation)).Fill().Faded(0.5f);
        // Starts without text; the CrystalControllerComponent attached below receives this label.
        var owned = Ui.Text(Theme.Heading.In(Theme.Red));
        var content = new Node().AsColumn(32, new Insets(Theme.Margin, 0), Align.Stretch, Align.Center).Fill()
            .Add(new Panel(Theme.Bar, 44).Bordered(Theme.Line, 4).AsColumn(28, 48, Align.Stretch).Add(
                Ui.Text("SHORTAGE_TITLE", Theme.Title),
                Ui.Paragraph("SHORTAGE_TEXT", Theme.Quiet),
                Ui.Row(Theme.Gap, Amount("SHORTAGE_NEEDED", neededAmount), Amount("SHORTAGE_OWNED", owned))))
            .Add(ShopPack.All());

        return new Panel(Theme.Bar).Fill().Blocking()
            .Add(backgroundLocation, content, Ui.CloseButton(scene.Close))
            .FadingIn()
            .With(scene, new CrystalControllerComponent(owned));
    }

    private static Panel Amount(string key, Label amount) =>
        Ui.Pill(Ui.Text(key, Theme.Quiet), Ui.Image(GameArt.Crystal, 52), amount);
}
