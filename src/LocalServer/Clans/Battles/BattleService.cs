/*
 * Answers three clan-user commands, which Map ties to their handlers. The two that read accept a
 * signature made with the shared secret, while the reward needs the player's own. Each goes
 * through Held, so a battle that never took place is refused before its standings or fighters are
 * read.
 */
namespace Radudi.LocalServer;

/// <summary>Shows a battle's standings and pays its best fighters.</summary>
internal sealed class BattleService(ClanGate gate, BattleStore battles)
{
    private const int FightersListed = 10;
    private const int PersonalPrizes = 3;

    public void Map(ClanRoutes routes)
    {
        routes.Add("clan-user/battle-info", Info);
        routes.Add("clan-user/battle-top-users", call => new()
        {
            ["users"] = battles.Best(SignedBattle(call), FightersListed).ToJsonArray(fighter => fighter.AddTo([])),
        });
        routes.Add("clan-user/grab-battle-reward", GrabReward);
    }

    private JsonObject Info(Call call)
    {
        var battle = SignedBattle(call);
        return new()
        {
            ["battle"] = new JsonObject
            {
                ["id"] = battle.Id,
                ["start_date"] = battle.Start,
                ["end_date"] = battle.End,
                ["clans"] = battles.Standings(battle).ToJsonArray(clan => new JsonObject
                {
                    ["id"] = Wire.Text(clan.ClanId),
                    ["score"] = clan.Score,
                    ["time_upd"] = clan.UpdatedAt,
                }),
            },
        };
    }

    private JsonObject GrabReward(Call call)
    {
        var (playerId, battleId) = (call.Integer("player_id"), call.Integer("battle_id"));
        // The signature covers the player's id followed directly by the battle's, so player 12 in
        // battle 34 signs over "1234" and the gate's own additions.
        gate.RequirePlayer(call, playerId, $"{playerId}{battleId}");
        var battle = Held(battleId);

        // The game takes "success": false as final, but tries again after a refusal.
        if (call.Now < battle.End) throw Refusal.Rule("The battle is not over.");
        // Best leaves out fighters who gained nothing, so if two players scored, there are two
        // winners and the third prize goes to nobody.
        var winner = battles.Best(battle, PersonalPrizes).Find(fighter => fighter.PlayerId == playerId);
        // The winner test comes first, so others write nothing. TakeReward marks the row only if
        // it is unmarked, which makes a second claim answer false.
        return new() { ["success"] = winner is not null && battles.TakeReward(winner) };
    }

    private WeeklyBattle SignedBattle(Call call)
    {
        var battleId = call.Integer("battle_id", long.MinValue);
        gate.RequireShared(call, $"{battleId}");
        return Held(battleId);
    }

    /// <summary>
    /// Any number makes a WeeklyBattle, so the proof that it was held is that clans were entered
    /// for it.
    /// </summary>
    private WeeklyBattle Held(long battleId) =>
        new WeeklyBattle(battleId) is var battle && battles.WasHeld(battle) ? battle : throw Refusal.NotFound("battle");
}
