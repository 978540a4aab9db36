/*
 * Builds the header of the page and decides which of its parts are in sight. The constructor makes
 * the tabs, the countries and the strips once, and Arrange then works out what to show from the
 * search bar, the chosen tab and the clan state. Arrange runs by itself when a tab is switched,
 * when a search opens or closes and when the countries come. A change of clan raises nothing here,
 * so the page has to call it then.
 */
namespace Radudi.Framework.Clans;

/// <summary>The header of the tops page: the tabs with their extras, or the search bar over its filters.</summary>
public sealed class ClanTopRollable : RollableItem
{
    private const float BarHeight = 104;
    private const float SearchHeight = 180;
    private const int TopCountries = 5;

    private readonly ClanCore core;
    private readonly SearchingController searching;
    private readonly CountryTopView[] countryTopViews;
    private readonly FlagView playerCountryImage = new(52);
    private readonly Node countryTopContainer;
    private readonly Node createClanContainer;
    private readonly Node appliedContainer = Strip("CLANS_TOP_APPLIED", Ui.Image("Icons/waiting", 72));
    private readonly Node bottomMargin = new Node().Sized(0, 4);
    private bool hasCountryTop;

    public ClanTopRollable(ClanCore core, SearchingController searching)
        : base(SearchHeight, Theme.Bar)
    {
        this.core = core;
        this.searching = searching;

        // The local top of players without a country lists hardly anyone, while the world's has every clan.
        var firstTab = TopListController.LocalCountry(core.State) == CountriesContainer.DefaultCountry
            ? TopType.World
            : TopType.Local;
        // The titles must keep the order of TopType, because a tab's index is cast straight to it:
        // the second tab has index 1, which is World.
        TopSwitch = new((int)firstTab, "CLANS_TOP_LOCAL", "CLANS_TOP_WORLD", "CLANS_TOP_RECOMMENDED");
        TopSwitch.Toggles[(int)TopType.Local].Add(playerCountryImage.At(Anchor.Left, 28));
        countryTopViews = [.. Enumerable.Range(0, TopCountries).Select(_ => new CountryTopView())];
        countryTopContainer = new Node().AsRow(Theme.Gap, new Insets(12, 0, 0, 0), along: Align.Start)
            .Add(Ui.Text("CLANS_TOP_COUNTRIES", Theme.Quiet).Aligned(Anchor.Left), Ui.Row(10, countryTopViews));
        createClanContainer = Strip("CLANS_TOP_CREATE_HELP", CreateClanButton);
        RolldownButton.AsRow(8).Insert(1, Ui.Text("CLANS_SEARCH_FILTERS", Theme.Quiet));
        RolldownButton.Visible = false;
        Content.AsColumn(Theme.Gap, new Insets(Theme.Margin, 0), Align.Stretch).Add(
            Ui.Row(Theme.Gap, TopSwitch.Growing(), searching.InputField.Growing(), searching.SearchButton)
                .Sized(0, BarHeight),
            searching.Filters,
            RollupButton,
            countryTopContainer,
            createClanContainer,
            appliedContainer,
            bottomMargin);

        // These handlers are added before the page adds its own, so the header is already arranged
        // when the page asks for the next list.
        TopSwitch.OnTopSwitched += _ => Arrange();
        searching.OnSearchingStarted += Arrange;
        searching.OnSearchingFinished += Arrange;
    }

    public TopSwitchController TopSwitch { get; }

    public PushButton CreateClanButton { get; } =
        new PushButton(Theme.Confirm, height: 96) { Text = Ui.Term("CLANS_TOP_CREATE") }.WithGlyph("plus");

    public TopType TopType => (TopType)TopSwitch.Index;

    public void UpdateCountriesTop(List<CountryTopEntry> entries)
    {
        // With 3 entries the first three views get the places 1 to 3 and the other two are hidden;
        // entries beyond the fifth are left out.
        foreach (var (index, view) in countryTopViews.Index())
        {
            view.Visible = index < entries.Count;
            if (view.Visible)
                view.SetView(index + 1, core.Settings.Configuration.Countries[entries[index].Name]);
        }

        // Remembered because the countries come only with the first page of the world top, while
        // Arrange also runs on other tabs and has to bring them back later.
        hasCountryTop = entries.Count > 0;
        Arrange();
    }

    /// <summary>Shows what belongs to the tab or the search, and to the player's standing.</summary>
    public void Arrange()
    {
        var isSearching = searching.IsSearchEnabled;
        // Read again on each call, since joining or leaving a clan can change the country of the
        // local top.
        playerCountryImage.Flag = core.Settings.Configuration.Countries[TopListController.LocalCountry(core.State)];
        searching.Filters.Visible = RollupButton.Visible = isSearching;
        TopSwitch.Visible = bottomMargin.Visible = !isSearching;
        countryTopContainer.Visible = !isSearching && hasCountryTop && TopType == TopType.World;
        // This does not exclude the strip below: a player without a clan who has applied to one
        // sees both.
        createClanContainer.Visible = !isSearching && !core.State.IsUserInClan;
        appliedContainer.Visible = !isSearching && core.State.IsApplicant;
        SetRollup(isSearching, force: true);
    }

    private static Node Strip(string key, Node content) =>
        new Node().AsRow(Theme.Gap, new Insets(12, 0, 0, 0))
            .Add(Ui.Text(key, Theme.Quiet).Aligned(Anchor.Left).Growing(), content);
}
