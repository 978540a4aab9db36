namespace Radudi.Game.Common;

/// <summary>Buys crystal packs behind the <see cref="Loader"/>, and credits each purchase.</summary>
public sealed class ShopUtil(
    Stage stage,
    SceneSwitcher scenes,
    CrystalController crystals,
    Saves saves,
    GameMusic music,
    FrameworkFeatures features)
    : YAXUShoppingManager(features.Save, features.Analytics, features.CoreDefaults)
{
    public static ShopUtil Get => CommonRun.Current.Shop;

    /// <summary>Whether the store has yet to answer.</summary>
    public bool IsBusy => IsBusyOn(scenes);

    /// <summary>Whether the store has yet to answer, as the given screens show.</summary>
    public static bool IsBusyOn(SceneSwitcher scenes) => scenes.IsSceneAdded(Loader.Name);

    /// <summary>
    /// Buys a product. Its crystals are credited before the success is reported; a cancel reports nothing.
    /// </summary>
    public void BuyProduct(string nameProduct, Block? onSuccess, FailBlock? onFail)
    {
        scenes.ShowSceneNow(Loader.Name);
        PurchaseShopItem(FindShopItemByIapName(nameProduct), onSuccess, onCancel: null, (code, message) =>
        {
            TryUnloadLoader();
            onFail.SafeInvoke(code, message);
        });
    }

    protected override void ShopItemPurchased(YAXUShopItem? item)
    {
        TryUnloadLoader();
        if (item is not ShoppingItem pack)
            return;

        crystals.Add(pack.Crystals);
        stage.Platform.Analytics.Attribution.SendToken(AttributionTokens.RevenueAll, pack.Equivalent, "USD");
        if (!saves.GetBoolean(S.FirstBuy))
            Analytics.SendAttribution(AttributionTokens.UniquePu);
        saves.PutBoolean(S.FirstBuy, true);
    }

    protected override void ShopItemCanceled(YAXUShopItem? item) => TryUnloadLoader();

    protected override void ShopItemFailed(YAXUShopItem? item) => TryUnloadLoader();

    private void TryUnloadLoader()
    {
        if (!scenes.IsSceneAdded(Loader.Name))
            return;

        music.NormMusicDelayed();
        scenes.UnloadSceneAdditive(Loader.Name, removeAfterLoad: true);
    }
}
