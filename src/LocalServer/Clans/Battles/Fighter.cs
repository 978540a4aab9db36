/*
 * Carries a row of the fighters table from BattleStore, through Read, to the JSON that AddTo
 * writes for the game.
 */
namespace Radudi.LocalServer;

/// <summary>A player's part in a battle: the score gained since it began.</summary>
internal sealed record Fighter(long BattleId, long PlayerId, long ClanId, double StartScore, double Gained)
{
    public WeeklyBattle Battle => new(BattleId);

    public static Fighter Read(Row row) => new(
        row.Long("battle_id"), row.Long("player_id"), row.Long("clan_id"), row.Double("start_score"),
        row.Double("gained"));

    public JsonObject AddTo(JsonObject user)
    {
        user["player_id"] = Wire.Text(PlayerId);
        user["clan_id"] = Wire.Text(ClanId);
        user["battle_id"] = BattleId;
        user["battle_start_score"] = StartScore;
        // This is the rise and not the total: a member who began at 1200 and reached 1500 is sent
        // as 300.
        user["battle_score"] = Gained;
        return user;
    }
}
