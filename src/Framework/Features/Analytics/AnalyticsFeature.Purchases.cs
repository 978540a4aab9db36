/*
 * Reports the purchase itself and, apart from it, whether it succeeded or failed. The events go
 * through Send to the configured services. The revenue of an Android purchase takes a second path,
 * straight to the metrics client with its signed receipt.
 */
using Extras = System.Collections.Generic.IReadOnlyDictionary<string, object?>;
using Parameter = (string Key, object? Value);

namespace Radudi.Framework.Features;

// The events of store purchases.
public sealed partial class AnalyticsFeature
{
    /// <summary>Reports a purchase of <paramref name="amount"/> dollars, and the revenue of a signed one.</summary>
    public void Purchase(
        string productId,
        double amount,
        string currentHardCurrency,
        string typeOfPurchaser,
        Extras? additionalInformation,
        YAXUShopItem shopItem,
        PurchaseAnswer? answer)
    {
        // The amount is written in the invariant culture because AnalyticsService.Amount reads it
        // back that way. A comma from the player's culture would change the number.
        Parameter[] parameters =
        [
            ("product_id", productId),
            ("amount", amount.ToString(CultureInfo.InvariantCulture)),
            OnDay,
            ("id_in_config", shopItem.Id),
            InSession,
            ("current_hard_currency", currentHardCurrency),
            ("type_of_purchaser", typeOfPurchaser),
        ];
        Send(AnalyticsEvents.Purchase, parameters, additionalInformation);

        // A null answer, or one of another kind, ends here with only the event sent.
        if (answer is not AndroidPurchaseAnswer signed)
            return;
        var receipt = new SignedReceipt(signed.ResponseData, signed.Signature);
        var revenue = new Revenue(
            amount, "USD", Quantity: 1, shopItem.IapName, receipt, """{"source":"Google Play"}""");
        Stage.Current.Log.Guard(Stage.Current.Platform.Analytics.Metrics.ReportRevenue, revenue);
    }

    public void PurchaseSucceded(YAXUShopItem shopItem) => Send(AnalyticsEvents.PurchaseSucceeded, Describe(shopItem));

    /// <summary>
    /// The code is cast to FailCode and goes out as that value's text, not as a number.
    /// </summary>
    public void PurchaseFailed(YAXUShopItem shopItem, long errorCode, string? errorMessage) => Send(
        AnalyticsEvents.PurchaseFailed,
        [.. Describe(shopItem), ("errorCode", $"{(FailCode)errorCode}"), ("errorMessage", errorMessage)]);

    /// <summary>
    /// The product id is the item's store name here, whereas Purchase sends the one its caller
    /// gives.
    /// </summary>
    private Parameter[] Describe(YAXUShopItem item) =>
        [("product_id", item.IapName), ("id_in_config", item.Id), OnDay, InSession];
}
