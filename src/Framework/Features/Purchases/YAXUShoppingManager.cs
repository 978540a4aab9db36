using Extras = System.Collections.Generic.IReadOnlyDictionary<string, object?>;

namespace Radudi.Framework.Features;

/// <summary>The base of the game's shop: it buys items, tells analytics and sees each purchase saved.</summary>
/// <param name="saveFeature">Where purchases are saved; the shop cannot start without it.</param>
/// <param name="coreDefaults">Tells when the game has connected, from which on purchases can be credited.</param>
public abstract class YAXUShoppingManager(
    SaveFeature? saveFeature, AnalyticsFeature? analytics, CoreDefaultsFeature? coreDefaults)
    : ISaveable, IPurchaseObserver
{
    private const string SaveKey = "YAXUShoppingManager";

    private readonly Dictionary<int, ShopCurrency> currencies = [];
    private IReadOnlyList<YAXUShopItem> shopItems = [];
    private ShopSection? section;
    private ShopCurrency? hardCurrency;
    private ISaveProvider? saveManager;

    // Made at the first use rather than with the run, which is made at boot.
    private ShopSection Section => section ??= new(null);

    private string HardCurrencyText => hardCurrency?.ToValueString() ?? "";

    /// <summary>Connects to the store and reads the save section. Call it once, before the game first saves.</summary>
    public void Init(IReadOnlyList<YAXUShopItem> items)
    {
        shopItems = items;
        saveManager = (saveFeature ?? throw new FeatureNotConnectedException(nameof(SaveFeature))).SaveManager;
        saveManager?.SetSaveable(this);
        section = new ShopSection(saveManager?.GetSaveDataByKey(SaveKey)?.Data);

        var currentDay = DateUtils.SecondsToFullDays(TimeModule.TotalTime) + 1;
        for (var day = Section.CurrentDay; day < currentDay; day++)
            analytics?.DayHardCurrency(day, HardCurrencyText);
        Section.CurrentDay = currentDay;

        YAXU.InitializePurchases(items, OnYaxuPurchasesInitialized, null);
    }

    public SaveData ToSaveData() => new(SaveKey, Section.ToJson());

    /// <summary>Buys an item. By the time of <paramref name="onSuccess"/> its goods have been credited.</summary>
    public void PurchaseShopItem(YAXUShopItem? shopItem, Block? onSuccess, Block? onCancel, FailBlock? onFail,
        Extras? additionalInformation = null)
    {
        if (shopItem is null)
        {
            onFail.SafeInvoke();
            return;
        }

        Section.ItemInQueue = new ShopItemInQueue(shopItem.Id, shopItem.IapName);
        saveManager?.Save();
        YAXU.BuyProduct(shopItem, answer =>
        {
            analytics?.Purchase(shopItem.IapName, shopItem.Equivalent * YAXU.StoreTax, HardCurrencyText,
                $"{YAXU.GetPurchaserType()}", additionalInformation, shopItem, answer);
            onSuccess.SafeInvoke();
        }, onCancel, onFail);
    }

    public void RestorePurchases(Block? onSuccess, FailBlock? onFail) => YAXU.RestorePurchases(onSuccess, onFail);

    public void UpdatePurchaseItemsPrices() => YAXU.GetPurchaseItemsPrices(null, null);

    /// <summary>The entry that sells a store product; among several, the one whose purchase was started last.</summary>
    public YAXUShopItem? FindShopItemByIapName(string? iapName)
    {
        if (string.IsNullOrEmpty(iapName))
            return null;

        var sellers = shopItems.Where(item => item.IapName == iapName).ToList();
        return sellers.Find(item => Section.ItemInQueue == new ShopItemInQueue(item.Id, iapName))
               ?? sellers.FirstOrDefault();
    }

    public ShopCurrency CreateCurrency(
        int id, IProtectedVariable value, string nameForAnalytics, bool alwaysSendAnalytics, bool isHard)
    {
        if (currencies.ContainsKey(id))
            Stage.Current.Log.Warning("Currency with such id is already exists!");
        if (isHard && hardCurrency is not null)
            Stage.Current.Log.Warning("Hard currency already exists!");

        var currency = currencies[id] = new ShopCurrency(this, value, nameForAnalytics, alwaysSendAnalytics);
        if (isHard)
            hardCurrency ??= currency;
        return currency;
    }

    public ShopCurrency? GetCurrency(int id) => currencies.GetValueOrDefault(id);

    public void SendAddCurrencyEvent(string name, string currentAmount, string amount, Extras? information) =>
        analytics?.AddCurrency(name, currentAmount, amount, information);

    public void SendSpendCurrencyEvent(string name, string currentAmount, string amount, Extras? information) =>
        analytics?.SpendCurrency(name, currentAmount, amount, information);

    public void SendReplaceCurrencyEvent(string name, string currentAmount, string amount, Extras? information) =>
        analytics?.ReplaceCurrency(name, currentAmount, amount, information);

    void IPurchaseObserver.OnPurchaseSucceeded(string iapName, string transactionId)
    {
        SdkLogger.LogMessage($"Succeded global: {iapName}");
        if (!Section.MarkCredited(transactionId))
            return;

        var item = FindShopItemByIapName(iapName);
        Section.ItemInQueue = null;
        ShopItemPurchased(item);
        if (item is not null)
            analytics?.PurchaseSucceded(item);
    }

    bool IPurchaseObserver.SavePurchases() => saveManager?.Save(ignoreSaveTimer: true) ?? false;

    void IPurchaseObserver.OnPurchaseCanceled(string iapName)
    {
        SdkLogger.LogMessage($"Canceled global: {iapName}");
        var item = FindShopItemByIapName(iapName);
        Section.ItemInQueue = null;
        ShopItemCanceled(item);
    }

    void IPurchaseObserver.OnPurchaseFailed(string iapName, long code, string message)
    {
        Toast.Show(NotificationType.Warning, "VTGC_INIT_ERROR_TITLE");
        SdkLogger.LogMessage($"Failed global: {iapName}; Code: {(FailCode)code}");
        var item = FindShopItemByIapName(iapName);
        if (item is not null)
            analytics?.PurchaseFailed(item, code, message);
        ShopItemFailed(item);
    }

    /// <summary>
    /// Credit the goods here and nowhere else. It is called exactly once for each purchase, also for one that
    /// finishes after a restart; the game is then saved, and only then does the store forget the purchase.
    /// </summary>
    protected abstract void ShopItemPurchased(YAXUShopItem? item);

    protected abstract void ShopItemCanceled(YAXUShopItem? item);

    protected abstract void ShopItemFailed(YAXUShopItem? item);

    /// <summary>Called when the store is connected, unless the game runs without the back end.</summary>
    protected virtual void YAXUInitFinish()
    {
    }

    /// <summary>Holds back purchases left from an earlier run. The default waits until the game can save.</summary>
    protected virtual void WhenReadyToCredit(Block deliver)
    {
        if (coreDefaults is { GameAdapter: null } core)
            core.OnGameConnectedToCore += deliver;
        else
            deliver();
    }

    private void OnYaxuPurchasesInitialized()
    {
        YAXU.SetGlobalPurchaseObserver(this);
        if (YAXU.NoInternetConection)
            return;

        UpdatePurchaseItemsPrices();
        WhenReadyToCredit(() => YAXU.ProcessPendingProducts(DeliverPendingProduct, null));
        YAXUInitFinish();
    }

    private void DeliverPendingProduct(string iapName)
    {
        if (FindShopItemByIapName(iapName) is { } item)
            YAXU.DeliverPendingPurchase(item, (_, message) => SdkLogger.LogMessage(message));
    }
}
