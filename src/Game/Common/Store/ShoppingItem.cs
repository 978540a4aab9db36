namespace Radudi.Game.Common;

/// <summary>A crystal pack as the store knows it.</summary>
public sealed class ShoppingItem(ShopItemsModel row) : YAXUShopItem(new JsonObject
{
    ["id"] = row.Id,
    ["iap"] = row.Iap,
    ["default_price"] = row.PriceDefault,
    ["product_type"] = row.ProductType,
    ["equivalent"] = row.Equivalent,
})
{
    public long Crystals => row.Currency;
}

/// <summary>The store's ids of the products.</summary>
public static class Inapps
{
    public const string CrystalPack1 = "crystal_pack";
    public const string CrystalPack2 = "crystal_pack2";
}
