namespace Radudi.Engine.Platform;

/// <summary>Sells products. Every answer reaches the listener on a later frame.</summary>
public interface IStore
{
    /// <summary>
    /// Names the products on sale. Once connected, the store reports every unconfirmed purchase again.
    /// </summary>
    void Connect(IReadOnlyList<StoreProduct> catalogue, IStoreListener listener);

    /// <summary>What the connected store says about a product, or null when it doesn't know it.</summary>
    StoreListing? Find(string productId);

    void Buy(string productId);

    /// <summary>
    /// Tells the store that the goods are safely with the player, so that it can forget the purchase.
    /// </summary>
    void Confirm(StorePurchase purchase);
}

/// <summary>Hears the store's answers.</summary>
public interface IStoreListener
{
    void OnConnected();

    void OnConnectionFailed(StoreFailure reason);

    void OnPurchased(StorePurchase purchase);

    void OnPurchaseFailed(string productId, StoreFailure reason);
}

/// <summary>Why the store could not do what was asked.</summary>
public enum StoreFailure
{
    Cancelled,
    StoreUnavailable,
    ProductUnavailable,
    AnotherPurchaseOpen,
}
