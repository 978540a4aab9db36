/*
 * Connects the offers of the boards to the screens, hints and events that answer them. GameRun
 * calls TakeUp from its constructor, before the save is loaded, so the handlers fetch what they
 * need only when they run. Handlers added with += join others, while those set with = replace what
 * was there.
 */
namespace Radudi.Game.Screens;

/// <summary>Takes up what the boards offer: the screens open the pop-ups they ask for, and the hints follow the player.</summary>
internal static class BoardScreens
{
    // The keys of the upgrade offers among the times that each last showed.
    private const string MergeOfferKey = "mrg";
    /// <summary>
    /// ShowThis appends the key to the name of a saved time, so merges and purchases cool down
    /// apart. A changed key would lose the time of the last offer.
    /// </summary>
    private const string PurchaseOfferKey = "shp";

    public static void TakeUp(BoardOffers offers)
    {
        offers.PlayerActed += () => HintPresets.Get.UserActive();
        offers.GiftTapped += () => HintPresets.Get.HintFullGift?.Destroy();
        offers.NoGiftYet += () => HintPresets.Get.HintGiftHalf();
        offers.GiftFilled += pay => HintPresets.Get.HintGiftFull(pay);
        offers.CoinUnlocked += () => EventInit.Get.StartNow();

        // ShowThis still decides whether the offer is made. Shown is passed after Closed but runs
        // before it.
        offers.UpgradeDue = offer => X2MinerScene.ShowThis(
            offer.Level,
            whatHide: null,
            offer.IsPurchase ? P.Get.Config.Data.X2MinerSceneModelShop : P.Get.Config.Data.X2MinerSceneModel,
            offer.IsPurchase ? PurchaseOfferKey : MergeOfferKey,
            offer.Closed,
            offer.Shown,
            offer.HeldLevel);
        // Does nothing when the screen is not a GameScene.
        offers.CrystalsShort = screen => (screen as GameScene)?.Tabs.OnShopClicked();
        Take(offers.NewRecord, NewMinerScene.Name, shown => NewMinerScene.Show(shown.Level, whenUnload: shown.Closed));
        Take(offers.Surprise, RandomMinerScene.Name, shown => RandomMinerScene.Show(shown.Level, shown.Closed));
        Take(offers.Gift, GiftScene.Name, shown => GiftScene.Show(shown.Crystals, shown.Flight));
        Take(offers.OfflineIncome, OfflineScene.Name, shown => OfflineScene.Show(shown.IsMain, flight: shown.Flight));
        offers.CheckpointPaid = (crystals, flight) =>
            EventAlertScene.Show(EventAlertScene.AlertType.Reward, crystals, flight);
        offers.CheckpointsExplained = () => EventAlertScene.Show(EventAlertScene.AlertType.Hint);
        offers.TripDue = TripScene.Show;
    }

    /// <summary>
    /// Asks the switcher by name each time, so the answer also holds for a screen that was opened
    /// elsewhere.
    /// </summary>
    private static void Take<T>(BoardPopup<T> popup, string scene, Action<T> open)
    {
        popup.IsOpen = () => SceneSwitcher.Get.IsSceneAdded(scene);
        popup.Open = open;
    }
}
