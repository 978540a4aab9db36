namespace Radudi.Game.Screens;

/// <summary>Shows the next location, and takes the player there for its price. The board rests meanwhile.</summary>
public sealed class TripScene(Node tripButton) : PopupScene(Name)
{
    public const string Name = "TripScene";

    /// <summary>Whether there is somewhere to go, and the record has reached this location's top level.</summary>
    public static bool IsUnlocked =>
        !P.Get.IsLastLocation && MinerShop.MaxLevelMiner >= P.Get.Location.MaxLevelMiner - 1;

    public static void Show()
    {
        P.Get.Pause = true;
        SceneSwitcher.Get.ShowSceneNow(Name, whenUnload: () => P.Get.Pause = false);
    }

    public void TripToNextLocation()
    {
        var state = P.Get;
        if (IsClosing || !IsUnlocked || !MoneyController.Get.TrySpend(state.Location.Price))
        {
            tripButton.Wobble(3);
            return;
        }

        state.NumLocation++;
        Saves.Get.PutInt(S.Location, state.NumLocation);
        Close();
        GameScene.Current?.NextLocation();
        GameMusic.Get.PlaySound(GameMusic.Get.NewMerge);
        Analytics.SendProgress(AnalKeys.MoveToLocation, $"id_loc_{state.NumLocation}");
    }

    // The player needs to see the money here, so the main screen lends its top panel, for looking at only.
    protected override void OnOpened()
    {
        if (Stage.Root.FindAll<TopPanel>().FirstOrDefault() is not { Parent: { } owner } topPanel)
            return;

        var index = topPanel.SiblingIndex;
        topPanel.BlocksInput = false;
        Node.Add(topPanel);
        Closing += () =>
        {
            topPanel.BlocksInput = true;
            owner.Insert(index, topPanel);
        };
    }
}
