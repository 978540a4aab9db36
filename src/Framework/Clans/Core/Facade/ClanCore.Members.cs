/*
 * Each command here first checks the player's standing in the shared state; a refusal calls onFail
 * without sending a request. Otherwise the request goes out through Connection, and the answer
 * arrives later, when the player may have left or changed clans. The handlers that write to the
 * clan or its counters therefore compare the current clan with the one noted before sending, and
 * skip the write when it differs, while the caller still gets its success. Promoting, demoting and
 * kicking share Moderate, and score reports share state.LastUpdateTime as their throttle.
 */
namespace Radudi.Framework.Clans;

// What members do in their clan: moderation, the chat and reporting their score.
public sealed partial class ClanCore
{
    /// <summary>
    /// The common shape of the three Connection calls that Moderate can run. The ids are all
    /// strings, so swapping the player and the moderator would still compile.
    /// </summary>
    private delegate void ModerationCommand(
        string playerId, string moderatorId, string clanId, Block<NetworkSuccessAnswer> onSuccess, FailBlock? onFail);

    /// <summary>How soon after the last score report another may be sent.</summary>
    public enum UpdateImportance
    {
        Default,
        Important,
        /// <summary>
        /// Falls to the last arm of the switch in UpdateScore, which asks for an interval of 0.
        /// </summary>
        Force,
    }

    /// <summary>Raises a player by one rank, which for an applicant means being accepted.</summary>
    public void PromotePlayer(string playerId, Block? onSuccess, FailBlock? onFail) =>
        Moderate(Connection.PromoteUser, playerId, clan => clan.GetUser(playerId)?.Promote(), onSuccess, onFail);

    public void DemotePlayer(string playerId, Block? onSuccess, FailBlock? onFail) =>
        Moderate(Connection.DemoteUser, playerId, clan => clan.GetUser(playerId)?.Demote(), onSuccess, onFail);

    /// <summary>Removes a member, or declines an applicant.</summary>
    public void KickFromClan(string playerId, Block? onSuccess, FailBlock? onFail) =>
        Moderate(Connection.KickFromClan, playerId, clan => clan.RemoveUser(playerId), onSuccess, onFail);

    public void GetIncomingPlayers(Block<ClanUser[]> onSuccess, FailBlock? onFail)
    {
        if (!state.IsUserModerator)
        {
            onFail.SafeInvoke();
            return;
        }

        var clan = state.Clan;
        Connection.GetIncomingPlayers(Game.PlayerId, clan, Loaded, onFail);

        void Loaded(ClanUser[] applicants)
        {
            // One who applied after the clan was loaded would otherwise be missing from it once accepted.
            if (StillOwn(clan.Id) == clan)
            {
                // The check above compares with the clan captured before the request, not just its
                // id, so a clan object that a reload has put in its place is left alone. The
                // caller gets the applicants either way.
                Array.ForEach(applicants, clan.AddClanUser);
                clan.RecalculateJoinRequests();
            }

            onSuccess(applicants);
        }
    }

    public void SwitchPushes(bool enabled, Block? onSuccess, FailBlock? onFail)
    {
        if (!state.IsUserInClan)
        {
            onFail.SafeInvoke();
            return;
        }

        var clanId = state.Clan.Id;
        Connection.SwitchPushes(Game.PlayerId, enabled, IfAccepted(Switched, onFail), onFail);

        void Switched()
        {
            // A player who has left meanwhile still gets the success, but the flag is not written
            // to the record of another clan.
            if (state.IsUserClan(clanId))
                state.User?.PushesEnabled = enabled;
            onSuccess?.Invoke();
        }
    }

