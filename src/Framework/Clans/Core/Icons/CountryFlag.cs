namespace Radudi.Framework.Clans;

/// <summary>A country as the clan screens show it; its lower-case code is also the text key of its name.</summary>
public sealed record CountryFlag(string Code)
{
    private const int RegionalIndicatorA = 0x1F1E6;

    public string Name => ClansLocalization.Get(NameKey);

    public string NameKey => Code;

    /// <summary>What lists of countries are ordered by: the name, or the code where there is no text for it.</summary>
    public string OrderName => Stage.CurrentOrNone?.Terms.Has(NameKey) == true ? Name : Code;

    /// <summary>The flag as text, to be drawn from the emoji font.</summary>
    public string Emoji => Code switch
    {
        CountriesContainer.AnyCountry => "🌐",
        CountriesContainer.DefaultCountry => "🌍",
        _ => string.Concat(Code.Select(letter => char.ConvertFromUtf32(RegionalIndicatorA + letter - 'a'))),
    };
}
