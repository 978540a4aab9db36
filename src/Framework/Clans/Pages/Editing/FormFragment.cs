namespace Radudi.Framework.Clans;

/// <summary>A page that is filled in and sent. After a failure the player may repeat it, or edit on.</summary>
public abstract class FormFragment(PageFrame frame, PaidSubmitControl submitControl) : Fragment(frame)
{
    private bool isSending;

    protected PaidSubmitControl SubmitControl => submitControl;

    protected override bool CanEditAfterError => true;

    public override bool BackRequest() => CanEditAfterError && HideError();

    /// <summary>Runs a request behind the loader, and closes the page when it has succeeded.</summary>
    /// <param name="operation">Names the request in the log.</param>
    /// <param name="toastKey">The warning for a failure, if there is to be one.</param>
    protected void Send(
        string operation, Action<Block, FailBlock> request, Block? onSuccess = null, string? toastKey = null)
    {
        if (isSending)
            return;

        isSending = true;
        ShowLoader();
        AfterLoaderDelay(() => request(Succeeded, Failed));

        void Succeeded()
        {
            if (Disposed)
                return;

            onSuccess.SafeInvoke();
            CloseRequest();
        }

        void Failed(long code, string? message)
        {
            ClanUi.LogFailure(operation, code, message);
            AfterLoaderDelay(() =>
            {
                isSending = false;
                submitControl.ShowBalance();
                HideLoader();
                var isRefusal = code == DelegateUtils.CommonError && message is null;

                // Declining to buy the missing crystals is a refusal too: the form says so and offers a repeat.
                if (code != ClanErrorCodes.QuietErrorCode)
                    ReportFailure(Repeat, toastKey, isRefusal);
            });
        }

        void Repeat() => Send(operation, request, onSuccess, toastKey);
    }

    /// <param name="isRefusal">The game itself said no, so the player need not check the connection.</param>
    protected virtual void ReportFailure(Block repeat, string? toastKey, bool isRefusal)
    {
        if (toastKey is not null)
            Toast.Show(NotificationType.Warning, toastKey);

        if (isRefusal)
            ShowError(repeat, "CLANS_ERROR_REFUSED_TITLE", "CLANS_ERROR_REFUSED_DESCRIPTION");
        else
            ShowError(repeat);
    }
}