    /// <summary>Loads a page of the timeline; loading the first marks everything as read.</summary>
    public void GetTimeline(int page, Block<List<FeedItem>>? onSuccess, FailBlock? onFail)
    {
        if (!state.IsUserMember)
        {
            onFail.SafeInvoke();
            return;
        }

        var clanId = state.Clan.Id;
        Connection.GetTimeline(
            Game.PlayerId, clanId, page, Loaded, InvalidateOn(NetworkInvalidateCodes.LoadFeedInvalidateCode, onFail));

        void Loaded(List<FeedItem> items)
        {
            if (state.IsUserClan(clanId))
            {
                // Appending the current mark keeps Max from throwing on an empty page and keeps
                // older pages from lowering the mark: with 40 stored, a page of 12 to 31 leaves
                // 40, and one ending at 43 gives 43.
                state.LastFeedItemId = items.Select(item => item.Id).Append(state.LastFeedItemId).Max();
                if (page <= 1)
                    state.UnreadedMessageCount = 0;
            }

            onSuccess?.Invoke(items);
        }
    }

    /// <summary>Sends a chat message; the caller reads from the answer whether the server took it.</summary>
    public void SendMessage(string? message, Block<NetworkSuccessAnswer>? onSuccess, FailBlock? onFail)
    {
        if (string.IsNullOrEmpty(message) || !state.IsUserMember)
        {
            onFail.SafeInvoke();
            return;
        }

        Connection.SendMessage(
            Game.PlayerId, message, Answered, InvalidateOn(NetworkInvalidateCodes.SendMessageInvalidateCode, onFail));

        void Answered(NetworkSuccessAnswer answer)
        {
            onSuccess?.Invoke(answer);
            state.Analytics.AddClansMessageToUserProfile();
        }
    }

    /// <summary>Reports the player's score; too soon after the last report it does nothing and calls nothing.</summary>
    public void UpdateScore(UpdateImportance importance, Block? onSuccess = null, FailBlock? onFail = null)
    {
        var leastInterval = importance switch
        {
            UpdateImportance.Default => Params.UpdateRequestDelay,
            UpdateImportance.Important => Params.UpdateRequestImportantDelay,
            _ => 0,
        };
        // With a delay of 60 and a last report at 1000, a call at 1059 is dropped and one at 1060
        // goes through.
        if (TimeModule.ActualTime - state.LastUpdateTime >= leastInterval)
            UpdateScore(onSuccess, onFail);
    }

    public void UpdateScore(Block? onSuccess = null, FailBlock? onFail = null)
    {
        // Stamped before the check and the answer, so a refused, failed or still running report
        // also holds back the next throttled one. This overload itself never waits.
        state.LastUpdateTime = TimeModule.ActualTime;
        if (!state.IsUserMember)
        {
            onFail.SafeInvoke();
            return;
        }

        var clanId = state.Clan.Id;
        Connection.UpdateScore(Game.PlayerId, clanId, Game.Score, Game.GenerateAdditionalScoreData(), Updated, onFail);

        void Updated(UpdateScoreAnswer answer)
        {
            StillOwn(clanId)?.UpdateScore(answer);
            onSuccess?.Invoke();
        }
    }

    private void Moderate(
        ModerationCommand command, string playerId, Block<Clan> apply, Block? onSuccess, FailBlock? onFail)
    {
        if (!state.IsUserModerator)
        {
            onFail.SafeInvoke();
            return;
        }

        // Noted now because state.Clan may be replaced or cleared before the answer comes.
        var clanId = state.Clan.Id;
        command(playerId, Game.PlayerId, clanId, IfAccepted(Done, onFail), onFail);

        void Done()
        {
            if (StillOwn(clanId) is { } clan)
            {
                // The change goes to the clan object held now, which may be a reloaded one; that
                // is why it is passed in instead of captured by the callers. The recounts must
                // follow, since they depend on the changed members.
                apply(clan);
                clan.RecalculateAmount();
                clan.RecalculateJoinRequests();
            }

            onSuccess?.Invoke();
            // Raised last, so listeners find the clan already changed.
            state.UserPerformImportantAction();
        }
    }

    /// <summary>
    /// Wraps a failure handler: the one given code marks the state as out of date, and every
    /// failure is still passed on. It starts no reload itself.
    /// </summary>
    private FailBlock InvalidateOn(long invalidateCode, FailBlock? onFail) => (code, message) =>
    {
        if (code == invalidateCode)
            state.Validated = false;
        onFail?.Invoke(code, message);
    };
}
