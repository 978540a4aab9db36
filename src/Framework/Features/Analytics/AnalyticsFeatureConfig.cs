/*
 * Turns the configured kinds into adapters, giving each the client it needs. The order of the
 * kinds becomes the order in which AnalyticsFeature calls the services.
 */
namespace Radudi.Framework.Features;

/// <summary>Which analytics services hear of events, and in which order.</summary>
public sealed record AnalyticsFeatureConfig : FeatureConfig
{
    /// <summary>
    /// Empty by default, which leaves events with no receiver. A kind listed twice gets two
    /// adapters and so reports twice.
    /// </summary>
    public IReadOnlyList<AnalyticsServiceKind> Analytics { get; init; } = [];

    /// <summary>
    /// The list is built at once, so an unknown kind throws here and not at the first event.
    /// </summary>
    public IReadOnlyList<AnalyticsService> CreateServices(AnalyticsClients clients) =>
    [
        .. Analytics.Select<AnalyticsServiceKind, AnalyticsService>(kind => kind switch
        {
            AnalyticsServiceKind.UserProfile => new UserProfileAnalytics(clients.Metrics),
            AnalyticsServiceKind.SocialEvents => new SocialEventsAnalytics(clients.SocialEvents),
            AnalyticsServiceKind.TypedParams => new TypedParamsAnalytics(clients.TypedEvents),
            AnalyticsServiceKind.AdEvents => new AdEventsAnalytics(clients.AdEvents),
            AnalyticsServiceKind.Attribution => new AttributionAnalytics(clients.Attribution),
            _ => throw new InvalidOperationException($"There is no analytics service {kind}."),
        }),
    ];
}

/// <summary>The analytics services that the settings can name.</summary>
public enum AnalyticsServiceKind
{
    /// <summary>
    /// The numbers follow the order of the members, so a kind inserted in the middle shifts those
    /// after it.
    /// </summary>
    UserProfile,
    SocialEvents,
    TypedParams,
    AdEvents,
    Attribution,
}
