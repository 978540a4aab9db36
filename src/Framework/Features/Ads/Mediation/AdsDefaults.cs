/*
 * Reads the parsed ads defaults: it builds the network modules from the root, and picks a
 * country's distribution for rewarded or interstitial ads.
 */
namespace Radudi.Framework.Features;

/// <summary>The ads defaults file: which networks are set up, and how each country ranks them.</summary>
public sealed class AdsDefaults(JsonNode? root)
{
    private const string FallbackCountry = "default";

    private readonly AdsNetModule[] modules =
    [
        new GameVideoAdsNetModule(root),
        new SdkKeyAdsNetModule(root),
        new PlacementAdsNetModule(root),
        new AppKeyAdsNetModule(root),
        new AdUnitAdsNetModule(root),
        new SdkPlacementAdsNetModule(root),
    ];

    public Distribution? GetRewardedDistribution(string? country) => Choose("rewarded_distribution", country);

    public Distribution? GetInterstitialDistribution(string? country) => Choose("interstitial_distribution", country);

    /// <summary>
    /// A null distribution yields no modules, because the comparison with true then fails. The
    /// filter is lazy and runs when the result is enumerated.
    /// </summary>
    public IEnumerable<AdsNetModule> GetModulesForDistribution(Distribution? distribution) =>
        modules.Where(module => module.Enabled && distribution?.IsModuleAvailable(module.Name) == true);

    private Distribution? Choose(string section, string? country)
    {
        return Find(country) ?? Find(FallbackCountry);

        // Country keys match in any letter case, and the last of several matches wins. A null
        // country matches no entry, so Choose goes on to the fallback.
        Distribution? Find(string? key) => root.Get(section).Members()
            .Where(entry => string.Equals(entry.Key, key, StringComparison.OrdinalIgnoreCase))
            .Select(entry => new Distribution(entry.Value))
            .LastOrDefault();
    }
}
