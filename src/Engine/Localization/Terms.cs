namespace Radudi.Engine.Localization;

/// <summary>
/// The texts by key and language. In a text, <c>{0}</c> stands for a parameter and <c>{0|day|days}</c> for the
/// singular or plural that goes with it.
/// </summary>
public sealed class Terms(Log log)
{
    private readonly Dictionary<(string Language, string Key), string> texts = [];
    private string? firstLanguage;

    /// <summary>
    /// The current language, by its column's title. Texts that it lacks come from the first language.
    /// </summary>
    public string Language { get => field ?? firstLanguage ?? ""; set; }

    public IEnumerable<string> Keys => texts.Keys.Select(entry => entry.Key).Distinct();

    /// <summary>Adds or replaces texts from a table of a key column and a titled column per language.</summary>
    public void Import(string csv, char separator = ',')
    {
        if (Csv.Parse(csv, separator) is not [var titles, .. var rows])
            return;

        firstLanguage ??= titles.ElementAtOrDefault(1);
        foreach (var row in rows)
        {
            for (var column = 1; column < Math.Min(row.Length, titles.Length); column++)
                texts[(titles[column], row[0])] = row[column].Replace("\\n", "\n");
        }
    }

    public bool Has(string key) => Find(key, Language) is not null;

    /// <summary>The text in the current language. A missing key is logged once and answers itself.</summary>
    public string Get(string key, params ReadOnlySpan<object?> parameters) => GetIn(Language, key, parameters);

    /// <inheritdoc cref="Get"/>
    public string GetIn(string language, string key, params ReadOnlySpan<object?> parameters)
    {
        if (Find(key, language) is { } text)
            return parameters.IsEmpty ? text : TermFormat.Fill(text, parameters);

        log.ErrorOnce($"Missing text '{key}'.");
        return key;
    }

    private string? Find(string key, string language) =>
        texts.GetValueOrDefault((language, key)) ?? texts.GetValueOrDefault((firstLanguage ?? "", key));
}
