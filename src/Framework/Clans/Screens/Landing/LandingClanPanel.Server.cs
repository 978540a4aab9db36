namespace Radudi.Framework.Clans;

// Keeping the landing in step with the server.
public sealed partial class LandingClanPanel
{
    /// <summary>Revalidates if an answer has shown the state to be out of date.</summary>
    public void CheckStateForValidity()
    {
        if (!State.Validated)
            RevalidateClan(showLoader: true);
    }

    public void ReloadClanInfo(Block? onSuccess = null, FailBlock? onFail = null) =>
        RevalidateClan(showLoader: false, onSuccess, onFail);

    /// <summary>Reloads the player's standing and redraws. A failure also brings up the error overlay.</summary>
    public void RevalidateClan(bool showLoader, Block? onSuccess = null, FailBlock? onFail = null)
    {
        Error.Hide();
        if (showLoader)
            Loader.Show(this);

        Core.Validate(() => Loaded(onSuccess), (_, _) =>
        {
            if (IsDestroyed)
                return;

            Loader.Hide(this);
            onFail.SafeInvoke();
            ShowErrorNoInternet(() => RevalidateClan(showLoader, onSuccess, onFail));
        });
    }

    /// <summary>Catches up on the clan's members and join requests, unseen and with no redraw of the chat.</summary>
    public void RefreshClan() => Core.GetClan(State.Clan, _ =>
    {
        if (!IsDestroyed)
            clanPlate.Validate();
    }, ClanUi.LogFailure(nameof(RefreshClan)));

    /// <summary>Withdraws the player's join request.</summary>
    public void CancelClanRequest(Block? onSuccess = null)
    {
        Loader.Show(this);
        Core.LeaveClan(() => Loaded(onSuccess), (code, message) =>
        {
            if (IsDestroyed)
                return;

            if (!State.Validated)
            {
                RevalidateClan(showLoader: true);
                return;
            }

            Loader.Hide(this);
            Toast.Show(NotificationType.Warning, LocalizationKeys.NotificationErrorClanExitFailed);
            ClanUi.LogFailure("CancelClanRequest", code, message);
        });
    }

    public void ShowErrorNoInternet(Block? callback) =>
        Error.Show(ClansLocalization.Get(LocalizationKeys.ErrorCommonDescription), callback);

    private void Reinitialize()
    {
        Error.Hide();
        Loader.Show(this);
        Core.FullStateInitialize(force: false, () => Loaded(null), (code, message) =>
        {
            Stage.Log.Info($"{code}; {message}");
            Loader.Hide(this);
            ShowErrorNoInternet(Reinitialize);
        });
    }

    private void Loaded(Block? then)
    {
        if (IsDestroyed)
            return;

        Loader.Hide(this);
        ShowClanActualState();
        then.SafeInvoke();
    }
}
