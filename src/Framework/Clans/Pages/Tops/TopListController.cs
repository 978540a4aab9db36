/*
 * Turns the choice of a list into requests and hands the pages that arrive to the view. Each
 * choice becomes a Listing, which Start makes the current one and Load asks the core for. Answers
 * come back through Later, which drops them if another listing has become current. When the end of
 * the rows is reached, CheckForEnd shows the circle, and its OnShow leads to LoadNextPage. The
 * counters and flags of the Listing keep a page from being asked for twice.
 */
namespace Radudi.Framework.Clans;

/// <summary>Loads a top, the recommendations or a search into the list, one page after another.</summary>
public sealed class TopListController
{
    private readonly ClanCore core;
    private readonly Fragment page;
    private readonly TopListView view;
    /// <summary>
    /// Shared by the recommendations tab and the suggestions under a search, so that showing either
    /// again needs no request until InvalidateCache.
    /// </summary>
    private TopResponse? recomendationsResponse;
    private Listing? current;

    public TopListController(ClanCore core, Fragment page, TopListView view)
    {
        this.core = core;
        this.page = page;
        this.view = view;
        page.Scroll.Changed += CheckForEnd;
        view.Loader.OnShow += LoadNextPage;
        view.MoreButton.Clicked += () =>
        {
            ShowCircle();
            LoadNextPage();
        };

        // The end may have been reached while the circle was still winding down.
        view.Loader.OnHide += () =>
        {
            // A visible button means that the last page failed; checking for the end then would
            // ask again at once, over and over while the failure lasts.
            if (!view.MoreButton.Visible)
                CheckForEnd();
        };
    }

    public event Block<List<CountryTopEntry>>? OnCountriesTopCome;

    /// <summary>The country of the local top: the clan's, or the player's own without one.</summary>
    public static string LocalCountry(IClansState state) => ValidateHelper.ValidateCountry(
        state.IsUserInClan ? state.Clan.Country : state.ProfileCache.LocalPlayer.Country);

    public void SwitchToTopType(TopType top) => Start(new Listing(top));

    /// <summary>Shows the recommendations under an open search bar.</summary>
    public void Suggest(bool nothingFound = false) =>
        Start(new Listing(TopType.Recomendations) { IsUnderSearch = true, NothingFound = nothingFound });

    public void SearchClans(ClanSearch search) => Start(new Listing(Top: null) { Search = search });

    public void InvalidateCache() => recomendationsResponse = null;

    /// <summary>Asks again for the list on show, from its first page.</summary>
    public void Reload()
    {
        // The copy is a new object, so answers still on their way to the old listing fail the
        // check in Later and cannot mix with the new rows.
        if (current is { } listing)
            Start(listing with { Pages = 0, IsLoading = false, AllLoaded = false });
    }

    private void Start(Listing listing)
    {
        current = listing;
        // A search has no Top, and its rows show each clan's place in the world instead of its
        // position among the results.
        view.Clear(listing.Top switch
        {
            null => TopNumbering.WorldPlace,
            TopType.Recomendations => TopNumbering.Plain,
            _ => TopNumbering.Ranking,
        });
        page.HideError();
        page.ShowLoader(page.Frame.Title.Text);
        Load(listing);
    }

    private void CheckForEnd()
    {
        // Zero pages means that the first one is still to come, which is left to Start and the
        // page's own loader.
        if (current is { IsLoading: false, AllLoaded: false, Pages: > 0 } && view.IsAtEnd && !view.Loader.IsWork)
            ShowCircle();
    }

    private void ShowCircle()
    {
        view.MoreButton.Visible = false;
        view.Loader.Show();
    }

    private void LoadNextPage()
    {
        // The circle may be shown with nothing left to load, and is then hidden again. While a
        // request is running it stays, since ShowPage or ShowFailure will hide it.
        if (current is { IsLoading: false, AllLoaded: false, Pages: > 0 })
            Load(current);
        else if (current is not { IsLoading: true })
            view.Loader.Hide();
    }

