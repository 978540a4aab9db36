namespace Radudi.Game.Screens;

/// <summary>Shows what a board earned during an absence, which it has already paid, and offers to triple it.</summary>
/// <param name="isMain">Whether the income is the main board's.</param>
/// <param name="flight">The income on its way to the counter, which it reaches as the screen closes.</param>
public sealed class OfflineScene(Node exitButton, bool isMain, RewardFlight? flight) : PopupScene(Name)
{
    public const string Name = "OfflineScene";
    public const int Multiplier = 3;

    /// <summary>The income as the screen was opened.</summary>
    private readonly BigInteger amount = P.Get.MoneyCraftOffline;

    /// <summary>Opens the screen for <see cref="P.MoneyCraftOffline"/>.</summary>
    /// <param name="isMain"><inheritdoc cref="OfflineScene" path="/param[@name='isMain']"/></param>
    /// <param name="flight"><inheritdoc cref="OfflineScene" path="/param[@name='flight']"/></param>
    public static void Show(bool isMain, Node? whatHide = null, RewardFlight? flight = null) =>
        SceneSwitcher.Get.ShowSceneNow(Name, whatHide, build: () => OfflineSceneTemplate.Build(isMain, flight));

    public void GetX3Money() => AdsManager.Get.ShowReward(
        _ =>
        {
            if (IsClosing)
                return;

            var extra = amount * (Multiplier - 1);
            CurrencyController.OfBoard(isMain).Add(extra);
            flight?.Add(extra);
            Saves.Get.Save();
            Close();
        },
        onSkip: null,
        onFail: null,
        AdsManager.FromView.Offline);

    public void Exit()
    {
        if (exitButton.Interactable)
            Close();
    }

    protected override void OnOpened()
    {
        exitButton.Interactable = false;
        GameMusic.Get.PlaySound(GameMusic.Get.TapOnWallet);
    }

    protected override void OnFirstFrame() =>
        After(P.Get.Config.Data.ExitTimeFromOfflineScene, () => exitButton.Interactable = true);

    protected override void OnBack() => Exit();

    protected override void OnClosed() => VTGC.Features?.GetFeature<RateFeature>()?.TryToOpenRate();
}
