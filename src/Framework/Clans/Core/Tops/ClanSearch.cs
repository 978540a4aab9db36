namespace Radudi.Framework.Clans;

/// <summary>A search for clans by name or tag.</summary>
public readonly record struct ClanSearch(string? Search, string? Country, bool PublicOnly, bool CanJoin)
{
    private const int MinLength = 3;

    public bool CanSearch => Search is { Length: >= MinLength };
}
