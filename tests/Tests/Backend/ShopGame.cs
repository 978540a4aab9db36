namespace Radudi.Tests;

/// <summary>A game that sells crystals: as many as the id of the shop entry says.</summary>
internal sealed class ShopGame : BareGame
{
    /// <summary>Made at the first use, in the run's start-up, as it takes the run's features.</summary>
    public CrystalShop Shop => field ??= new CrystalShop(this, FrameworkRun.Current.Features);

    /// <summary>The last entry sells the same product as the second.</summary>
    public YAXUShopItem[] Items { get; init; } =
        [Item(500, "crystal_pack2", 4.99), Item(100, "crystal_pack", 0.99), Item(120, "crystal_pack", 0.99)];

    protected override void Prepare(Block onSuccess, FailBlock onFail)
    {
        Shop.Init(Items);
        // The real game also takes its time, during which the store answers but nothing can be saved.
        After(0.5f, onSuccess.Invoke);
    }

    public static YAXUShopItem Item(int id, string iap, double price) =>
        new(new JsonObject { ["id"] = id, ["iap"] = iap, ["equivalent"] = price, ["default_price"] = $"${price}" });

    internal sealed class CrystalShop(BareGame game, FrameworkFeatures features)
        : YAXUShoppingManager(features.Save, features.Analytics, features.CoreDefaults)
    {
        public List<string> Notices { get; } = [];

        protected override void ShopItemPurchased(YAXUShopItem? item) => game.HardCurrency += item?.Id ?? 0;

        protected override void ShopItemCanceled(YAXUShopItem? item) => Notices.Add($"canceled {item?.Id}");

        protected override void ShopItemFailed(YAXUShopItem? item) => Notices.Add($"failed {item?.Id}");
    }
}
