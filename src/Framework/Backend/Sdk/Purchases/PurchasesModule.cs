/*
 * Connects to the store with the catalogue given to Initialize and carries each purchase from Buy
 * to its confirmation. The store answers through the IStoreListener methods: the connection
 * answers settle the waiting handlers, while the purchase answers look for the buyer's entry in
 * purchaseHandlers. A purchase without such an entry waits in pendingProducts until
 * DeliverPendingPurchase is called for its product. A request that needs the store before it is
 * connected goes through Replay, which tries to connect again. One attempt runs at a time, guarded
 * by isInitializing.
 */
namespace Radudi.Framework.Backend;

/// <summary>Sells the catalogue through the store. A purchase is credited, saved, and only then confirmed.</summary>
public sealed class PurchasesModule : Module, ISavable, IStoreListener
{
    private readonly IStore store;
    private readonly IReachability reachability;
    private readonly List<PurchaseItemHandler> purchaseHandlers = [];
    private readonly List<StorePurchase> pendingProducts = [];
    private IReadOnlyList<PurchaseYAXUItem> currentPurchaseItems = [];
    private IPurchaseObserver? observer;
    private Block<string>? onPending;
    private (Block? OnSuccess, FailBlock? OnFail) initializationHandler;
    private (Block? OnSuccess, FailBlock? OnFail) replayHandler;
    private bool isInitializing;

    public PurchasesModule(PlatformServices platform)
        : base('i')
    {
        SdkLogger.LogMessage("Creating Purchases module...");
        (store, reachability) = (platform.Store, platform.Reachability);
        Activate();
        SdkLogger.LogMessage("Purchases module created.");
    }

    public bool Initialized { get; private set; }

    public static void NotInitializedError(FailBlock? onFail) => onFail.SafeInvoke(
        FailCode.PurchasesModuleNotInitialized, "Need to call Initialize() before calling another methods");

    /// <summary>
    /// Only the active flag is written; pendingProducts and the open handlers live in memory alone.
    /// </summary>
    public SdkSave ToSave() => new("purchases_state", new JsonObject { [ActiveKey] = IsActive });

    public void SetGlobalPurchaseObserver(IPurchaseObserver globalObserver) => observer = globalObserver;

    public void Initialize(IReadOnlyList<PurchaseYAXUItem> items, Block? onSuccess, FailBlock? onFail)
    {
        if (IsBusy(onFail))
            return;

        SdkLogger.LogMessage("Connecting to the store...");
        currentPurchaseItems = items;
        initializationHandler = (onSuccess, onFail);
        Connect();
    }

    public void GetProductsInfo(Block<IReadOnlyList<PurchaseYAXUItem>>? onSuccess, FailBlock? onFail)
    {
        if (!Initialized)
        {
            // The request calls itself again once connected, when Initialized is true. While
            // another attempt is under way it is not queued: Replay calls onFail at once.
            Replay(() => GetProductsInfo(onSuccess, onFail), onFail);
            return;
        }

        foreach (var item in currentPurchaseItems)
        {
            // A product that the store doesn't list keeps the price and title it had, and stays in
            // the list handed to onSuccess.
            if (store.Find(item.IapName) is { } listing)
                item.Update(listing.Currency, listing.Price, listing.Title);
        }

        onSuccess.SafeInvoke(currentPurchaseItems);
    }

    public void PurchaseItem(PurchaseYAXUItem item, Block<PurchaseAnswer> onSuccess, Block? onCancel, FailBlock? onFail)
    {
        if (!Initialized)
        {
            // The purchase is not kept for later: the caller hears of the failure now, and the
            // replay only prepares the connection for the next try.
            onFail.SafeInvoke();
            Replay(null, null);
        }
        else if (store.Find(item.IapName) is { IsAvailable: true })
        {
            // The handler must be listed before Buy, because an answer given during that call
            // would otherwise find none and end up among the pending purchases.
            purchaseHandlers.Add(new PurchaseItemHandler(item.IapName, onSuccess, onCancel, onFail));
            store.Buy(item.IapName);
        }
        else
        {
            onFail.SafeInvoke(FailCode.FailedPurchase,
                $"There is no active and available product with: {item.IapName}");
        }
    }

    public void ProcessPendingProducts(Block<string> handler)
    {
        // Only the first handler gets the backlog; one set later replaces it and hears new reports
        // alone. The copy lets the handler call DeliverPendingPurchase, which removes from
        // pendingProducts, without breaking the loop.
        var unreported = onPending is null ? pendingProducts.ToList() : [];
        onPending = handler;
        foreach (var purchase in unreported)
            handler(purchase.ProductId);
    }

    public void DeliverPendingPurchase(PurchaseYAXUItem item, FailBlock? onFail)
    {
        if (pendingProducts.Find(pending => pending.ProductId == item.IapName) is { } purchase)
        {
            // One call delivers one purchase: with two pending for the same product, the first
            // goes now and the second waits for another call.
            pendingProducts.Remove(purchase);
            DeliverPurchase(purchase, null);
        }
        else
        {
            onFail.SafeInvoke(FailCode.PendingDeliveryFailed, "There is no Product with the same product_id");
        }
    }

