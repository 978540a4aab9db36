/*
 * Drives the tops page as a player would, with clicks, typing and the wheel, against a test
 * server. ClanWorld owns that server and its players; xUnit builds a new instance of the class for
 * each test, so each test begins without clans and ends in Dispose. Seed puts clans of known
 * strength on the server before a player opens the page. The helpers at the end read back what is
 * in sight: the rows from top to bottom, the mark for the player's own row and the title. GameTop
 * is different: it records the calls that a page derived from BaseTopFragment receives.
 */
namespace Radudi.Tests;

/// <summary>The tops page: its tabs, its paging and its search.</summary>
public sealed class ClanTopPageTests : IDisposable
{
    private readonly ClanWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// A count of zero fragments at the end means that founding the clan closed both the create
    /// page and the tops page beneath it.
    /// </summary>
    [Fact]
    public void Without_any_clan_the_page_says_so_and_closes_once_the_player_has_founded_one()
    {
        var ann = world.Add("Ann");
        ann.OpenClans();
        ann.Click("CLANS_FIND_CLAN");
        Assert.True(ann.Shows("CLANS_TOP_EMPTY_CREATE"));
        ann.Stage.Screenshot("tops-empty");

        ann.Click("CLANS_TOP_CREATE");
        ann.Stage.Type("Pit");
        ann.Click("CLANS_CREATE");
        Assert.Equal(("Pit", 0), (ann.Clan.Title, ann.Pages.FragmentsCount));
    }

    /// <summary>
    /// Ann's place follows from Seed(45), where Clan n gets (46 - n) * 100 points. Clan 28 with
    /// 1800 is ahead of her 1750 and Clan 29 with 1700 is behind, so she is #29 and Clan 45 moves
    /// down to #46.
    /// </summary>
    [Fact]
    public void A_failed_page_is_asked_for_again_so_that_every_clan_keeps_its_place()
    {
        var ann = world.Add("Ann", score: 1750);
        ann.Found("Deep Diggers");
        Seed(45);
        ann.OpenClans();
        ann.Click("CLANS_CARD_CLANS");
        ann.Click("CLANS_TOP_WORLD");
        Assert.Equal("#29 Deep Diggers", EdgeMark(ann));
        ann.Stage.Screenshot("tops-world");

        ann.Break("clan/top");
        // Reaching the end of the first twenty rows asks for the next page. That request fails, so
        // the list must still end at #20.
        ScrollToEnd(ann);
        Assert.Equal(("#20 Clan 20", 2), (Rows(ann)[^1], ann.Sent("clan/top")));
        ann.Stage.Screenshot("tops-page-failed");
        ann.MendAndRepeat();
        // Row 29 belongs to the page that has just been repeated. Once the wheel brings it into
        // sight, the mark at the edge has to go.
        ann.Stage.Wheel(List(ann), -7);
        ann.Calm();
        Assert.Contains("#29 Deep Diggers", Rows(ann));
        Assert.Null(EdgeMark(ann));
        ann.Stage.Screenshot("tops-own-row");

        // One scroll can stop at the end of the loaded rows while the next page is still coming,
        // so a second one is needed to reach #46.
        ScrollToEnd(ann);
        ScrollToEnd(ann);
        Assert.Equal(("#46 Clan 45", "#29 Deep Diggers"), (Rows(ann)[^1], EdgeMark(ann)));

        ann.Click(ann.Stage.Find<OwnRowMark>());
        Assert.Contains("#29 Deep Diggers", Rows(ann));

        // The search starts from the far end of a long list, so its single result must come back
        // into view. The found clan keeps its place in the whole top, #46 rather than #1.
        ScrollToEnd(ann);
        Search(ann, "Clan 45");
        Assert.Equal(["#46 Clan 45"], Rows(ann));
        Assert.Null(EdgeMark(ann));
        ann.Click(ann.Stage.Find<ClanCellController>());
        Assert.Equal(FragmentKind.ClanInfo, ann.Pages.CurrentFragment?.Kind);
    }

