/*
 * Decides what a click on a member opens, and carries out the moderator's commands from the menu.
 * OnUserSelected picks the menu or the profile; the menu's promote and demote items go straight to
 * Send, while kicking asks for confirmation first. Send is the shared path: it shows the page's
 * loader, runs the command, then reloads the clan or offers a repeat.
 */
namespace Radudi.Framework.Clans;

/// <summary>What a click on a member of the clan page leads to: their profile, or a moderator's menu.</summary>
internal sealed class MemberActions(ClanInfoFragment page, ClanCore core)
{
    /// <summary>
    /// The common shape of the promote, demote and kick calls, which lets Send take any of them as
    /// an argument.
    /// </summary>
    private delegate void Moderation(string playerId, Block? onSuccess, FailBlock? onFail);

    public void OnUserSelected(ClanUser member, Vector2 position)
    {
        var hasMenu = core.State.IsUserClan(page.Clan) && !core.State.IsCurrentUser(member)
            && !core.Settings.Configuration.ClanInfoFragmentNotOpenContext;
        // A missing user, a role below moderator or an absent context controller each fail this
        // test, and the click falls back to the profile.
        if (hasMenu && core.State.User is { Role: var role } && role.IsModerator()
            && page.FragmentsController.ContextController is { } context)
        {
            context.ShowContextMenu(BuildMenu(new Menu.Builder(context.Preferences), member, role), position);
        }
        else
        {
            ShowProfile(member);
        }
    }

    private Menu BuildMenu(Menu.Builder builder, ClanUser member, ClanRole ownRole) => builder
        .AddPlayerMenuItem(member.Id, () => ShowProfile(member), withDefaultItem: true)
        .AddModerationItems(
            ownRole,
            member.Role,
            () => PromoteUserRequest(member),
            () => DemoteUserRequest(member),
            () => ConfirmKick(member))
        .Build();

    private void ShowProfile(ClanUser member) => page.FragmentsController.ShowPlayerInfo(member.Id, member, page.Clan);

    private void ConfirmKick(ClanUser member) => VTGC.Features.Alerts()?.AddAlert(AlertsBuilder.CreateKickUserAlert(
        core.State.ProfileCache.GetCachedPlayer(member.Id).DisplayName(), () => KickUserRequest(member)));

    private void PromoteUserRequest(ClanUser member) =>
        Send(core.PromotePlayer, member, nameof(PromoteUserRequest), LocalizationKeys.NotificationErrorPromotePlayer);

    private void DemoteUserRequest(ClanUser member) =>
        Send(core.DemotePlayer, member, nameof(DemoteUserRequest), LocalizationKeys.NotificationErrorDemotePlayer);

    private void KickUserRequest(ClanUser member) =>
        Send(core.KickFromClan, member, nameof(KickUserRequest), LocalizationKeys.NotificationErrorKickUser);

    /// <summary>
    /// The repeat calls Send again with the same arguments, so a second try shows the loader again
    /// and can itself be repeated. A repeated kick does not ask for confirmation a second time.
    /// </summary>
    private void Send(Moderation command, ClanUser member, string operation, string toastKey)
    {
        page.ShowLoader();
        command(
            member.Id,
            page.ReloadClan,
            page.OfferRepeat(operation, () => Send(command, member, operation, toastKey), toastKey));
    }
}
