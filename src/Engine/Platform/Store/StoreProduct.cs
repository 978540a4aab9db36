namespace Radudi.Engine.Platform;

/// <summary>How often a product can be bought.</summary>
public enum ProductType
{
    Consumable,
    NonConsumable,
    Subscription,
}

/// <summary>A product as the game describes it to the store.</summary>
/// <param name="DefaultPrice">The price text for a store that has no price list of its own.</param>
public sealed record StoreProduct(string Id, ProductType Type, string DefaultPrice)
{
    /// <summary>The product's id in each store that knows it under another one, by the store's name.</summary>
    public IReadOnlyDictionary<string, string> IdsByStore { get; init; } = new Dictionary<string, string>();
}

/// <summary>A product as the store shows it to the player.</summary>
public sealed record StoreListing(string Title, string Price, string Currency, bool IsAvailable = true);

/// <summary>A purchase that the player has made; it stays open at the store until it is confirmed.</summary>
/// <param name="Receipt">JSON whose "Payload" text is again JSON, with the texts "json" and "signature".</param>
public sealed record StorePurchase(string ProductId, string TransactionId, string Receipt);
