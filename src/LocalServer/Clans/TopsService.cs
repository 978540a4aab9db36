/*
 * Answers read-only questions about clans: rankings by world, country and recent founding, a
 * filtered search, and recommendations. The three rankings share Top, which takes the page query
 * as a delegate and adds the caller's own clan; the search and the recommendations go through
 * Listing instead.
 */
namespace Radudi.LocalServer;

/// <summary>Answers the three tops, the search and the recommendations.</summary>
internal sealed class TopsService(ClanGate gate, ClanStore clans)
{
    private const long NewbieSeconds = 7 * TimeSpan.SecondsPerDay;

    public void Map(ClanRoutes routes)
    {
        routes.Add("clan/top", WorldTop);
        // A call without a country asks the store with an empty text, not null.
        routes.Add("clan/local-top", call => Top(call, page => clans.LocalTop(call.Country("country") ?? "", page)));
        routes.Add("clan/newbies-top", call => Top(call, page => clans.FoundedSince(call.Now - NewbieSeconds, page)));
        routes.Add("clan/search", Search);
        routes.Add("clan/search-recommend", Recommend);
    }

    private JsonObject WorldTop(Call call)
    {
        var top = Top(call, clans.WorldTop);
        top["country_top"] = clans.CountryTotals()
            .ToJsonArray(entry => new JsonObject { ["country"] = entry.Country, ["total"] = entry.Total });
        return top;
    }

    private JsonObject Top(Call call, Func<int, List<ClanRecord>> listPage)
    {
        var ownId = call.OptionalInteger("user_clan_id");
        // Without a clan id the checked text is empty, as a null interpolates to nothing.
        gate.RequireShared(call, $"{ownId}");
        var page = listPage(call.Page).ToJsonObject(clan => clan.Id, clan => clan.ToJson());
        var top = new JsonObject { ["clans"] = page };
        // The caller's clan is added whether or not it is on this page; an unknown id just leaves
        // the entry out.
        if (ownId is { } id && clans.Find(id) is { } own) top["user_clan"] = own.ToJson();
        return top;
    }

    /// <summary>
    /// An absent or empty score is passed as null, which keeps it distinct from a score of 0.
    /// </summary>
    private JsonObject Search(Call call) => Listing(clans.Search(
        call.OptionalText("search", ClanSettings.MaxTitleLength)?.Trim() ?? "",
        call.Country("country") ?? "",
        call.Flag("public"),
        call.Has("score") ? call.Amount("score") : null,
        call.Page));

    private JsonObject Recommend(Call call) =>
        Listing(clans.Recommend(call.Country("country") ?? "", call.Amount("score"), call.OptionalInteger("clan_id")));

    private static JsonObject Listing(List<ClanRecord> found) =>
        new() { ["clans"] = found.ToJsonArray(clan => clan.ToJson()) };
}
