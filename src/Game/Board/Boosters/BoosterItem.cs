namespace Radudi.Game.Board;

/// <summary>Sells one bonus of the booster list: the x2 booster for an ad, the others for crystals.</summary>
public sealed class BoosterItem(BaseBonus bonus, BoosterCard card) : Component
{
    private const float RefreshSeconds = 1;
    private const float ShopDelay = 0.3f;

    // The second click of a double click must not buy again.
    private const float RestSeconds = 0.4f;

    private double restsUntil;

    public BaseBonus Bonus => bonus;

    public bool IsForAds => bonus is ScaleCraftUpgradeBonus;

    /// <summary>Whether it is an upgrade with no level left to buy.</summary>
    public bool IsBought => bonus is UpgradableBonus { IsLast: true };

    /// <summary>The crystals that the next purchase costs.</summary>
    public long Price => bonus is UpgradableBonus upgradable ? upgradable.GetNextValues().Price : bonus.Price;

    /// <summary>Whether the player could take it now.</summary>
    public bool IsAvailable =>
        IsForAds ? AdsManager.Get.IsAdReady : !IsBought && CrystalController.Get.DirectValue >= Price;

    private bool IsResting => Stage.Clock.Time < restsUntil;

    public void BuyBooster()
    {
        if (IsResting || IsBought)
            return;

        if (!CrystalController.Get.TrySpend(Price))
        {
            card.BuyBtn.Wobble();
            After(ShopDelay, () => GameMessage.Publish(MessageID.ShowShopTab));
            return;
        }

        Buy();
        Analytics.SendProgress(
            AnalKeys.BuyUpgrade, bonus.GetType().Name, ("current_crystals", $"{CrystalController.Get.DirectValue}"));
    }

    public void BuyBoosterForAds()
    {
        if (!IsResting)
            AdsManager.Get.ShowReward(_ => Buy(), onSkip: null, onFail: null, AdsManager.FromView.Booster);
    }

    public void UpdateValues()
    {
        card.Describe(bonus);
        card.SetBuy(IsBought);
        card.BuyBtn.Text = IsForAds ? Ui.Term("BOOSTER_FREE") : $"{Price}";
        card.BuyBtn.Dimmed = !IsAvailable;
    }

    protected override void OnAttached()
    {
        card.BuyBtn.Clicked += IsForAds ? BuyBoosterForAds : BuyBooster;
        Node.With(new CurrencyWatcher(CrystalController.Get, UpdateValues));
    }

    protected override void OnShown() => Every(RefreshSeconds, UpdateValues);

    private void Buy()
    {
        restsUntil = Stage.Clock.Time + RestSeconds;
        (bonus as UpgradableBonus)?.UpdateLevel();
        bonus.StartBonus();
        UpdateValues();
        card.Celebrate();
        Saves.Get.Save();
    }
}
