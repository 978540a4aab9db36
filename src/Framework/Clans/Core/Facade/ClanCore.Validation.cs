namespace Radudi.Framework.Clans;

// Loading the player's standing from the server.
public sealed partial class ClanCore
{
    // Counts the player's entries into and exits from clans. An answer asked for before one is out of date.
    private int membershipChanges;

    /// <summary>Validates the state, unless that was done before and is not forced.</summary>
    public void FullStateInitialize(bool force, Block? onSuccess = null, FailBlock? onFail = null)
    {
        if (force || !state.Initialized)
            Validate(onSuccess, onFail);
        else
            onSuccess?.Invoke();
    }

    /// <summary>Reloads the player's standing, their clan with its members' profiles, and the counters.</summary>
    public void Validate(Block? onSuccess = null, FailBlock? onFail = null)
    {
        var askedAt = membershipChanges;
        Connection.GetClanUser(Game.PlayerId, Game.PlayerId, answer =>
        {
            if (answer.User?.ClanId is { Length: > 0 } clanId)
                GetClanAndValidateProfiles(clanId, (clan, _) => LoadCounters(answer, clan), onFail);
            else
                FullInitializeFinished(answer, null, null);
        }, onFail);

        void LoadCounters(ClanUserAnswer answer, Clan clan) => Connection.GetUserMainInfo(
            Game.PlayerId, needTopReward: true, info => FullInitializeFinished(answer, clan, info), onFail);

        void FullInitializeFinished(ClanUserAnswer answer, Clan? clan, PlayerMainInfo? info)
        {
            if (askedAt == membershipChanges)
            {
                state.Initialized = state.Validated = true;
                UpdateFullUserInfo(answer, clan, info);
            }

            onSuccess?.Invoke();
            UpdateScore(UpdateImportance.Important);
        }
    }

    public void CheckCounters() => Validate();

    /// <summary>Loads the player's record in a clan that they have just founded, joined or applied to.</summary>
    private void LoadFullUserInfo(Clan clan, Block? onSuccess, FailBlock? onFail)
    {
        var askedAt = membershipChanges;
        Connection.GetClanUser(Game.PlayerId, Game.PlayerId, LoadCounters, Failed);

        void LoadCounters(ClanUserAnswer answer) =>
            Connection.GetUserMainInfo(Game.PlayerId, needTopReward: true, info => Loaded(answer, info), Failed);

        void Loaded(ClanUserAnswer answer, PlayerMainInfo info)
        {
            if (askedAt == membershipChanges)
            {
                // The player may have been removed again while the reload waited to be repeated.
                UpdateFullUserInfo(answer, answer.User?.ClanId == clan.Id ? clan : null, info);
                clan.AddClanUser(state.User);
            }

            onSuccess?.Invoke();
        }

        void Failed(long code, string? message)
        {
            state.Validated = false;
            onFail?.Invoke(code, message);
        }
    }

    private void UpdateFullUserInfo(ClanUserAnswer answer, Clan? clan, PlayerMainInfo? info)
    {
        unloadedEntry = null;
        state.Warehouse.TryToValidateWithServer();
        state.UserStatus = answer.Status;
        state.User = answer.User;
        state.KickerId = answer.KickerId;
        state.ClanTitle = answer.ClanTitle;
        state.ClanIcon = answer.ClanIcon;
        state.Clan = clan;
        state.EventsCore.UpdateBattleData(
            answer.User?.BattleId ?? ClanUser.NoBattle,
            info?.NextBattleTime ?? BattleEvent.NotScheduled,
            info?.HaveBattle ?? false);

        if (info is not null)
            (state.LastFeedItemId, state.Events) = (info.LastEntry, info.Events);
        state.UnreadedMessageCount = info?.Unread ?? 0;
    }
}
