/*
 * Joins the tabs, the search bar and the list of the tops page. The header and the search bar
 * raise events, and the handlers set up in OnFirstFrame retitle the page and tell the
 * TopListController which list to load into the view. The chosen tab is held by the header alone,
 * so leaving a search or a change of clan reads it again from there.
 */
namespace Radudi.Framework.Clans;

/// <summary>Lists the clans of a country, of the world or that suit the player, and searches them.</summary>
public sealed class ClanTopFragment : Fragment
{
    private readonly ClanCore core;
    private readonly ClanTopRollable rollable;
    private readonly SearchingController searching;
    private readonly TopListView view;
    private readonly TopListController topList;

    public ClanTopFragment(
        PageFrame frame, ClanCore core, ClanTopRollable rollable, SearchingController searching, TopListView view)
        : base(frame)
    {
        this.core = core;
        this.rollable = rollable;
        this.searching = searching;
        this.view = view;
        topList = new TopListController(core, this, view);
    }

    public const string TopTitle = "CLANS_TOP_TITLE";

    /// <summary>The title while the search bar is open and no search has been made.</summary>
    public const string SearchTitle = "CLANS_SEARCH_TITLE";

    /// <summary>The title over what a search found, so that it is not taken for a top.</summary>
    public const string ResultsTitle = "CLANS_SEARCH_RESULTS_TITLE";

    public override FragmentKind Kind => FragmentKind.ClanTop;

    public override void OnFocus() => view.UserClanCell?.SlideMarkIn();

    public override void LostFocus() => view.UserClanCell?.SlideMarkOut();

    public override bool BackRequest() => searching.CloseSearch();

    protected override void OnFirstFrame()
    {
        rollable.TopSwitch.OnTopSwitched += _ => ShowTab();
        rollable.CreateClanButton.Clicked += () => FragmentsController.ShowClanEdit(CloseRequest);
        searching.OnSearchingStarted += () =>
        {
            Retitle(SearchTitle);
            topList.Suggest();
        };
        searching.OnSearchParamsChanged += search =>
        {
            Retitle(ResultsTitle);
            topList.SearchClans(search);
        };
        searching.OnSearchingFinished += () =>
        {
            Retitle(TopTitle);
            ShowTab();
        };
        topList.OnCountriesTopCome += rollable.UpdateCountriesTop;
        core.State.OnClanChanged += OnClanChanged;
        // Without this the state's event would keep hold of the destroyed page and still call it.
        WhenDestroyed(() => core.State.OnClanChanged -= OnClanChanged);
        rollable.Arrange();
        ReloadOnRefreshKey(() => RequestCheck.ThenReload(core, this, Frame.Title.Text, topList.Reload));
        // The header picks its first tab without raising OnTopSwitched, so the first list has to
        // be asked for here.
        ShowTab();
    }

    private void Retitle(string key) => Frame.Title.Text = Ui.Term(key);

    private void ShowTab() => topList.SwitchToTopType(rollable.TopType);

    private void OnClanChanged(Clan? clan)
    {
        topList.InvalidateCache();
        // Closing an open search raises OnSearchingFinished, whose handlers already arrange the
        // header and show the tab; going on would load the same list twice.
        if (searching.CloseSearch())
            return;

        rollable.Arrange();
        ShowTab();
    }
}