    public void RestorePurchases(Block? onSuccess)
    {
        SdkLogger.LogMessage("Restoring purchases...");
        SdkLogger.LogMessage("There is nothing to restore.");
        onSuccess.SafeInvoke();
    }

    void IStoreListener.OnConnected()
    {
        SdkLogger.LogMessage("Connected to the store.");
        (isInitializing, Initialized) = (false, true);
        // Both handlers are gathered and cleared before either runs, so a callback that starts a
        // new request can't have its handler wiped. The initialisation's callback comes first,
        // then the replay's.
        var waiting = initializationHandler.OnSuccess + replayHandler.OnSuccess;
        initializationHandler = replayHandler = default;
        waiting.SafeInvoke();
    }

    void IStoreListener.OnConnectionFailed(StoreFailure reason) => FailInitialization(reason);

    void IStoreListener.OnPurchased(StorePurchase purchase)
    {
        SdkLogger.LogMessage($"Processing purchase: {purchase.ProductId} transaction: {purchase.TransactionId}");
        if (TakeHandler(purchase.ProductId) is { } handler)
        {
            DeliverPurchase(purchase, handler);
            return;
        }

        SdkLogger.LogMessage($"Need to process pending iap: {purchase.ProductId}");
        // A purchase that equals a waiting one isn't listed twice, yet onPending is called for it
        // again.
        if (!pendingProducts.Contains(purchase))
            pendingProducts.Add(purchase);
        onPending.SafeInvoke(purchase.ProductId);
    }

    void IStoreListener.OnPurchaseFailed(string productId, StoreFailure reason)
    {
        SdkLogger.LogMessage($"Purchase {productId} failed with reason: {reason}");
        // The handler is taken on cancelling and failing alike, so that it can't be matched with a
        // later purchase of the same product.
        var handler = TakeHandler(productId);
        if (reason == StoreFailure.Cancelled)
        {
            SdkLogger.LogMessage($"Global cancel {productId}");
            observer?.OnPurchaseCanceled(productId);
            handler?.OnCancel.SafeInvoke();
        }
        else
        {
            var message = $"Failed with reason {reason}";
            SdkLogger.LogMessage($"Global failed {productId} {message}");
            observer?.OnPurchaseFailed(productId, (long)FailCode.FailedPurchase, message);
            handler?.OnFail.SafeInvoke(FailCode.FailedPurchase, $"Failed with reason: {reason}");
        }
    }

    private void DeliverPurchase(StorePurchase purchase, PurchaseItemHandler? handler)
    {
        SdkLogger.LogMessage($"Global success {purchase.ProductId}");
        observer?.OnPurchaseSucceeded(purchase.ProductId, purchase.TransactionId);
        // The receipt is parsed only when there is a handler, since ?. skips the arguments too. An
        // exception here leaves the purchase unconfirmed.
        handler?.OnSuccess(AndroidPurchaseAnswer.FromReceipt(purchase.Receipt));
        if (observer?.SavePurchases() ?? true)
            store.Confirm(purchase);
    }

    private PurchaseItemHandler? TakeHandler(string productId)
    {
        // Find gives the oldest match: after two calls for product A, the first answer for A takes
        // the first handler and the second answer takes the other.
        var handler = purchaseHandlers.Find(candidate => candidate.IapName == productId);
        if (handler is not null)
            purchaseHandlers.Remove(handler);
        return handler;
    }

    /// <summary>Repeats a failed or missing initialisation for a request that needs the store.</summary>
    private void Replay(Block? onSuccess, FailBlock? onFail)
    {
        if (IsBusy(onFail))
            return;

        replayHandler = (onSuccess, onFail);
        Connect();
    }

    private bool IsBusy(FailBlock? onBusy)
    {
        var isBusy = isInitializing;
        if (isBusy)
            onBusy.SafeInvoke();
        return isBusy;
    }

    private void Connect()
    {
        if (!reachability.IsReachable)
        {
            FailInitialization(null);
            return;
        }

        // Set before the store is asked, since an answer during Connect lowers the flag, and
        // raising it afterwards would leave it stuck.
        isInitializing = true;
        store.Connect([.. currentPurchaseItems.Select(item => item.ToStoreProduct())], this);
    }

    // The initialisation's own handler stays, so that it hears when a replay gets through.
    private void FailInitialization(StoreFailure? reason)
    {
        var message = $"Purchases module failed to initialize: {reason}";
        SdkLogger.LogMessage(message);
        // The replay's handler is copied and cleared, and the flag lowered, before any callback
        // runs, so a callback may start another attempt. The initialisation's OnFail hears each
        // failed attempt, replays included, until one succeeds or Initialize replaces it.
        var replay = replayHandler;
        (isInitializing, replayHandler) = (false, default);
        initializationHandler.OnFail.SafeInvoke(FailCode.PurchasesModuleNotInitialized, message);
        replay.OnFail.SafeInvoke();
    }

    private sealed record PurchaseItemHandler(
        string IapName, Block<PurchaseAnswer> OnSuccess, Block? OnCancel, FailBlock? OnFail);
}
