namespace Radudi.Framework.Backend;

/// <summary>Hears how every purchase ends, and is the one who credits and saves the goods.</summary>
public interface IPurchaseObserver
{
    /// <summary>
    /// Credits the goods, unless this transaction has been credited before: the store reports a purchase again when
    /// the game ended before confirming it.
    /// </summary>
    void OnPurchaseSucceeded(string iapName, string transactionId);

    /// <summary>Puts what was credited on the disk. The purchase is confirmed only when this answers true.</summary>
    bool SavePurchases();

    void OnPurchaseCanceled(string iapName);

    void OnPurchaseFailed(string iapName, long code, string message);
}
