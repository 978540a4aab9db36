namespace Radudi.Framework.Clans;

/// <summary>The look of the page that edits the player's profile.</summary>
internal static class ProfileEditTemplate
{
    private const int CountedCharacters = 2;

    public static Fragment Build(ClanCore core)
    {
        var player = core.State.ProfileCache.LocalPlayer;
        var nameInput = new StateExtendedInputField("CLANS_REGISTER_NICKNAME_HINT", ValidateHelper.MaxNicknameLength)
        {
            Text = player.Nickname,
        };
        var nameError = new ErrorInputView("CLANS_REGISTER_NICKNAME", nameInput).CountingLast(CountedCharacters);
        var editController = new IconEditController(core.ProfileIcons);
        editController.SetIcon(player.Icon.Clone());
        var countrySelector = new CountrySelector(core.Settings.Configuration.Countries);
        countrySelector.Initiate(player.Country);
        var submitControl = new ProfileCompleteEditSubmitControl(core);

        var frame = new PageFrame("CLANS_PROFILE_EDIT").Add(submitControl);
        frame.Body.Add(
            nameError,
            ClanUi.Section("CLANS_REGISTER_ICON", editController),
            ClanUi.Section("CLANS_REGISTER_COUNTRY", countrySelector));
        return new ProfileEditFragment(frame, core, nameError, editController, countrySelector, submitControl);
    }
}

public sealed partial class FragmentsController
{
    public void ShowPlayerEdit() => AddFragment(ProfileEditTemplate.Build(Core));
}
