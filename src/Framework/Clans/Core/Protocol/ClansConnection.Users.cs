/*
 * Sends the commands about one player: viewing, messaging, score reports, joining, leaving and
 * moderation. UserCommand supplies the path and the player id, and Moderation adds the moderator,
 * the clan and the signature that kicking, promoting and demoting share. Each public method then
 * adds its own fields, signs a text joined from ids, and hands the callbacks to Ask or Send. The
 * order of the ids in that text differs between commands, so it must not be made uniform here
 * alone.
 */
namespace Radudi.Framework.Clans;

// The commands about one player's membership.
public sealed partial class ClansConnection
{
    /// <summary>
    /// The answer field for pushes and messages, where joining, leaving and moderation use
    /// Successful instead.
    /// </summary>
    private const string SentSuccessful = "sent_successful";

    public void GetClanUser(string playerId, string currentPlayerId, Block<ClanUserAnswer> onSuccess, FailBlock? onFail)
    {
        // Players who view themselves sign with SignedByPlayer; a view of somebody else uses
        // Signed, over the id of the player being viewed.
        var command = UserCommand("view", playerId).Needs("cur_player_id", currentPlayerId);
        (playerId == currentPlayerId ? command.SignedByPlayer(playerId) : command.Signed(playerId))
            .Send(answer => new ClanUserAnswer(answer), onSuccess, onFail);
    }

    public void GetUserMainInfo(
        string playerId, bool needTopReward, Block<PlayerMainInfo> onSuccess, FailBlock? onFail) =>
        UserCommand("main-info", playerId).WithFlag("with_top_reward", needTopReward)
            .Signed(playerId)
            .Send(answer => new PlayerMainInfo(answer), onSuccess, onFail);

    /// <summary>
    /// Built on Command rather than UserCommand, because it passes its own IncorrectInput text to
    /// Needs for the player id.
    /// </summary>
    public void SwitchPushes(string playerId, bool enabled, Block<NetworkSuccessAnswer> onSuccess, FailBlock? onFail) =>
        Command("clan-user/accept-pushes").Needs("player_id", playerId, IncorrectInput).WithFlag("accept", enabled)
            .SignedByPlayer(playerId)
            .Ask(SentSuccessful, onSuccess, onFail);

    public void SendMessage(
        string playerId, string message, Block<NetworkSuccessAnswer> onSuccess, FailBlock? onFail) =>
        UserCommand("send-message", playerId).With("message", message)
            .SignedByPlayer(playerId)
            .Ask(SentSuccessful, onSuccess, onFail);

    /// <summary>
    /// The score belongs to the signed text, as FormFields.Number writes it. JoinToClan sends a
    /// score too but signs only the two ids, so the two signatures are not interchangeable.
    /// </summary>
    public void UpdateScore(
        string playerId,
        string clanId,
        double score,
        JsonNode? gameData,
        Block<UpdateScoreAnswer> onSuccess,
        FailBlock? onFail) =>
        UserCommand("update-score", playerId, gameData).Needs("clan_id", clanId).With("score", score)
            .SignedByPlayer(playerId + clanId + FormFields.Number(score))
            .Send(answer => new UpdateScoreAnswer(answer), onSuccess, onFail);

    public void JoinToClan(
        string playerId,
        string clanId,
        double score,
        JsonNode? gameData,
        Block<NetworkSuccessAnswer> onSuccess,
        FailBlock? onFail) =>
        UserCommand("join-clan", playerId, gameData).Needs("clan_id", clanId).With("score", score)
            .SignedByPlayer(playerId + clanId)
            .Ask(Successful, onSuccess, onFail);

    public void LeaveClan(string playerId, string clanId, Block<NetworkSuccessAnswer> onSuccess, FailBlock? onFail) =>
        UserCommand("leave-clan", playerId).Needs("clan_id", clanId)
            .SignedByPlayer(playerId + clanId)
            .Ask(Successful, onSuccess, onFail);

    public void KickFromClan(
        string playerId, string moderatorId, string clanId, Block<NetworkSuccessAnswer> onSuccess, FailBlock? onFail) =>
        Moderation("kick-user", playerId, moderatorId, clanId).Ask(Successful, onSuccess, onFail);

    public void PromoteUser(
        string playerId, string moderatorId, string clanId, Block<NetworkSuccessAnswer> onSuccess, FailBlock? onFail) =>
        Moderation("promote-user", playerId, moderatorId, clanId).Ask(Successful, onSuccess, onFail);

    public void DemoteUser(
        string playerId, string moderatorId, string clanId, Block<NetworkSuccessAnswer> onSuccess, FailBlock? onFail) =>
        Moderation("demote-user", playerId, moderatorId, clanId).Ask(Successful, onSuccess, onFail);

    /// <summary>
    /// Returns the command signed but not yet sent, so the caller still has to end it with Ask. The
    /// signed text is clan first, then moderator: clan "c7" and moderator "m2" give "c7m2", whereas
    /// LeaveClan puts the player before the clan.
    /// </summary>
    private ClansCommand Moderation(string name, string playerId, string moderatorId, string clanId) =>
        UserCommand(name, playerId).Needs("admin_id", moderatorId).Needs("clan_id", clanId)
            .SignedByPlayer(clanId + moderatorId);

    /// <summary>
    /// The name is only the last part of the path: "view" becomes "clan-user/view". Game data stays
    /// null except for score reports and joining.
    /// </summary>
    private ClansCommand UserCommand(string name, string playerId, JsonNode? gameData = null) =>
        Command($"clan-user/{name}", gameData).Needs("player_id", playerId);
}
