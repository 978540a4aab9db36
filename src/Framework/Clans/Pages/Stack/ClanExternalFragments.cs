namespace Radudi.Framework.Clans;

/// <summary>The templates of the pages that a game adds to the clans.</summary>
public sealed record ClanExternalFragments
{
    public Func<ClanCore, BattleEventFragment>? BattleEvent { get; init; } = core => new PlainBattleFragment(core);

    public IReadOnlyDictionary<string, Func<Fragment>> CustomFragments { get; init; } =
        new Dictionary<string, Func<Fragment>>();

    public Func<Fragment>? GetFragmentWithKey(string key) => CustomFragments.GetValueOrDefault(key);
}
