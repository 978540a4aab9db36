namespace Radudi.Game.Board;

/// <summary>A row of the miner shop: it sells one level, for the board's currency, for crystals or for an ad.</summary>
public sealed class ShopItem(FieldScene fieldScene, ShopItemView view, int level) : Component
{
    private const float RefreshPeriod = 0.3f;
    private const float AdDelay = 0.15f;

    // The crystal price takes the ad's place, where the second half of a double click would pay it.
    private const float DeafAfterAdSeconds = 0.6f;

    private long adReadyAt;
    private double deafUntil;

    public int Level => level;

    public ShopItemView View => view;

    /// <summary>How the shop wants the row to be sold.</summary>
    public TypeItem Offer
    {
        get;
        set
        {
            field = value;
            UpdateValues();
        }
    }

    /// <summary>How the row is sold now: an ad row costs crystals while it cools down or there is no ad.</summary>
    public TypeItem Type => Offer == TypeItem.ForAds && !IsAdReady ? TypeItem.ForCrystal : Offer;

    public BigInteger Price => Type switch
    {
        TypeItem.Normal => MinerPrices.InCurrency(level),
        TypeItem.ForCrystal => MinerPrices.InCrystals(level),
        _ => 0,
    };

    private CurrencyController Purse => Type == TypeItem.Normal ? fieldScene.Kind.Currency : CrystalController.Get;

    private bool IsAdReady => P.GetTimeSeconds() >= adReadyAt && AdsManager.Get.IsAdReady;

    private bool IsAffordable => Purse.DirectValue >= Price;

    private TapBox TapBox => fieldScene.TapBox;

    protected override void OnAttached() => view.BuyButton.Clicked += OnBuyClicked;

    protected override void OnShown() => Every(RefreshPeriod, UpdateValues);

    private void UpdateValues() => view.Show(Type, Price, IsAffordable);

    private void OnBuyClicked()
    {
        if (Stage.Clock.Time < deafUntil)
            return;

        if (Type == TypeItem.ForAds)
        {
            deafUntil = Stage.Clock.Time + DeafAfterAdSeconds;
            After(AdDelay, BuyMinerAds);
        }
        else
        {
            BuyMiner();
        }
    }

    private void BuyMiner()
    {
        if (IsAffordable)
        {
            Buy(level, Pay);
            return;
        }

        view.Shake();
        if (Type == TypeItem.ForCrystal)
            After(ShopItemView.ShakeSeconds, () => BoardOffers.Get.CrystalsShort(fieldScene));
    }

    private void Pay()
    {
        Purse.Decrement(Price);
        if (Type == TypeItem.Normal)
            MinerPrices.CountPurchase(level);
    }

    private void BuyMinerAds()
    {
        if (TapBox.GetEmptyCell() is null)
            RefuseForLackOfRoom();
        else if (fieldScene.Kind.IsMain)
            AdsManager.Get.ShowReward(_ => Buy(level, StartAdCooldown), null, null, AdsManager.FromView.ShopItem);
        else
            TryOpenRoulette();
    }

    private void TryOpenRoulette()
    {
        MinerRoulette.Level = -1;
        SceneSwitcher.Get.ShowSceneNow(MinerRoulette.Name, whenUnload: () =>
        {
            var won = MinerRoulette.Level;
            if (won < 0)
                view.Shake();
            else if (!IsDestroyed)
                Buy(won, Delivered);
        });

        void Delivered()
        {
            MinerRoulette.MarkDelivered();
            StartAdCooldown();
        }
    }

    private void StartAdCooldown() => adReadyAt = P.GetTimeSeconds() + P.Get.Config.Data.KdAdsMiner;

    private void Buy(int minerLevel, Action pay)
    {
        var isForAd = Type == TypeItem.ForAds;
        var cell = TapBox.GetEmptyCell();

        // Placing a box may write the save, which must not hold the box without its price and its experience.
        if (cell is not null)
        {
            pay();
            fieldScene.LevelCounter?.Collect(view.WorldPosition, () => P.Get.Config.MinerAt(minerLevel).ExpBuy);
        }

        if (TapBox.AddAnimMergeCell(view.WorldPosition, cell, minerLevel, BoxType.FromShop) is not { } box)
        {
            RefuseForLackOfRoom();
            return;
        }

        view.PlayPurchase();
        UpdateValues();
        if (!isForAd)
            OfferUpgrade(box);
    }

    private void RefuseForLackOfRoom()
    {
        view.Shake();
        Toast.Show(NotificationType.Warning, "BOARD_FULL_NOTIF");
    }

    private void OfferUpgrade(CellBox box)
    {
        BoardOffers.Get.UpgradeDue(new(level, Closed, IsPurchase: true, Shown: () => box.IsAutoOpen = false));

        void Closed(bool isUpgrade, int newLevel)
        {
            if (isUpgrade)
                box.LevelMinerAdd = newLevel;
            box.IsAutoOpen = true;
        }
    }
}
