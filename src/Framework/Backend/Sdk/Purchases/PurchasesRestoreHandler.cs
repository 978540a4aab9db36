namespace Radudi.Framework.Backend;

/// <summary>Tells the log and the caller how restoring purchases ended.</summary>
public sealed class PurchasesRestoreHandler(Block? onSuccess, FailBlock? onFail)
{
    public void CallSuccess()
    {
        SdkLogger.LogMessage("Restoration Success");
        onSuccess.SafeInvoke();
    }

    public void CallFail()
    {
        SdkLogger.LogMessage("Restoration failed.");
        onFail.SafeInvoke(FailCode.PurchaseRestorationFailed, "Failed to restore purchases.");
    }
}
