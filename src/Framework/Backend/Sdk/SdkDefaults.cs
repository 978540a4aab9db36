namespace Radudi.Framework.Backend;

/// <summary>The kind of buyer that a player is. Analytics knows them by name.</summary>
public enum PurchaserType
{
    NEWBIE = 1,
    MEANIE = 2,
    POORGUY = 3,
    MINNOW = 4,
    DOLPHIN = 5,
    WHALE = 6,
}

/// <summary>The SDK's parameters file: the kinds of buyer and the store's cut.</summary>
internal sealed class SdkDefaults(JsonNode? data)
{
    private readonly PurchaserData[] purchasers =
    [
        .. data.Items("purchasers").Select(row =>
            new PurchaserData((PurchaserType)row.Int("id"), row.Double("min_purchase"), row.Int("min_days"))),
    ];

    public float StoreTax { get; } = data.Float("store_tax");

    /// <summary>The last kind in the file whose thresholds the player meets.</summary>
    public PurchaserType PurchaserTypeOf(double maxPurchasedPrice, int days) =>
        purchasers.LastOrDefault(kind => maxPurchasedPrice >= kind.MinPurchaseSum && days >= kind.MinDays)?.Type
        ?? PurchaserType.NEWBIE;

    private sealed record PurchaserData(PurchaserType Type, double MinPurchaseSum, int MinDays);
}
