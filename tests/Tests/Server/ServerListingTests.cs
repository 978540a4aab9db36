/*
 * Sends requests to the clan server and compares the lists it returns with hand-made expectations.
 * A test first builds clans and players through the raw client, then reads the timeline, tops,
 * search or player lookup and checks both content and order. Small local functions turn an answer
 * into plain ids, and the JSON type they demand is part of the check. Order of calls matters
 * throughout, since newer entries come first in the timeline, equal scores fall back to the clan's
 * age, and the test clock decides which clans count as new.
 */
namespace Radudi.Tests;

/// <summary>The timeline, the tops and the search.</summary>
public sealed class ServerListingTests : ServerTest
{
    [Fact]
    public async Task The_timeline_tells_what_happened_newest_first()
    {
        var (id, admin, moderator, member, applicant, outsider) = await RawClan.Found(Client);
        await admin.Moderate("kick", applicant, id);
        await member.ReportScore(id, 5);
        await member.ReportScore(id, 6);
        await admin.Moderate("demote", moderator, id);
        await moderator.Leave(id);
        // This has to come before the outsider joins: until then the clan takes players by
        // request, so the outsider would be a mere applicant and the message below would be
        // refused.
        await Client.Send(admin.UpdateRequest(id, ("clan[is_public]", 1)));
        await outsider.Join(id);
        await outsider.Say("'); -- ünï 💎");
        await admin.Moderate("kick", outsider, id);

        var items = (await admin.ReadTimeline(id)).Response.Items("timeline").ToList();
        Assert.Equal([302, 311, 304, 312, 310, 315, 313, 309, 313], items.Select(item => item.Int("type")));
        Assert.Equal((outsider.Id, admin.Id), (items[0].Text("player_id"), items[0].Get("info").Text("admin_id")));
        // The quote, the SQL comment mark and the emoji must come back unchanged, which shows the
        // message is stored as data and not spliced into a statement.
        Assert.Equal("'); -- ünï 💎", items[1].Get("info").Text("message"));
    }

    [Fact]
    public async Task Pages_do_not_repeat_when_a_message_arrives_between_them()
    {
        var (reader, writer) = (await Client.NewPlayer(), await Client.NewPlayer());
        var id = await reader.Found();
        await writer.Join(id);
        for (var i = 0; i < 24; i++) await writer.Say($"{i}");
        // The writer's join and 24 messages make 25 entries. They are unread for the reader, while
        // the writer's own doings leave the writer at 0.
        Assert.Equal((25, 0), ((await reader.MainInfo()).Int("unread"), (await writer.MainInfo()).Int("unread")));

        var seen = await Page(1);
        await writer.Say("In between");
        // If pages were plain offsets from the newest entry, the new message would push the last
        // entry of page 1 onto page 2, giving 26 entries with one repeated.
        seen.AddRange(await Page(2));

        Assert.Equal((25, 25), (seen.Count, seen.Distinct().Count()));
        Assert.Empty(await Page(3));
        var info = await reader.MainInfo();
        // Reading marks entries only up to the newest one on page 1, so the message that came in
        // between stays unread and the count is 1, not 0.
        Assert.Equal((seen[0], 1), (info.Long("last_entry"), info.Int("unread")));

        async Task<List<long>> Page(int page) =>
            [.. (await reader.ReadTimeline(id, page)).Response.Items("timeline").Select(item => item.Long("id"))];
    }

