namespace Radudi.Game.Board;

/// <summary>What the fortune wheel's pop-up looks like.</summary>
internal static class FortuneWheelTemplate
{
    private const float ButtonWidth = 460;
    private const float StockIconSize = 56;

    public static Node Build()
    {
        var sectors = FortuneWheel.LoadSectors();
        var adsButton = Ui.Button("WHEEL_SPIN_FREE", Theme.Free).WithGlyph("play").AsMainButton();
        var crystalButton = Ui.Button("WHEEL_SPIN_FOR", Theme.Crystal);
        crystalButton.Content.Add(Ui.Image(GameArt.Crystal, 68));
        crystalButton.Text = Ui.Term("WHEEL_SPIN_FOR", FortuneWheel.SpinPrice);
        var powerText = Ui.Text(Theme.Body);
        var crystalText = Ui.Text(Theme.Body);
        // The crystals that the wheel pays fly to the stock under the button, as the board's counter lies beneath.
        var crystalStock = Ui.Image(GameArt.Crystal, StockIconSize).Receiving(CrystalController.Get);
        var startButtons = Ui.Row(
            32,
            Choice(adsButton, Ui.Image("Icons/energy", StockIconSize), powerText),
            Choice(crystalButton, crystalStock, crystalText));

        var screen = new WheelScreen("WHEEL_TITLE", "WHEEL_HINT", [.. sectors.Select(Icon)], startButtons);
        var wheel = new FortuneWheel(screen, sectors, adsButton, powerText);
        adsButton.Clicked += wheel.RunWheelAds;
        crystalButton.Clicked += wheel.RunWheelCrystal;
        return screen.With(
            wheel,
            new CrystalControllerComponent(crystalText),
            new CurrencyWatcher(CrystalController.Get, () =>
                crystalButton.Dimmed = CrystalController.Get.DirectValue < FortuneWheel.SpinPrice));
    }

    // A sector is too narrow for the two halves of a short text side by side.
    private static Node Icon(FortuneSector sector) =>
        WheelScreen.SectorIcon(sector.Bonus.SubIcon, sector.Bonus.ShortDescription().Replace(',', '\n'));

    private static Node Choice(PushButton button, Image stockIcon, Label stock) =>
        Ui.Column(24, button.Sized(ButtonWidth, Theme.ButtonHeight), Ui.Pill(stockIcon, stock));
}
