/*
 * Reads and writes players and their social ids in the database. A player's league is not saved
 * but computed by the Records query at each read, so changing a score can move other players as
 * well. The readers add their own conditions to that query, and the writers touch the tables
 * directly.
 */
using System.Security.Cryptography;

namespace Radudi.LocalServer;

/// <summary>The players' records and keys, which the league, the referrals and the clans share.</summary>
internal sealed class PlayerStore(Database db, long firstId)
{
    private const int KeyLength = 32;
    /// <summary>
    /// Integer division cuts the ranking into leagues: 49 better players give 1 + 49 / 50 = 1, and
    /// 50 give 2. Equal scores rank the lower id first.
    /// </summary>
    private const int LeagueSize = 50;

    // Players who have entered the leagues fill them in the order of their scores; the others are in league 0.
    private static Sql Records => $"""
        SELECT * FROM (
            SELECT p.*, CASE WHEN p.in_leagues THEN 1 + (
                SELECT count(*) FROM players o
                WHERE o.in_leagues AND (o.score > p.score OR (o.score = p.score AND o.id < p.id))
            ) / {LeagueSize} ELSE 0 END AS league
            FROM players p)
        """;

    public (long Id, string Key) Create(long now)
    {
        var key = RandomNumberGenerator.GetHexString(KeyLength, lowercase: true);
        // The first id is used only while the table is empty; after that it is the highest id plus
        // one. No other insert may come between this and the next statement, which the router's
        // transaction sees to.
        var id = db.Integer($"SELECT coalesce(max(id) + 1, {firstId}) FROM players");
        db.Execute($"INSERT INTO players (id, private_key, created_at) VALUES ({id}, {key}, {now})");
        return (id, key);
    }

    public string KeyOf(long id) =>
        db.Find($"SELECT private_key FROM players WHERE id = {id}", row => row.Text("private_key"))
        ?? throw Refusal.NotFound("player");

    /// <summary>
    /// The condition stands outside the subquery, so the rank is still counted over all players and
    /// not just the one found.
    /// </summary>
    public PlayerRecord? Find(long id) => db.Find($"{Records} WHERE id = {id}", PlayerRecord.Read);

    public PlayerRecord Get(long id) => Find(id) ?? throw Refusal.NotFound("player");

    public List<PlayerRecord> InLeague(long league) =>
        db.List($"{Records} WHERE league = {league} ORDER BY score DESC, id", PlayerRecord.Read);

    public List<PlayerRecord> WithSocialId(string network, string socialId) => db.List($"""
        {Records} WHERE id IN (SELECT player_id FROM social_ids WHERE network = {network} AND social_id = {socialId})
        """, PlayerRecord.Read);

    /// <summary>
    /// CreatedAt and League are not written, so changing them in the record has no effect.
    /// </summary>
    public void Save(PlayerRecord player) => db.Execute($"""
        UPDATE players
        SET nick = {player.Nick}, country = {player.Country}, icon = {player.Icon}, data = {player.Data},
            score = {player.Score}
        WHERE id = {player.Id}
        """);

    public void SetSocialIds(long id, IEnumerable<(string Network, string SocialId)> socialIds)
    {
        // Old links go first, so that accounts missing from the new set don't linger.
        db.Execute($"DELETE FROM social_ids WHERE player_id = {id}");
        foreach (var (network, socialId) in socialIds)
            db.Execute($"REPLACE INTO social_ids (player_id, network, social_id) VALUES ({id}, {network}, {socialId})");
    }

    public void EnterLeagues(long id, double score) =>
        db.Execute($"UPDATE players SET in_leagues = 1, score = {score} WHERE id = {id}");
}
