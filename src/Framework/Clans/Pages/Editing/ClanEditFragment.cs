namespace Radudi.Framework.Clans;

/// <summary>Founds a clan, or edits or disbands the player's own.</summary>
/// <param name="oldEdit">The clan as it was opened; none for a clan that is being founded.</param>
public sealed class ClanEditFragment(
    PageFrame frame,
    ClanCore core,
    ClanForm form,
    ClanEdit? oldEdit,
    PaidSubmitControl submitControl,
    Block? onClanCreateOrUpdate,
    Block? onClanDelete) : FormFragment(frame, submitControl)
{
    public override FragmentKind Kind => FragmentKind.ClanEdit;

    protected override bool CanEditAfterError => !IsFounded;

    /// <summary>The server has made the clan, so changes to the form would reach it no more.</summary>
    private bool IsFounded =>
        oldEdit is null && (core.HasUnloadedClan || core.State.User?.Role == ClanRole.Administrator);

    private string? NameErrorKey => ValidateHelper.GetClanNameValidationError(form.Edit.Title);

    public void CreateClan() =>
        Send("Create error", Found, onClanCreateOrUpdate, LocalizationKeys.NotificationErrorCreateClan);

    public void UpdateClan() => Send(
        "Update error",
        (ok, fail) => core.UpdateClanRequest(form.Edit, ok, fail),
        onClanCreateOrUpdate,
        LocalizationKeys.NotificationErrorUpdateClan);

    public void DisbandClan() =>
        Send("Disband error", core.DeleteClan, onClanDelete, LocalizationKeys.NotificationErrorDisbandClan);

    public void AskToDisband() => VTGC.Features.Alerts()?.AddAlert(AlertsBuilder.CreateDestroyClanAlert(DisbandClan));

    protected override void OnFirstFrame()
    {
        var nameInput = form.NameError.InputField;
        SubmitControl.SubmitButton.Clicked += oldEdit is null ? CreateClan : UpdateClan;
        form.OnChanged += CheckEditValidity;
        form.OnSettled += () => form.NameError.ShowError(NameErrorKey);
        nameInput.EditingEnded += _ =>
        {
            // Only for Enter: after a press elsewhere, the form would slide away under the click.
            if (nameInput.WasSubmitted && SubmitControl.ButtonActive)
                Scroll.TweenOffset(Scroll.MaxOffset, ClanUi.Transition).Eased(Ease.InOutQuad);
        };

        if (form.Edit.Title.Length == 0)
            nameInput.BeginEditing();
    }

    protected override void ReportFailure(Block repeat, string? toastKey, bool isRefusal)
    {
        if (IsFounded)
            ShowError(repeat, "CLANS_FOUNDED_TITLE", "CLANS_FOUNDED_TEXT");
        else
            base.ReportFailure(repeat, toastKey, isRefusal);
    }

    private void Found(Block onSuccess, FailBlock onFail)
    {
        // Before a repeat, a validation may have loaded the clan that the first try made.
        if (IsFounded && !core.HasUnloadedClan)
            onSuccess();
        else
            core.CreateClanRequest(form.Edit, onSuccess, onFail);
    }

    private void CheckEditValidity() =>
        SubmitControl.ButtonActive = NameErrorKey is null && !ClanEdit.Equals(oldEdit, form.Edit);
}
