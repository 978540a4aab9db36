namespace Radudi.Framework.Clans;

/// <summary>
/// The countries a player can choose from: "any", then "unknown", then the rest by code; the lists that a player
/// chooses from name the rest in the order of their names.
/// </summary>
public sealed class CountriesContainer(IEnumerable<string> codes)
{
    /// <summary>Stands for every country in a search.</summary>
    public const string AnyCountry = "any";

    /// <summary>The country of a player or clan that has none.</summary>
    public const string DefaultCountry = "unk";

    public const int DefaultCountryIndex = 1;

    private const string DefaultCountryCodeName = "vt";

    private readonly CountryFlag[] countries =
        Sorted(codes.Select(code => new CountryFlag(code)), [], flag => flag.Code);

    public int Count => countries.Length;

    public CountryFlag? this[int index] => countries.ElementAtOrDefault(index);

    /// <summary>The flag of the code, or the default country's where there is none.</summary>
    public CountryFlag this[string? code] => this[GetCountryIndex(code)] ?? countries[DefaultCountryIndex];

    /// <summary>The index of the code's flag among the given ones, or -1.</summary>
    public static int GetCountryIndex(CountryFlag[] flags, string? code)
    {
        var wanted = code == "tw" ? "cn" : code?.ToLowerInvariant();
        return Array.FindIndex(flags, flag => flag.Code == wanted);
    }

    public static string GetCountryCodeName(string name) => name == DefaultCountry ? DefaultCountryCodeName : name;

    public static bool IsAnyCountryFlag(string? code) => code == AnyCountry;

    /// <summary>The first index that a list of countries shows.</summary>
    public static int GetIndexOffset(bool needAnyCountry) => needAnyCountry ? 0 : 1;

    public int GetCountryIndex(string? code) => GetCountryIndex(countries, code);

    /// <summary>
    /// A copy of the list with the important countries, in their given order, ahead of the others, which follow in the
    /// order of the names that the player reads.
    /// </summary>
    public CountryFlag[] GetCountriesSorted(bool needAnyCountry, IEnumerable<string>? importantCountries = null) =>
        Sorted(countries.Skip(GetIndexOffset(needAnyCountry)), importantCountries ?? [], flag => flag.OrderName);

    private static CountryFlag[] Sorted(
        IEnumerable<CountryFlag> flags, IEnumerable<string> important, Func<CountryFlag, string> order)
    {
        List<string> leading = [AnyCountry, DefaultCountry, .. important];
        return
        [
            .. flags.OrderBy(Rank)
                .ThenBy(order, StringComparer.InvariantCultureIgnoreCase)
                .ThenBy(flag => flag.Code, StringComparer.Ordinal),
        ];

        int Rank(CountryFlag flag) => leading.IndexOf(flag.Code) is >= 0 and var rank ? rank : leading.Count;
    }
}
