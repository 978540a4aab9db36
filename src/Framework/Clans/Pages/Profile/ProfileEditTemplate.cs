/*
 * Fills a form with the local player's nickname, icon and country, and joins it with its submit
 * control into a fragment.
 */
namespace Radudi.Framework.Clans;

/// <summary>The look of the page that edits the player's profile.</summary>
internal static class ProfileEditTemplate
{
    public static Fragment Build(ClanCore core)
    {
        var player = core.State.ProfileCache.LocalPlayer;
        var form = new ProfileForm(core.Settings.Configuration, player.Nickname);
        // A clone keeps changes in the form away from the icon in the cached profile.
        form.IconEdit.SetIcon(player.Icon.Clone());
        // Has to happen before the first frame, when the fragment records the opening values.
        form.CountrySelector.Initiate(player.Country);
        var submitControl = new ProfileCompleteEditSubmitControl(core);

        var frame = new PageFrame("CLANS_PROFILE_EDIT").Add(submitControl);
        frame.Body.Add(form);
        return new ProfileEditFragment(frame, core, form, submitControl);
    }
}

// Opening the profile's form.
public sealed partial class FragmentsController
{
    public void ShowPlayerEdit() => AddFragment(ProfileEditTemplate.Build(Core));
}
