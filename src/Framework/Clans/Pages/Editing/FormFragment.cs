namespace Radudi.Framework.Clans;

/// <summary>A page that is filled in and sent. After a failure the player may repeat it, or edit on.</summary>
public abstract class FormFragment(PageFrame frame, PaidSubmitControl submitControl) : Fragment(frame)
{
    private bool isSending;

    protected PaidSubmitControl SubmitControl => submitControl;

    protected override string DismissErrorKey => "CLANS_BACK_TO_FORM";

    public override bool BackRequest() => HideError();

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
            ClanUi.LogFailure(operation)(code, message);
            if (!Disposed)
                AfterLoaderDelay(() => Report(code, isRefusal: code == DelegateUtils.CommonError && message is null));
        }

        void Report(long code, bool isRefusal)
        {
            isSending = false;
            submitControl.ShowBalance();
            HideLoader();
            if (code == ClanErrorCodes.QuietErrorCode)
                return;

            if (toastKey is not null)
                Toast.Show(NotificationType.Warning, toastKey);

            // A refusal, such as a price that was not met, is no reason to send the player to check the connection.
            ShowError(
                () => Send(operation, request, onSuccess, toastKey),
                isRefusal ? "CLANS_ERROR_REFUSED_TITLE" : LocalizationKeys.ErrorCommonTitle,
                isRefusal ? "CLANS_ERROR_REFUSED_DESCRIPTION" : LocalizationKeys.ErrorCommonDescription);
        }
    }
}
