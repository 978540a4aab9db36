namespace Radudi.Framework.Features;

/// <summary>When the rating prompt may show, and how it looks. Times are seconds.</summary>
public sealed record RateFeatureConfig : FeatureConfig
{
    /// <summary>With fewer stars the player is offered support instead of the store page.</summary>
    public int OpenRateMinStars { get; init; } = 4;

    /// <summary>The least time in this session, and also since the last resume.</summary>
    public long RateMinSessionTime { get; init; } = 20;

    public long RateMinOnlineTime { get; init; } = 1200;

    /// <summary>How long a postponed prompt stays away.</summary>
    public long LateMinSpan { get; init; } = 5 * DateUtils.SecondsInDay;

    public long RateMinSessionsCount { get; init; } = 3;

    public int DefaultStars { get; init; } = 5;

    public bool ShowOverlayOnAlerts { get; init; }
}