    /// <param name="seeded">Five countries have clans, rather than the two of the players.</param>
    [Theory]
    [InlineData(false, "us de")]
    [InlineData(true, "us de br jp fr")]
    public void The_strongest_countries_follow_their_label_in_pills_that_give_each_place(bool seeded, string order)
    {
        // With Seed(6) the points are us 949 and 600, de 300, 500 and 100, br 400, jp 300 and fr
        // 200, which gives the expected order whether a country counts its sum or its best clan.
        var ann = world.Add("Ann", score: 949);
        ann.Found(ClanWorld.ClanTitle);
        world.Add("Bob", score: 300, country: "de").Found("Pit");
        if (seeded)
            Seed(6);
        ann.OpenClans();
        ann.Click("CLANS_CARD_CLANS");
        ann.Click("CLANS_TOP_WORLD");
        // The number is the count of country codes, which keeps the two cases' pictures apart: "us
        // de" gives 5 / 3 + 1 = 2, the longer order 14 / 3 + 1 = 5.
        ann.Stage.Screenshot($"tops-countries-{order.Length / 3 + 1}");

        var pills = ann.Stage.Stage.Root.FindAll<CountryTopView>().Where(pill => pill.IsShown).ToList();
        Assert.Equal(order.Split(' '), pills.Select(pill => pill.Flag?.Code));
        // A place is read from the first visible image, a medal for the first three, and from the
        // first visible label where a pill has no such image.
        var places = pills.Select(pill =>
            pill.FindAll<Image>().FirstOrDefault(image => image.IsShown)?.Sprite?.Name
            ?? pill.FindAll<Label>().First(label => label.IsShown).Text);
        Assert.Equal(new[] { "Icons/medal_1", "Icons/medal_2", "Icons/medal_3", "#4", "#5" }[..pills.Count], places);
        Assert.All(pills.SelectMany(pill => pill.FindAll<Label>()), label => Assert.False(label.IsTruncated));

        // Drawn, the first pill stands right after the label, and the strip ends in the header's own colour.
        var label = ann.Stage.Find<Label>(label => label.Text == Ui.Term("CLANS_TOP_COUNTRIES"));
        var strip = label.Parent!.WorldBounds;
        Assert.False(label.IsTruncated);
        Assert.InRange(pills[0].WorldBounds.Min.X - label.WorldBounds.Max.X, 0, Theme.Gap + 1);
        Assert.InRange(pills[^1].WorldBounds.Max.X, strip.Min.X, strip.Max.X);
        using var camera = new Camera(ann.Stage.Stage).Settle();
        Assert.Equal(Theme.Raised, camera.ColorAt(new(pills[0].WorldBounds.Min.X + 30, strip.Center.Y + 22)));
        // Two pills leave the right end of the strip empty, so the bar shows through there. Five
        // pills may cover that spot, so it is not checked for them.
        if (!seeded)
            Assert.Equal(Theme.Bar, camera.ColorAt(new(strip.Max.X - 40, strip.Center.Y)));
    }

    [Fact]
    public void A_failure_shows_only_on_its_own_tab_and_can_be_repeated()
    {
        var (bob, _) = world.AddStanding(Standing.Member);
        bob.OpenPage(pages => pages.ShowClanTop());
        bob.Break("clan/top");
        // Stage.Click does not wait for the answer as bob.Click does, so the world tab can fail
        // while the local tab is already back in front.
        bob.Stage.Click("CLANS_TOP_WORLD");
        bob.Click("CLANS_TOP_LOCAL");
        Assert.False(bob.Shows("CLANS_REPEAT"));
        Assert.Single(Rows(bob));

        bob.Click("CLANS_TOP_WORLD");
        bob.Stage.Screenshot("tops-failed");
        bob.MendAndRepeat();
        Assert.Single(Rows(bob));

        bob.Break("clan/search");
        Search(bob, "Deep");
        Assert.Empty(Rows(bob));
        bob.MendAndRepeat();
        Assert.Single(Rows(bob));
    }

    [Fact]
    public void A_search_needs_a_name_or_a_filter_and_falls_back_on_the_recommendations()
    {
        Seed(6);
        var bob = world.Add("Bob", country: "de");
        bob.OpenPage(pages => pages.ShowClanTop());
        bob.Stage.Screenshot("tops-local");
        bob.Click("CLANS_TOP_WORLD");
        // Two letters are too few to search by, so nothing is sent and the recommendations stay.
        Search(bob, "Cl");
        Assert.Equal(0, bob.Sent("clan/search"));
        Assert.True(bob.Shows("RECOMMENDED FOR YOU"));
        Assert.Equal(Ui.Term(ClanTopFragment.SearchTitle), Title(bob));
        bob.Stage.Screenshot("search-open");

        // The letters join the "Cl" still in the field and make "Clam chowder", which is long
        // enough to send but matches no clan.
        bob.Stage.Type("am chowder");
        bob.Press(Key.Enter);
        Assert.True(bob.Shows("CLANS_SEARCH_NOTHING_TITLE"));
        Assert.NotEmpty(Rows(bob));
        Assert.Equal(1, bob.Sent("clan/search-recommend"));
        bob.Stage.Screenshot("search-nothing");

        // A blank replaces the old text, so the filter alone has to justify the next search.
        bob.Stage.TypeInto(bob.Stage.Find("CLANS_SEARCH_HINT"), " ");
        bob.Click("CLANS_SEARCH_FILTERS");
        bob.Click("by_request_too");
        bob.Click("search");
        // Clans 3 and 6 admit by request and drop out once that filter is switched. The last six
        // characters of a row are the title, without its place.
        Assert.Equal(["Clan 1", "Clan 2", "Clan 4", "Clan 5"], Rows(bob).Select(row => row[^6..]));
        Assert.Equal(Ui.Term(ClanTopFragment.ResultsTitle), Title(bob));
        bob.Stage.Screenshot("search-filters");

        // The first Escape leaves the search for the full world top, the second closes the page.
        bob.Press(Key.Escape);
        Assert.Equal(6, Rows(bob).Count);
        Assert.Equal(Ui.Term(ClanTopFragment.TopTitle), Title(bob));
        Assert.True(bob.Shows("CLANS_TOP_COUNTRIES"));
        bob.Press(Key.Escape);
        Assert.Equal(0, bob.Pages.FragmentsCount);
    }

