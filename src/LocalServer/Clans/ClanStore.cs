namespace Radudi.LocalServer;

/// <summary>Keeps the clans, and lists them in the order of their scores.</summary>
internal sealed class ClanStore(Database db, int capacity)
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

    public ClanRecord? Find(long id) => db.Find($"SELECT * FROM ranked_clans WHERE id = {id}", Read);

    public ClanRecord Get(long id) => Find(id) ?? throw Refusal.NotFound("clan");

    /// <summary>Remembers the places with which the clans began the day, so that the game can show a climb.</summary>
    public void NotePlacesDaily(long now)
    {
        var dayStart = now - now % TimeSpan.SecondsPerDay;
        if (db.Integer($"SELECT EXISTS (SELECT 1 FROM clans WHERE old_place_at < {dayStart})") == 0) return;
        db.Execute($"""
            UPDATE clans SET old_place = ranked.place, old_place_at = {now}
            FROM ranked_clans ranked WHERE ranked.id = clans.id
            """);
    }

    public List<ClanRecord> WorldTop(int page) => Page($"TRUE", page);

    public List<ClanRecord> LocalTop(string country, int page) => Page($"country = {country}", page);

    public List<ClanRecord> FoundedSince(long time, int page) => Page($"created_at >= {time}", page);

    /// <summary>Finds clans by tag or by part of the title; a score narrows them to those it can join.</summary>
    public List<ClanRecord> Search(string text, string country, bool publicOnly, double? score, int page) => Page($"""
        (instr(search_title, {text.ToUpperInvariant()}) OR tag = {text.TrimStart('#').ToUpperInvariant()})
        AND {country} IN ('', country) AND is_public >= {publicOnly} AND ({score is null} OR {Admits(score ?? 0)})
        """, page);

    /// <summary>Lists clans that this score can join: those of the country first, then the open ones.</summary>
    public List<ClanRecord> Recommend(string country, double score, long? exceptId) => db.List($"""
        SELECT * FROM ranked_clans WHERE {Admits(score)} AND id IS NOT {exceptId}
        ORDER BY country = {country} DESC, is_public DESC, place LIMIT {PageSize}
        """, Read);

    public List<(string Country, double Total)> CountryTotals() => db.List($"""
        SELECT country, total(score) AS total FROM ranked_clans WHERE country != ''
        GROUP BY country ORDER BY total DESC, country LIMIT {CountriesInTop}
        """, row => (row.Text("country"), row.Double("total")));

    private Sql Admits(double score) => $"(join_requirement <= {score} AND member_count < {capacity})";

    private List<ClanRecord> Page(Sql filter, int page) =>
        db.List($"SELECT * FROM ranked_clans WHERE {filter} ORDER BY place {Sql.Page(page, PageSize)}", Read);

    private ClanRecord Read(Row row) => ClanRecord.Read(row, capacity);
}
