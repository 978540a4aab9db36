namespace Radudi.Engine.Platform;

/// <summary>The clients of the five outside services that the game reports to.</summary>
public sealed record AnalyticsClients(
    IMetricsClient Metrics,
    ISocialEventsClient SocialEvents,
    ITypedEventsClient TypedEvents,
    IAdEventsClient AdEvents,
    IAttributionClient Attribution);
