namespace Radudi.Game.Board;

/// <summary>Shows the money for some hours of work. The bonus has already paid it.</summary>
public sealed class MoneyForScene() : PopupScene(Name)
{
    public const string Name = "MoneyForScene";

    private static (long Hours, BigInteger Money) Shown
    {
        get => BoardRun.Current.BoardInputs.MoneyFor;
        set => BoardRun.Current.BoardInputs.MoneyFor = value;
    }

    /// <param name="flight">Holds the money off the counter until the screen closes.</param>
    public static void Show(long hours, BigInteger money, RewardFlight? flight = null)
    {
        Shown = (hours, money);
        SceneSwitcher.Get.ShowSceneNow(Name, build: () => Build(flight));
    }

    /// <inheritdoc cref="Show" path="/param[@name='flight']"/>
    internal static Node Build(RewardFlight? flight)
    {
        var scene = new MoneyForScene();
        var moneyText = Ui.Text(Theme.Headline.Sized(88), FormatDigits.Format(Shown.Money));
        var hours = Ui.Term("PLURAL_HOURS", Shown.Hours);
        scene.FliesOnClose(flight, moneyText);
        var sinceText = Ui.Paragraph(Theme.Body.In(Theme.QuietText), Ui.Term("NOTIF_CRAFT_TITLE", hours));
        var celebration = Ui.Celebration(
            Ui.Text("MONEY_FOR_TITLE", Theme.Headline),
            Ui.Image("Icons/money_pile", 460),
            Ui.Row(20, Ui.Image(BoardKind.Shown.CurrencySprite, 96), moneyText),
            sinceText.Sized(820, 0),
            RewardPieces.BigButton("MONEY_FOR_CLOSE", Theme.Confirm, scene.Close).AsMainButton());

        // It opens over the booster list and the wheel, whose words would show through the scrim alone.
        return new Panel(Theme.Bar).Fill().Add(celebration).FadingIn().With(scene);
    }

    protected override void OnOpened() => GameMusic.Get.PlaySound(GameMusic.Get.TapOnWallet);
}