    /// <summary>
    /// Seed(4) founds clans in us, de, br and jp, so the world top has four rows and the local top
    /// of "br" has one, Clan 3.
    /// </summary>
    [Theory]
    [InlineData("unk", TopType.World)]
    [InlineData("br", TopType.Local)]
    public void A_player_without_a_country_starts_on_the_world_top(string country, TopType first)
    {
        Seed(4);
        var bob = world.Add("Bob", country: country);
        bob.OpenClans();
        bob.Click("CLANS_FIND_CLAN");
        bob.Stage.Screenshot($"tops-first-{country}");

        var tabs = bob.Stage.Find<ClanTopRollable>().TopSwitch;
        Assert.Equal((first, true), ((TopType)tabs.Index, tabs.Toggles[(int)first].IsOn));
        Assert.Equal(first == TopType.World ? 4 : 1, Rows(bob).Count);
    }

    [Fact]
    public void A_games_own_top_page_hears_of_its_tabs_and_its_circle()
    {
        var ann = world.Add("Ann");
        ann.OpenClans();
        // The frame and the page must get the same tabs and circle, or the click would land on
        // controls the page does not listen to.
        var tabs = new TopSwitchController("CLANS_TOP_LOCAL", "CLANS_TOP_WORLD");
        var circle = new CircleLoader();
        var frame = new PageFrame("CLANS_TOP_TITLE");
        frame.Body.Add(tabs, circle);
        var page = new GameTop(frame, tabs, circle);
        ann.OpenPage(pages => pages.AddFragment(page));
        ann.Click("CLANS_TOP_WORLD");
        // Opening the page switches to tab 0 by force, which GameTop answers without a loader. The
        // click then brings an unforced switch to tab 1, and its ShowCircleLoader leads to the
        // "circle" entry.
        Assert.Equal(["0 forced", "1", "circle"], page.Calls);
    }

    private static RecyclingList List(ClanPlayer player) => (RecyclingList)player.Stage.Find<ClanTopFragment>().Scroll;

    /// <summary>
    /// A recycling list reuses its cells, so their order in the tree says nothing. Hidden cells are
    /// dropped and the rest sorted by height, topmost first; a row reads like "#20 Clan 20".
    /// </summary>
    private static List<string> Rows(ClanPlayer player) =>
    [
        .. List(player).FindAll<ClanCellController>().Where(row => row.IsShown).OrderByDescending(row => row.Position.Y)
            .Select(row => $"{row.FindAll<Label>().First().Text} {row.Title.Text}"),
    ];

    /// <summary>
    /// Null means that no mark is on the stage; otherwise its labels are joined, as in "#29 Deep
    /// Diggers".
    /// </summary>
    private static string? EdgeMark(ClanPlayer player) => player.Stage.FindOrNull<OwnRowMark>() is { } mark
        ? string.Join(' ', mark.FindAll<Label>().Select(label => label.Text))
        : null;

    /// <summary>
    /// The second of running lets the list move and ask for a further page, and Calm then waits for
    /// the answer.
    /// </summary>
    private static void ScrollToEnd(ClanPlayer player)
    {
        player.Stage.Wheel(List(player), -100);
        player.Stage.Run(1);
        player.Calm();
    }

    private static string? Title(ClanPlayer player) => player.Pages.CurrentFragment?.Frame.Title.Text;

    private static void Search(ClanPlayer player, string text)
    {
        player.Click("search");
        player.Stage.Type(text);
        player.Press(Key.Enter);
    }

    /// <summary>Founds "Clan 1" and ever weaker ones in several countries; every third admits by request.</summary>
    private void Seed(int count) => Task.Run(async () =>
    {
        // The index is number % 6, so Clan 1 is in "us", Clan 2 in "de" and Clan 6 in "de" again.
        string[] countries = ["de", "us", "de", "br", "jp", "fr"];
        using var raw = new RawClient(world.Server.Address.ToString, world.Server.Folder.Path);
        for (var number = 1; number <= count; number++)
        {
            var founder = await raw.NewPlayer();
            var id = await founder.Found(
                ("clan[title]", $"Clan {number}"),
                ("clan[country]", countries[number % countries.Length]),
                ("clan[is_public]", number % 3 == 0 ? 0 : 1),
                ("clan[icon]", $$"""{"t":0,"id":{{number % 24}}}"""));
            // Points fall by 100 from clan to clan and end at 100, so with Seed(6) Clan 1 has 600.
            // No two seeded clans tie, which keeps their places predictable.
            await founder.ReportScore(id, (count + 1 - number) * 100);
        }
    }).GetAwaiter().GetResult();

    private sealed class GameTop(PageFrame frame, TopSwitchController tabs, CircleLoader circle)
        : BaseTopFragment(frame, tabs, circle)
    {
        public List<string> Calls { get; } = [];

        protected override void SwitchTop(int index, bool force)
        {
            Calls.Add(force ? $"{index} forced" : $"{index}");
            if (!force)
                ShowCircleLoader();
        }

        protected override void OnCircleLoaderShowed() => Calls.Add("circle");
    }
}
