/*
 * Builds each battle command as a chain on ClansCommand: the fields, the text to sign, then Send
 * with a reader for the answer, or Ask for a yes or no. The read-only queries share BattleQuery.
 */
namespace Radudi.Framework.Clans;

// The commands of the clan battle.
public sealed partial class ClansConnection
{
    /// <summary>
    /// Makes a new Battle for each answer; use the other overload to refresh one that is already
    /// held.
    /// </summary>
    public void GetBattleInfo(long battleId, Block<Battle> onSuccess, FailBlock? onFail) =>
        BattleQuery("battle-info", battleId).Send(answer => new Battle(answer["battle"]), onSuccess, onFail);

    /// <summary>The answer is read into the given battle; one about another battle fails.</summary>
    public void GetBattleInfo(Battle battle, Block<Battle> onSuccess, FailBlock? onFail) =>
        BattleQuery("battle-info", battle.Id)
            .Send(answer => battle.FromJson(answer["battle"]) ? battle : null, onSuccess, onFail);

    public void GetBattleTopUsers(long battleId, Block<List<ClanUser>> onSuccess, FailBlock? onFail) =>
        BattleQuery("battle-top-users", battleId)
            .Send(answer => [.. answer.Items("users").Select(user => new ClanUser(user))], onSuccess, onFail);

    public void GrabBattleReward(
        string playerId, long battleId, Block<NetworkSuccessAnswer> onSuccess, FailBlock? onFail) =>
        UserCommand("grab-battle-reward", playerId).WithId("battle_id", battleId)
            .SignedByPlayer($"{playerId}{battleId}")
            .Ask("success", onSuccess, onFail);

    /// <summary>
    /// Battle 12 is sent as the text "12", and the same digits are signed, without the player's
    /// key.
    /// </summary>
    private ClansCommand BattleQuery(string name, long battleId) =>
        Command($"clan-user/{name}").WithId("battle_id", battleId).Signed($"{battleId}");
}
