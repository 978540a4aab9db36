/*
 * Runs the search bar, which is either closed or open. The button and a submitted name both lead
 * to OpenOrSearch: it opens a closed bar, sends the search out through OnSearchParamsChanged when
 * one is possible, and otherwise asks for a name. The search is put together from the field, the
 * switches and the country whenever it is read, so there is no copy to keep in step. A change to
 * any of them only updates the button.
 */
namespace Radudi.Framework.Clans;

/// <summary>The search bar: its button, its field, and switches that narrow the search when turned off.</summary>
public sealed class SearchingController
{
    private readonly Toggle publicClanToggle = Ui.Switch(isOn: true).Named("by_request_too");
    private readonly Toggle canJoinToggle = Ui.Switch(isOn: true).Named("out_of_reach_too");
    private readonly SearchCountrySelector countrySelector;

    public SearchingController(CountriesContainer container, string[] importantCountries)
    {
        countrySelector = new SearchCountrySelector(container, importantCountries);
        SearchButton = Ui.GlyphButton("search", OpenOrSearch, Theme.Free);
        Filters = Ui.Card().AsColumn(28, Theme.Margin, Align.Stretch).Add(
            Filter("CLANS_SEARCH_BY_REQUEST_TOO", publicClanToggle),
            Filter("CLANS_SEARCH_OUT_OF_REACH_TOO", canJoinToggle),
            countrySelector);

        InputField.Changed += _ => CheckButton();
        publicClanToggle.Changed += _ => CheckButton();
        canJoinToggle.Changed += _ => CheckButton();
        countrySelector.OnCountryChange += _ => CheckButton();
        // Editing can end without a submit, and that must not start a search.
        InputField.EditingEnded += _ =>
        {
            if (InputField.WasSubmitted)
                OpenOrSearch();
        };
    }

    public event Block? OnSearchingStarted;

    public event Block? OnSearchingFinished;

    public event Block<ClanSearch>? OnSearchParamsChanged;

    public PushButton SearchButton { get; }

    public TextField InputField { get; } =
        new StateExtendedInputField("CLANS_SEARCH_HINT", ValidateHelper.MaxClanNameLength).Hidden();

    public Node Filters { get; }

    /// <summary>Whether the bar is open.</summary>
    public bool IsSearchEnabled { get; private set; }

    /// <summary>
    /// The switches count the other way round here: one that is on lets more clans in, so only
    /// turning it off sets PublicOnly or CanJoin.
    /// </summary>
    private ClanSearch Search => new(
        InputField.Text.Trim(),
        CountriesContainer.IsAnyCountryFlag(countrySelector.Selected) ? null : countrySelector.Selected,
        PublicOnly: !publicClanToggle.IsOn,
        CanJoin: !canJoinToggle.IsOn);

    /// <summary>A search that no filter narrows needs a name.</summary>
    private bool CanSearch => Search is not { Country: null, PublicOnly: false, CanJoin: false, CanSearch: false };

    /// <summary>Answers whether the bar was open.</summary>
    public bool CloseSearch()
    {
        if (!IsSearchEnabled)
            return false;

        // This comes before the event because the header's handler reads IsSearchEnabled to choose
        // what to show.
        IsSearchEnabled = InputField.Visible = false;
        OnSearchingFinished.SafeInvoke();
        CheckButton();
        return true;
    }

    private static Node Filter(string key, Toggle toggle) =>
        Ui.Row(Theme.Gap, Ui.Text(key, Theme.Quiet.In(Theme.Text)).Aligned(Anchor.Left).Growing(), toggle);

    private void OpenOrSearch()
    {
        if (!IsSearchEnabled)
        {
            EnableSearch();
        }
        else if (CanSearch)
        {
            OnSearchParamsChanged.SafeInvoke(Search);
        }
        else
        {
            // The button is disabled while no search is possible, so it is a submitted field that
            // leads here; editing has ended by then and is begun again.
            SearchButton.Wobble(12);
            InputField.BeginEditing();
        }
    }

    private void EnableSearch()
    {
        IsSearchEnabled = InputField.Visible = publicClanToggle.IsOn = canJoinToggle.IsOn = true;
        InputField.Text = "";
        countrySelector.Initiate(CountriesContainer.AnyCountry);
        InputField.BeginEditing();
        OnSearchingStarted.SafeInvoke();
        // The assignments above run from right to left, so the switches may have called
        // CheckButton before the bar counted as open; this call settles the button.
        CheckButton();
    }

    private void CheckButton() => SearchButton.Interactable = !IsSearchEnabled || CanSearch;
}