    [Fact]
    public async Task Tops_are_objects_in_the_order_of_the_scores_and_end_with_an_empty_page()
    {
        var ids = new List<string>();
        for (var score = 1; score <= 21; score++)
        {
            // Eight days make the first twenty clans too old for the newbies' top, which leaves
            // only the clan with score 21.
            if (score == 21) Rig.Clock.Advance(TimeSpan.FromDays(8));
            var founder = await Client.NewPlayer();
            // Inserting at the front keeps ids in falling order of score: ids[0] ends with 21 and
            // ids[20] with 1. The two French clans, scores 1 and 2, end up at ids[20] and ids[19].
            ids.Insert(0, await founder.Found(("clan[country]", score <= 2 ? "fr" : "de")));
            await founder.ReportScore(ids[0], score);
        }

        Assert.Equal(ids[..20], await Top("top", 1));
        Assert.Equal(ids[20..], await Top("top", 2));
        Assert.Empty(await Top("top", 3));
        Assert.Equal(ids[19..], await Top("local-top", 1));
        Assert.Equal(ids[..1], await Top("newbies-top", 1));

        var world = await Ask("clans/clan/top", ("user_clan_id", ids[20]), ("page", 1));
        var own = world.Get("user_clan");
        // The clan with score 1 is last of 21 and second of two in its country; 20 is the place it
        // held before the last clan overtook everyone.
        Assert.Equal((21, 2, 20), (own.Int("place"), own.Int("local_place"), own.Int("old_place")));
        // Countries go by the sum of their clans' scores: 3 to 21 give 228 for "de", while 1 and 2
        // give 3 for "fr".
        Assert.Equal(["de", "fr"], world.Items("country_top").Select(entry => entry.Text("country")));

        // The exact type check makes an empty page fail if it comes as an array instead of an
        // object. The keys are the clan ids, so their order is the order of the top.
        async Task<IEnumerable<string>> Top(string name, int page) => Assert.IsType<JsonObject>(
            (await Ask($"clans/clan/{name}", ("page", page), ("country", "fr")))["clans"]).Select(entry => entry.Key);
    }

    [Fact]
    public async Task Search_and_recommendations_apply_their_filters()
    {
        var open = await Found(("clan[title]", "Шахтёры"));
        var closed = await Found(("clan[is_public]", 0), ("clan[country]", "fr"));
        var picky = await Found(("clan[title]", "100% gold"), ("clan[join_requirement]", 50));
        var search = RawRequest.Of("clans/clan/search", ("search", ""), ("country", ""), ("public", 0), ("page", 1));

        Assert.Equal([open, closed, picky], await Ids(search));
        // The lower-case Cyrillic text must find the capitalised title; SQLite's own LIKE folds
        // only ASCII letters.
        Assert.Equal([open], await Ids(search.With(("search", "шахт"))));
        // The percent sign is looked for as a character. As a wildcard it would match all three
        // clans.
        Assert.Equal([picky], await Ids(search.With(("search", "%"))));
        Assert.Equal([closed], await Ids(search.With(("search", $"#{(await ViewClan(closed)).Text("tag")}"))));
        Assert.Equal([closed], await Ids(search.With(("country", "fr"))));
        Assert.Equal([open, picky], await Ids(search.With(("public", 1))));
        Assert.Equal([open, closed], await Ids(search.With(("score", 49))));
        Assert.Empty(await Ids(search.With(("page", 2))));

        var recommend = RawRequest.Of("clans/clan/search-recommend", ("country", "fr"), ("score", 49));
        // The country only puts its clans first here and shuts none out, whereas the score still
        // drops the clan that requires 50.
        Assert.Equal([closed, open], await Ids(recommend));
        Assert.Equal([open], await Ids(recommend.With(("clan_id", closed))));

        async Task<string> Found(params (string, object)[] fields) => await (await Client.NewPlayer()).Found(fields);

        async Task<IEnumerable<string>> Ids(RawRequest request) =>
            Assert.IsType<JsonArray>((await Client.Send(request)).Response["clans"]).Select(clan => clan.Text("id"));
    }

    [Fact]
    public async Task Players_are_matched_to_their_clans_by_index()
    {
        var (first, second) = (await RawClan.Found(Client), await RawClan.Found(Client));
        RawPlayer[] asked = [second.Member, first.Applicant, first.Admin, second.Admin];
        var union = await Ask(
            "clans/clan/get-players-clans", [.. asked.Select((player, index) => ($"ids[{index}]", (object)player.Id))]);

        var clanIds = union.Items("clans").Select(clan => clan.Text("clan_id")).ToList();
        // Relations give a player's position in the clans array, not a clan id, so the index is
        // resolved first. The applicant was asked for but has no entry, and the rest keep the
        // order of asking.
        Assert.Equal(
            [(second.Member.Id, second.Id), (first.Admin.Id, first.Id), (second.Admin.Id, second.Id)],
            union.Get("relations").Members().Select(entry => (entry.Key, clanIds[(int)entry.Value.AsLong()])));
    }
}
