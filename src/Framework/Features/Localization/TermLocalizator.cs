namespace Radudi.Framework.Features;

/// <summary>Takes texts from the stage's table of terms.</summary>
public sealed class TermLocalizator : Localizator
{
    /// <summary>The data file that <see cref="ValidateLocalization"/> takes newer texts from.</summary>
    public string LocalizationFileName { get; init; } = "";

    public override string Get(
        string key, Modificator modificator, string? language, params ReadOnlySpan<object?> counts)
    {
        var terms = Stage.Current.Terms;
        var text = terms.GetIn(language ?? terms.Language, key, counts);
        return modificator switch
        {
            Modificator.ToUpper => text.ToUpperInvariant(),
            Modificator.ToLower => text.ToLowerInvariant(),
            Modificator.ToUpperFirst when text.Length > 0 => char.ToUpperInvariant(text[0]) + text[1..],
            Modificator.ToTitle => CultureInfo.InvariantCulture.TextInfo.ToTitleCase(text.ToLowerInvariant()),
            _ => text,
        };
    }

    /// <summary>Replaces terms with those of the data file, for every text that is looked up afterwards.</summary>
    public void ValidateLocalization(YAXUFilesFeature files) =>
        Stage.Current.Terms.Import(files.TextByName(LocalizationFileName));
}
