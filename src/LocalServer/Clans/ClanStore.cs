namespace Radudi.LocalServer;

/// <summary>Keeps the clans, and lists them in the order of their scores.</summary>
internal sealed class ClanStore(Database db, ClanRanking ranking, int capacity)
{
    private const int PageSize = 20;
    private const int CountriesInTop = 10;

    public long Create(ClanSettings clan, long now) => db.Integer($"""
        INSERT INTO clans (
            title, search_title, description, is_public, icon, country, join_requirement, created_at, old_place_at)
        VALUES (
            {clan.Title}, {clan.Title.ToUpperInvariant()}, {clan.Description}, {clan.IsPublic}, {clan.Icon},
            {clan.Country}, {clan.JoinRequirement}, {now}, {now})
        RETURNING id
        """);

    public void Update(long id, ClanSettings clan) => db.Execute($"""
        UPDATE clans
        SET title = {clan.Title}, search_title = {clan.Title.ToUpperInvariant()}, description = {clan.Description},
            is_public = {clan.IsPublic}, icon = {clan.Icon}, country = {clan.Country},
            join_requirement = {clan.JoinRequirement}
        WHERE id = {id}
        """);

    public void Delete(long id) => db.Execute($"DELETE FROM clans WHERE id = {id}");

    public ClanRecord? Find(long id) => db.Find($"SELECT * FROM clans WHERE id = {id} AND member_count > 0", Read);

    public ClanRecord Get(long id) => Find(id) ?? throw Refusal.NotFound("clan");

    /// <summary>Remembers the places with which the clans began the day, so that the game can show a climb.</summary>
    public void NotePlacesDaily(long now)
    {
        var dayStart = now - now % TimeSpan.SecondsPerDay;
        if (db.Integer($"SELECT EXISTS (SELECT 1 FROM clans WHERE old_place_at < {dayStart})") == 0) return;
        db.Execute($"""
            UPDATE clans SET old_place = ranked.place, old_place_at = {now}
            FROM (
                SELECT id, row_number() OVER (ORDER BY score DESC, id) AS place FROM clans WHERE member_count > 0
            ) ranked
            WHERE ranked.id = clans.id
            """);
    }

    public List<ClanRecord> WorldTop(int page) => Page($"TRUE", page);

    public List<ClanRecord> LocalTop(string country, int page) => Page($"country = {country}", page);

    public List<ClanRecord> FoundedSince(long time, int page) => Page($"created_at >= {time}", page);

    /// <summary>Finds clans by tag or by part of the title; a score narrows them to those it can join.</summary>
    /// <remarks>A tag is worked out from the id, so only its index finds one without working out them all.</remarks>
    public List<ClanRecord> Search(string text, string country, bool publicOnly, double? score, int page) => Page($"""
        (instr(search_title, {text.ToUpperInvariant()})
            OR id IN (SELECT id FROM clans WHERE tag = {text.TrimStart('#').ToUpperInvariant()}))
        AND {country} IN ('', country) AND is_public >= {publicOnly} AND ({score is null} OR {Admits(score ?? 0)})
        """, page);

    /// <summary>Lists clans that this score can join: those of the country first, then the open ones.</summary>
    public List<ClanRecord> Recommend(string country, double score, long? exceptId) => db.List($"""
        SELECT * FROM clans WHERE member_count > 0 AND {Admits(score)} AND id IS NOT {exceptId}
        ORDER BY country = {country} DESC, is_public DESC, score DESC, id LIMIT {PageSize}
        """, Read);

    public List<(string Country, double Total)> CountryTotals() =>
        [.. ranking.CountryTotals().Where(entry => entry.Country.Length > 0).Take(CountriesInTop)];

    private Sql Admits(double score) => $"(join_requirement <= {score} AND member_count < {capacity})";

    private List<ClanRecord> Page(Sql filter, int page) => db.List($"""
        SELECT * FROM clans WHERE member_count > 0 AND {filter} ORDER BY score DESC, id {Sql.Page(page, PageSize)}
        """, Read);

    // The places come from the ranking, which orders clans as these queries do.
    private ClanRecord Read(Row row) => ClanRecord.Read(row, capacity, ranking.PlacesOf(row.Long("id")) ?? (0, 0));
}
