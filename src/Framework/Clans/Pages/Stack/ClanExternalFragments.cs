namespace Radudi.Framework.Clans;

/// <summary>The templates of the pages that a game adds to the clans.</summary>
public sealed record ClanExternalFragments
{
    public IReadOnlyDictionary<string, Func<Fragment>> CustomFragments { get; init; } =
        new Dictionary<string, Func<Fragment>>();

    public Func<Fragment>? GetFragmentWithKey(string key) => CustomFragments.GetValueOrDefault(key);
}
