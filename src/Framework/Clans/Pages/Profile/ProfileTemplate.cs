namespace Radudi.Framework.Clans;

/// <summary>The look of a player's profile page.</summary>
internal static class ProfileTemplate
{
    public static Fragment Build(FragmentsController stack, string playerId, ClanUser? user, Clan? clan)
    {
        var view = new ProfileView(stack.Settings);
        var clanInfo = new ClanInfo(stack.Settings, stack.ShowClanInfo);
        var submitControl = new SubmitControl(
            Ui.Button("CLANS_PROFILE_EDIT", Theme.Free, stack.ShowPlayerEdit).WithGlyph("edit"));
        submitControl.Hide(force: true);

        var frame = new PageFrame("CLANS_PROFILE_TITLE").Add(submitControl);
        frame.Body.Add(view, clanInfo);
        return new ProfileFragment(frame, stack.Core, playerId, user, clan, view, clanInfo, submitControl);
    }
}

// Opening a profile.
public sealed partial class FragmentsController
{
    /// <param name="user">The player's member record; without it, it is looked up in the clan.</param>
    public void ShowPlayerInfo(string playerId, ClanUser? user = null, Clan? clan = null) =>
        AddFragment(ProfileTemplate.Build(this, playerId, user ?? clan?.GetUser(playerId), clan));
}
