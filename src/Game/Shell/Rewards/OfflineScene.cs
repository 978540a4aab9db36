namespace Radudi.Game.Shell;

/// <summary>Shows what a board earned during an absence, which it has already paid, and offers to triple it.</summary>
public sealed class OfflineScene(Node exitButton) : PopupScene(Name)
{
    public const string Name = "OfflineScene";
    public const int Multiplier = 3;

    private readonly (BigInteger Amount, bool IsMain) earned = Earned;

    /// <summary>The income, and whether it is the main board's.</summary>
    internal static (BigInteger Amount, bool IsMain) Earned
    {
        get => GameRun.Current.SceneInputs.OfflineEarned;
        private set => GameRun.Current.SceneInputs.OfflineEarned = value;
    }

    /// <summary>The income on its way to the counter, which it reaches as the screen closes.</summary>
    internal static RewardFlight? Flight
    {
        get => GameRun.Current.SceneInputs.OfflineFlight;
        private set => GameRun.Current.SceneInputs.OfflineFlight = value;
    }

    /// <summary>Opens the screen for <see cref="P.MoneyCraftOffline"/>.</summary>
    public static void Show(bool isMain, Node? whatHide = null, RewardFlight? flight = null)
    {
        (Earned, Flight) = ((P.Get.MoneyCraftOffline, isMain), flight);
        SceneSwitcher.Get.ShowSceneNow(Name, whatHide);
    }

    public void GetX3Money() => AdsManager.Get.ShowReward(
        _ =>
        {
            if (IsClosing)
                return;

            var extra = earned.Amount * (Multiplier - 1);
            CurrencyController.OfBoard(earned.IsMain).Add(extra);
            Flight?.Add(extra);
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
