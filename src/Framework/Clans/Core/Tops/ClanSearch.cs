namespace Radudi.Framework.Clans;

/// <summary>A search for clans by name or tag.</summary>
public readonly record struct ClanSearch(string? Search, string? Country, bool PublicOnly, bool CanJoin)
{
    private const int MinLength = 3;

    /// <summary>Whether there is a name to look for: long enough, and showing something.</summary>
    public bool CanSearch => Search is { Length: >= MinLength } && !WrittenText.IsBlank(Search);
}
