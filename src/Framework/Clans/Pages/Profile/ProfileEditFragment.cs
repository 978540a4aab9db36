namespace Radudi.Framework.Clans;

/// <summary>Changes the player's nickname, icon and country.</summary>
public sealed class ProfileEditFragment(
    PageFrame frame,
    ClanCore core,
    ErrorInputView nameError,
    IconEditController editController,
    CountrySelector countrySelector,
    PaidSubmitControl submitControl) : FormFragment(frame, submitControl)
{
    public override FragmentKind Kind => FragmentKind.PlayerEdit;

    private string Nickname => nameError.InputField.Text.Trim();

    private string? NameErrorKey => ValidateHelper.GetPlayerNameValidationError(Nickname);

    private (string Nickname, int Icon, string Country) Values =>
        (Nickname, editController.Icon.Id, countrySelector.Selected);

    protected override void OnFirstFrame()
    {
        var opened = Values;
        nameError.InputField.Changed += _ => CheckChanges();
        nameError.InputField.EditingEnded += _ => nameError.ShowError(NameErrorKey);
        editController.OnIconChange += Picked;
        countrySelector.OnCountryChange += _ => Picked();
        SubmitControl.SubmitButton.Clicked += () => Send("OnUpdateFailed", UpdatePlayer);

        void CheckChanges() => SubmitControl.ButtonActive = NameErrorKey is null && Values != opened;

        void Picked()
        {
            nameError.ShowError(NameErrorKey);
            CheckChanges();
        }
    }

    private void UpdatePlayer(Block onSuccess, FailBlock onFail) =>
        core.UpdatePlayerRequest(Nickname, editController.Icon, countrySelector.Selected, onSuccess, onFail);
}