    private void Load(Listing listing)
    {
        // Pages are numbered from 1: with 2 arrived this asks for 3, and for 3 again if that
        // fails.
        var number = listing.Pages + 1;
        listing.IsLoading = true;
        if (listing.Top == TopType.Local)
            core.GetLocalTop(number, LocalCountry(core.State), TopLoaded, Failed);
        else if (listing.Top == TopType.World)
            core.GetWorldTop(number, TopLoaded, Failed);
        else if (listing.Top is null)
            core.SearchClan(listing.Search, number, clans => Later(listing, () => ShowFound(listing, clans)), Failed);
        else if (recomendationsResponse is null)
            core.GetRecommendedClans(TopLoaded, Failed);
        else
            TopLoaded(recomendationsResponse);

        void TopLoaded(TopResponse answer) => Later(listing, () => ShowTop(listing, answer));

        void Failed(long code, string? message)
        {
            // Logged at once, even if another list has been chosen since and the step below is
            // dropped.
            ClanUi.LogFailure(listing.Top is null ? "OnSearchClanLoadFailed" : "OnPageLoadFailed", code, message);
            Later(listing, () => ShowFailure(listing));
        }
    }

    /// <summary>Runs a step after the loader's delay, unless another list has been asked for by then.</summary>
    private void Later(Listing listing, Action step) => page.AfterLoaderDelay(() =>
    {
        // Compared by reference because a record's own equality goes by its values, and two
        // requests for the same tab could pass as one.
        if (ReferenceEquals(listing, current))
            step();
    });

    private void ShowFound(Listing listing, List<Clan> clans)
    {
        // Suggest starts a listing of its own, so the empty search stops being current and loads
        // no more pages.
        if (listing.Pages == 0 && clans.Count == 0)
            Suggest(nothingFound: true);
        else
            ShowPage(listing, clans);
    }

    private void ShowTop(Listing listing, TopResponse answer)
    {
        if (listing.Top == TopType.Recomendations)
            recomendationsResponse = answer;
        // Must come before ShowPage, which raises Pages and whose Append needs the player's clan
        // and the lead to be set, to find the row and leave room above.
        if (listing.Pages == 0)
            ShowSurroundings(listing, answer);
        ShowPage(listing, answer.Clans);
    }

    private void ShowSurroundings(Listing listing, TopResponse answer)
    {
        var hasClans = answer.Clans.Count > 0;
        if (listing.IsUnderSearch)
            view.ShowLead(listing.NothingFound, hasClans);
        else if (answer.UserClan is { } own && hasClans)
            view.SetUserClan(own, listing.Top == TopType.Local ? own.LocalPlace : own.WorldPlace);

        // After a search without results the lead already says so, and a second notice would only
        // repeat it.
        if (!hasClans && !listing.NothingFound)
            view.ShowEmpty(EmptyKey(listing));
        if (answer is WorldTopResponse world)
            OnCountriesTopCome.SafeInvoke(world.Countries);
    }

    private string EmptyKey(Listing listing) =>
        listing.IsUnderSearch ? "CLANS_TOP_EMPTY_SEARCH"
        : core.State.IsUserInClan ? "CLANS_TOP_EMPTY_LOOK_ELSEWHERE"
        : "CLANS_TOP_EMPTY_CREATE";

    private void ShowPage(Listing listing, List<Clan> clans)
    {
        listing.IsLoading = false;
        // The recommendations come whole in one answer. Other lists end with an empty page, so one
        // with two pages of clans takes a third request to be known as complete.
        listing.AllLoaded = clans.Count == 0 || listing.Top == TopType.Recomendations;
        view.Append(clans, listing.AllLoaded);
        view.Loader.Hide();
        if (++listing.Pages > 1)
            return;

        // A short first page may not fill the screen, and no scrolling would then ask for the
        // second. Later pages are checked when the circle hides.
        Later(listing, () =>
        {
            page.HideLoader();
            view.UserClanCell?.SlideMarkIn();
            CheckForEnd();
        });
    }

    private void ShowFailure(Listing listing)
    {
        listing.IsLoading = false;
        view.Loader.Hide();
        // With rows on show only the next page is missing, so a button to repeat it is enough;
        // without them the error takes the whole page.
        if (listing.Pages > 0)
        {
            view.MoreButton.FadeIn();
            return;
        }

        page.HideLoader();
        // The same listing can start again, as its Pages is still 0 and IsLoading was cleared
        // above.
        page.ShowError(() => Start(listing));
    }

    /// <summary>One list that was asked for, and how far it has come.</summary>
    /// <param name="Top">None for a search.</param>
    private sealed record Listing(TopType? Top)
    {
        public ClanSearch Search { get; init; }
        public bool IsUnderSearch { get; init; }
        public bool NothingFound { get; init; }

        /// <summary>The pages that have arrived; one that failed is asked for again.</summary>
        public int Pages { get; set; }

        public bool IsLoading { get; set; }
        public bool AllLoaded { get; set; }
    }
}
