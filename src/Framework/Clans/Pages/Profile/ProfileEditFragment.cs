/*
 * Remembers the form's values on the first frame and enables submitting while they differ from
 * that snapshot and the name has no error.
 */
namespace Radudi.Framework.Clans;

/// <summary>Changes the player's nickname, icon and country.</summary>
public sealed class ProfileEditFragment(
    PageFrame frame, ClanCore core, ProfileForm form, PaidSubmitControl submitControl)
    : FormFragment(frame, submitControl)
{
    public override FragmentKind Kind => FragmentKind.PlayerEdit;

    private (string Nickname, int Icon, string Country) Values =>
        (form.Nickname, form.IconEdit.Icon.Id, form.CountrySelector.Selected);

    protected override void OnFirstFrame()
    {
        // Compared by value, so changing the icon from 3 to 5 and back to 3 turns the button off
        // again.
        var opened = Values;
        // Typing updates the button alone; the name's error appears when editing ends or something
        // is picked.
        form.NameInput.Changed += _ => CheckChanges();
        form.NameInput.EditingEnded += _ => form.ShowNameError();
        form.IconEdit.OnIconChange += Picked;
        form.CountrySelector.OnCountryChange += _ => Picked();
        SubmitControl.SubmitButton.Clicked += () => Send("OnUpdateFailed", UpdatePlayer);

        void CheckChanges() => SubmitControl.ButtonActive = form.NameErrorKey is null && Values != opened;

        void Picked()
        {
            form.ShowNameError();
            CheckChanges();
        }
    }

    private void UpdatePlayer(Block onSuccess, FailBlock onFail) =>
        core.UpdatePlayerRequest(form.Nickname, form.IconEdit.Icon, form.CountrySelector.Selected, onSuccess, onFail);
}
