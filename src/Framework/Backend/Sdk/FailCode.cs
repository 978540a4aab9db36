namespace Radudi.Framework.Backend;

/// <summary>The back-end SDK's own failure codes. Analytics knows them by name.</summary>
public enum FailCode : long
{
    Common = -1,
    NotInitializedProperly = 1,
    ApiKeyNotProvided = 2,
    ConfigurationNotProvided = 3,
    NetworkRequest = 4,
    PurchasesModuleNotInitialized = 5,
    PurchaseRestorationInProcess = 6,
    PurchaseRestorationFailed = 7,
    FailedPurchase = 8,
    PendingDeliveryFailed = 9,
    ProcessingArchive = 10,
    Unzipping = 11,
    EmptyPendingQuery = 12,
    IncorrectPendingCode = 13,
    PurchasePriceUpdateFailed = 15,
}

/// <summary>Reports failures by their <see cref="FailCode"/>.</summary>
internal static class FailCodeCallbacks
{
    public static void SafeInvoke(this FailBlock? block, FailCode code, string? message) =>
        block?.Invoke((long)code, message);
}
