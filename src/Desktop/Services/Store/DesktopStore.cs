/*
 * Buy opens a StoreDialog, whose answer reaches Settle; a purchase is written to the file under a
 * new transaction id and only then announced to the listener. Confirm takes the record out again,
 * and whatever is still recorded at the next Connect is announced once more. Connect has to come
 * first, since it brings the catalogue, the listener and the host component that answers go
 * through.
 */
namespace Radudi.Desktop;

/// <summary>A store that charges nothing: it asks in a dialog, and keeps each purchase until it is confirmed.</summary>
public sealed class DesktopStore(KeptFile file) : IStore
{
    // Product ids by transaction id.
    private readonly JsonObject unconfirmed = file.ReadObject();
    private IReadOnlyList<StoreProduct> products = [];
    private IStoreListener? listener;
    private Component? host;
    private Node? dialog;

    public void Connect(IReadOnlyList<StoreProduct> catalogue, IStoreListener storeListener)
    {
        (products, listener) = (catalogue, storeListener);
        // A second Connect replaces the catalogue and the listener but keeps the first host.
        host ??= Stage.Current.Host("~~Store", new Component());
        Answer(to => to.OnConnected());
        foreach (var (transactionId, productId) in unconfirmed)
            Answer(to => to.OnPurchased(Describe(productId.AsText(), transactionId)));
    }

    public StoreListing? Find(string productId) => products
        .Where(product => product.Id == productId)
        .Select(product => new StoreListing(TitleOf(productId), product.DefaultPrice, "USD"))
        .FirstOrDefault();

    public void Buy(string productId)
    {
        // One dialog at a time. A destroyed one does not count, so the field need not be cleared
        // when a dialog closes.
        if (dialog is { IsDestroyed: false })
        {
            Refuse(productId, StoreFailure.AnotherPurchaseOpen);
        }
        else if (Find(productId) is { } listing)
        {
            dialog = StoreDialog.Build(productId, listing, bought => Settle(productId, bought));
            Stage.Current[Layer.System].Add(dialog);
        }
        else
        {
            Refuse(productId, StoreFailure.ProductUnavailable);
        }
    }

    public void Confirm(StorePurchase purchase)
    {
        // An unknown or already confirmed id removes nothing and leaves the file alone.
        if (unconfirmed.Remove(purchase.TransactionId))
            file.TryWrite(unconfirmed);
    }

    /// <summary>The text key of a product's name in the dialog.</summary>
    public static string TitleKeyOf(string productId) => $"STORE_PRODUCT_{productId.ToUpperInvariant()}";

    private static string TitleOf(string productId)
    {
        var key = TitleKeyOf(productId);
        return Stage.Current.Terms.Has(key) ? Ui.Term(key) : productId;
    }

    /// <summary>
    /// The receipt is JSON nested as text: Payload is a string to be parsed, and its json is again
    /// a string, holding orderId and productId.
    /// </summary>
    private static StorePurchase Describe(string productId, string transactionId)
    {
        var order = new JsonObject { ["orderId"] = transactionId, ["productId"] = productId };
        // No money moves, so there is nobody to sign the order.
        var payload = new JsonObject { ["json"] = order.ToJsonString(), ["signature"] = "" };
        var receipt = new JsonObject { ["Payload"] = payload.ToJsonString() };
        return new StorePurchase(productId, transactionId, receipt.ToJsonString());
    }

    private void Settle(string productId, bool bought)
    {
        if (!bought)
        {
            Refuse(productId, StoreFailure.Cancelled);
            return;
        }

        var transactionId = Guid.NewGuid().ToString();
        unconfirmed[transactionId] = productId;
        // Written before it is announced, so that a game that ends before Confirm still finds the
        // purchase at the next Connect.
        if (file.TryWrite(unconfirmed))
        {
            Answer(to => to.OnPurchased(Describe(productId, transactionId)));
        }
        else
        {
            // Takes the entry back out, or a later write would store a purchase that was reported
            // as failed.
            unconfirmed.Remove(transactionId);
            Refuse(productId, StoreFailure.StoreUnavailable);
        }
    }

    private void Refuse(string productId, StoreFailure reason) => Answer(to => to.OnPurchaseFailed(productId, reason));

    /// <summary>
    /// Leaves the call to the host's After with Wait.Frame instead of making it here. Before
    /// Connect there is no listener, and the answer is dropped.
    /// </summary>
    private void Answer(Action<IStoreListener> answer)
    {
        if (listener is { } to)
            host?.After(Wait.Frame, () => answer(to));
    }
}
