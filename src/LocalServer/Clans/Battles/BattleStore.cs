namespace Radudi.LocalServer;

/// <summary>Keeps who fights in each battle and what they have gained.</summary>
internal sealed class BattleStore(Database db)
{
    private const int MinClans = 2;

    /// <summary>Enters every clan and member into a battle that has begun since the last command.</summary>
    public void OpenIfDue(long now)
    {
        var battle = WeeklyBattle.Latest(now);
        if (!battle.IsOn(now) || WasHeld(battle)) return;
        Sql entrants = $"FROM clans WHERE created_at < {battle.Start}";
        if (db.Integer($"SELECT count(*) {entrants}") < MinClans) return;
        db.Execute($"""
            INSERT INTO battle_clans (battle_id, clan_id, updated_at) SELECT {battle.Id}, id, {battle.Start} {entrants};
            INSERT OR IGNORE INTO fighters (battle_id, player_id, clan_id, start_score)
            SELECT {battle.Id}, player_id, clan_id, score FROM members
            WHERE role > {Role.Applicant} AND clan_id IN (SELECT id {entrants})
            """);
    }

    public bool WasHeld(WeeklyBattle battle) =>
        db.Integer($"SELECT EXISTS (SELECT 1 FROM battle_clans WHERE battle_id = {battle.Id})") == 1;

    /// <summary>Finds a member's part in this week's battle, if they fought it for their present clan.</summary>
    public Fighter? FighterOf(Member member, long now) => db.Find($"""
        SELECT * FROM fighters
        WHERE battle_id = {WeeklyBattle.Latest(now).Id} AND player_id = {member.PlayerId} AND clan_id = {member.ClanId}
        """, Fighter.Read);

    public void CountScore(Member member, long now)
    {
        if (FighterOf(member, now) is not { } fighter || !fighter.Battle.IsOn(now)) return;
        var gained = member.Score - fighter.StartScore;
        if (gained <= fighter.Gained) return;
        db.Execute($"""
            UPDATE fighters SET gained = {gained}
            WHERE battle_id = {fighter.BattleId} AND player_id = {member.PlayerId};
            UPDATE battle_clans SET updated_at = {now}
            WHERE battle_id = {fighter.BattleId} AND clan_id = {member.ClanId}
            """);
    }

    public List<(long ClanId, double Score, long UpdatedAt)> Standings(WeeklyBattle battle) => db.List($"""
        SELECT clan_id, total(gained) AS score, updated_at
        FROM battle_clans LEFT JOIN fighters USING (battle_id, clan_id)
        WHERE battle_id = {battle.Id} GROUP BY clan_id ORDER BY score DESC, updated_at, clan_id
        """, row => (row.Long("clan_id"), row.Double("score"), row.Long("updated_at")));

    // Ties go by the id as a text, as they do in the game, so that both sides see the same prize winners.
    public List<Fighter> Best(WeeklyBattle battle, int count) => db.List($"""
        SELECT * FROM fighters WHERE battle_id = {battle.Id} AND gained > 0
        ORDER BY gained DESC, CAST(player_id AS TEXT) LIMIT {count}
        """, Fighter.Read);

    /// <summary>Answers false when the reward had been taken before.</summary>
    public bool TakeReward(Fighter fighter) => db.Execute($"""
        UPDATE fighters SET reward_taken = 1
        WHERE battle_id = {fighter.BattleId} AND player_id = {fighter.PlayerId} AND NOT reward_taken
        """) == 1;
}
