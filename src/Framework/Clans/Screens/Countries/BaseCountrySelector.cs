namespace Radudi.Framework.Clans;

/// <summary>
/// A carousel of flags with the chosen country's name; it turns by drag, wheel, click and its two buttons.
/// </summary>
public abstract class BaseCountrySelector : Node
{
    private const float ItemWidth = 140;
    private const float RoomBeside = 2 * ItemWidth;

    private readonly CountryFlag[] flags;
    private readonly int fallbackIndex;
    private readonly Paginator paginator;
    private readonly PushButton previous;
    private readonly PushButton next;
    private readonly Label countryText = Ui.Text(Theme.Body);

    /// <param name="fallback">Chosen in place of a country that is not among the flags.</param>
    protected BaseCountrySelector(CountryFlag[] flags, string? fallback)
    {
        this.flags = flags;
        fallbackIndex = Math.Max(0, CountriesContainer.GetCountryIndex(flags, fallback));

        var carousel = new RecyclingList(Axes.Horizontal) { Padding = (RoomBeside, RoomBeside) }
            .Sized(ItemWidth + (2 * RoomBeside), 120);
        carousel.Insert(0, new Panel(Theme.Raised, 24).Bordered(Theme.Blue, 4).Sized(ItemWidth - 4, 116));
        paginator = new Paginator(carousel, ItemWidth);
        paginator.PageSelected += _ => Announce();
        carousel.Adapter = new CountryListAdapter(flags, ItemWidth, index => paginator.GoTo(index));
        previous = Arrow("chevron_left", -1).Named("previous_country");
        next = Arrow("chevron_right", 1).Named("next_country");
        this.AsColumn(12).Add(Ui.Row(Theme.Gap, previous, carousel, next), countryText);
        carousel.AddComponent(new EveryFrame(_ =>
        {
            if (Stage.Input.LetterOfFrame is { } letter && Stage.Input.Reaches(carousel))
                JumpTo(letter);
        }));
        ShowSelected();
    }

    public event Block<string>? OnCountryChange;

    /// <summary>The code of the chosen country.</summary>
    public string Selected => flags[paginator.Page].Code;

    /// <summary>Puts the carousel on a country at once.</summary>
    public void Initiate(string? locale) => GoTo(locale, animated: false);

    /// <summary>Turns the carousel to a country.</summary>
    public void Select(string? locale) => GoTo(locale, animated: true);

    private PushButton Arrow(string glyph, int step) =>
        Ui.GlyphButton(glyph, () => paginator.GoTo(paginator.Page + step));

    private void GoTo(string? locale, bool animated)
    {
        var found = CountriesContainer.GetCountryIndex(flags, locale?.ToLowerInvariant());
        var before = paginator.Page;
        paginator.GoTo(found >= 0 ? found : fallbackIndex, animated);
        if (paginator.Page == before)
            Announce();
    }

    /// <summary>
    /// Turns to the first country whose name starts with a letter, or to the next one after the chosen country when
    /// that starts with it already.
    /// </summary>
    private void JumpTo(char letter)
    {
        bool StartsWith(int index) =>
            flags[index].Name.StartsWith(letter.ToString(), StringComparison.InvariantCultureIgnoreCase);
        var from = StartsWith(paginator.Page) ? paginator.Page + 1 : 0;
        var found = Enumerable.Range(from, flags.Length - from).Concat(Enumerable.Range(0, from))
            .FirstOrDefault(StartsWith, -1);
        if (found >= 0 && found != paginator.Page)
            paginator.GoTo(found);
    }

    private void ShowSelected()
    {
        countryText.Text = flags[paginator.Page].Name;
        (previous.Interactable, next.Interactable) = (paginator.Page > 0, paginator.Page < flags.Length - 1);
    }

    private void Announce()
    {
        ShowSelected();
        OnCountryChange.SafeInvoke(Selected);
    }
}

/// <summary>Picks among all countries; an unknown code picks "no country".</summary>
public sealed class CountrySelector(CountriesContainer container, bool needAnyCountry = false)
    : BaseCountrySelector(container.GetCountriesSorted(needAnyCountry), CountriesContainer.DefaultCountry);

/// <summary>
/// Picks the country of a search, with the important countries first; an unknown code picks the first.
/// </summary>
public sealed class SearchCountrySelector(CountriesContainer container, string[] countries, bool needAnyCountry = true)
    : BaseCountrySelector(container.GetCountriesSorted(needAnyCountry, countries), fallback: null);
