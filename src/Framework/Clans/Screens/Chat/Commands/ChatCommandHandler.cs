/*
 * Carries out what the chat asks for, on the player's clan and on the pages around the chat. The
 * context menu and the answers to join requests both end in Moderate, which runs a command on a
 * player, reloads the feed when it succeeds and logs it when it fails. They differ in what is held
 * while the command runs: the menu's commands show the loader, while an answer disables its own
 * message. Donations go through the warehouse instead and report back with a toast or a
 * notification.
 */
namespace Radudi.Framework.Clans;

/// <summary>Carries out what the chat's messages and its context menu ask for.</summary>
public sealed class ChatCommandHandler(
    FeedController feed,
    LoaderController loader,
    ContextController context,
    FragmentsController fragments,
    PhotoController photo)
{
    private readonly Menu.Builder contextMenuBuilder = new(context.Preferences);

    public ClanCore Core => fragments.Core;

    public PhotoController Photo => photo;

    public string CurrentPlayerId => State.ProfileCache.LocalPlayer.Id;

    public Warehouse Warehouse => State.Warehouse;

    private IClansState State => Core.State;

    public string AmountToPrettyString(double amount) => State.Game.AmountToPrettyString(amount);

    /// <summary>Someone who has left since is not shown as being in the player's clan.</summary>
    public void OpenPlayerProfile(string playerId)
    {
        var clan = State.Clan?.GetUser(playerId) is null ? null : State.Clan;
        fragments.ShowPlayerInfo(playerId, null, clan);
    }

    public void ShowPhoto() => photo.Show();

    public void OpenRequests() => fragments.ShowResourceRequests();

    public void OpenStorage() => fragments.ShowResourceTake();

    public void TryShowContextMenu(string playerId, Vector2 position)
    {
        // The first test also covers State.Clan, which is read below without a check for null.
        if (!State.IsUserInClan || playerId == CurrentPlayerId)
            return;

        var role = State.Clan.GetUserClanRole(playerId);
        // One builder serves every menu, so without Reset the items of the last one would stay in
        // it.
        contextMenuBuilder.Reset()
            .AddPlayerMenuItem(playerId, () => OpenPlayerProfile(playerId), withDefaultItem: true);
        // An answer is offered only for someone who is in the clan, while the profile can be
        // opened for others too.
        if (role.IsClanMember())
            contextMenuBuilder.AddAnswerItem(() => feed.AnswerToPlayer(playerId));
        contextMenuBuilder.AddModerationItems(
            State.User.Role,
            role,
            () => PromotePlayerFromContextMenu(playerId),
            () => DemotePlayerFromContextMenu(playerId),
            () => KickPlayerFromContextMenu(playerId));
        context.ShowContextMenu(contextMenuBuilder.Build(), position);
    }

    public void PromotePlayerFromContextMenu(string playerId) =>
        ModerateWithLoader(nameof(PromotePlayerFromContextMenu), Core.PromotePlayer, playerId);

    public void DemotePlayerFromContextMenu(string playerId) =>
        ModerateWithLoader(nameof(DemotePlayerFromContextMenu), Core.DemotePlayer, playerId);

    /// <summary>
    /// The loader is shown only after the player has confirmed, so cancelling leaves nothing to
    /// undo.
    /// </summary>
    public void KickPlayerFromContextMenu(string playerId) => ConfirmKick(
        playerId, () => ModerateWithLoader(nameof(KickPlayerFromContextMenu), Core.KickFromClan, playerId));

    public void PlayerAccept(JoinRequestMessage view)
    {
        if (view.FeedItem is not { FeedType: FeedItemType.JoinRequest } item)
            return;

        view.Interactable = false;
        // Accepting uses the same command as a promotion. The message is enabled again only on
        // failure, since success reloads the feed.
        Moderate("AcceptPlayer", Core.PromotePlayer, item.PlayerId, onFail: () => view.Interactable = true);
    }

    public void PlayerDeny(JoinRequestMessage view)
    {
        // The item is captured here, so the kick goes to the player named in the question even if
        // the view is given another item before the answer.
        if (view.FeedItem is not { FeedType: FeedItemType.JoinRequest } item)
            return;

        view.Interactable = false;
        // Free is passed twice because the message is disabled before the question appears:
        // cancelling has to enable it again just as a failed command does.
        ConfirmKick(
            item.PlayerId, () => Moderate(nameof(PlayerDeny), Core.KickFromClan, item.PlayerId, onFail: Free), Free);

        void Free() => view.Interactable = true;
    }

    /// <summary>Donates to a request, and tells the player about the reward or what stood in the way.</summary>
    public void SendResource(FeedItem item, Block<ResourceTransition> onSuccess, FailBlock onFail)
    {
        Warehouse.SendResource(item, onSuccess, Failed, Rewarded);

        void Failed(long code, string? message)
        {
            // A code without a text of its own shows no toast, but onFail still runs so that the
            // caller hears of the failure.
            if (DonationErrorKey(code) is { } key)
                Toast.Show(NotificationType.Information, key);
            onFail.SafeInvoke();
        }

        void Rewarded(double amount) => VTGC.Features.Notifications()?.ShowNotification(
            NotificationType.Positive,
            ClansLocalization.Format(LocalizationKeys.NotificationDonationReward, AmountToPrettyString(amount)));
    }

    /// <summary>
    /// The cast takes any number without throwing, so a code that the enum does not name ends in
    /// the last case and gives null.
    /// </summary>
    private static string? DonationErrorKey(long code) => (GiveResourceRequestError)code switch
    {
        GiveResourceRequestError.NonExistentRequest or GiveResourceRequestError.ExpiredRequest
            or GiveResourceRequestError.Other => LocalizationKeys.NotificationDonationExpired,
        GiveResourceRequestError.DonationLimit => LocalizationKeys.NotificationResourceGiveLimited,
        GiveResourceRequestError.NotEnoughResource => LocalizationKeys.NotificationDonationResourceNotEnough,
        _ => null,
    };

    private void ConfirmKick(string playerId, Block onAccept, Block? onCancel = null)
    {
        var name = State.ProfileCache.GetCachedPlayer(playerId).DisplayName();
        VTGC.Features.Alerts()?.AddAlert(AlertsBuilder.CreateKickUserAlert(name, onAccept, onCancel));
    }

    private void ModerateWithLoader(string name, Action<string, Block, FailBlock> command, string playerId)
    {
        loader.Show(this);
        // Release is passed for both outcomes, because the loader has to go whether the command
        // succeeded or not.
        Moderate(name, command, playerId, onFail: Release, onSuccess: Release);

        void Release() => loader.Hide(this);
    }

    /// <summary>
    /// The name only labels a failure in the log. onFail is required because each caller has locked
    /// something that must be freed, while a success may need no more than the reloaded feed.
    /// </summary>
    private void Moderate(
        string name, Action<string, Block, FailBlock> command, string playerId, Block onFail, Block? onSuccess = null)
    {
        command(playerId, Done, Failed);

        void Done()
        {
            feed.ReloadFeed(hide: true, updateLastFeedId: false, showLoader: true);
            onSuccess.SafeInvoke();
        }

        void Failed(long code, string? message)
        {
            ClanUi.LogFailure(name, code, message);
            onFail();
        }
    }
}
