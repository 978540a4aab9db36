namespace Radudi.Framework.Features;

/// <summary>The priorities of the ad networks in one country.</summary>
public sealed class Distribution
{
    /// <summary>From this priority on, a network is tried before the ordinary ones and chance has no say.</summary>
    private const float ForcedAdsStartPriority = 10000;

    private const float Unused = -1;

    private readonly (string Name, float Priority)[] networks;

    public Distribution(JsonNode? node)
    {
        var used = AdNetworkKeys.All.Select(name => (Name: name, Priority: node.Float(name, Unused)))
            .Where(network => network.Priority >= 0).ToList();
        var top = used.Select(network => network.Priority).Where(IsOrdinary).DefaultIfEmpty().Max();
        networks = [.. used.Select(n => IsOrdinary(n.Priority) && top > 0 ? (n.Name, n.Priority / top) : n)];
    }

    public bool IsModuleAvailable(string name) => networks.Any(network => network.Name == name);

    /// <summary>The forced networks, then the others in a random order that favours higher priorities.</summary>
    public IReadOnlyList<string> PrioritizeAds(Random random) =>
    [
        .. networks.OrderByDescending(n => IsOrdinary(n.Priority) ? n.Priority * random.NextSingle() : n.Priority)
            .Select(network => network.Name),
    ];

    private static bool IsOrdinary(float priority) => priority < ForcedAdsStartPriority;
}
