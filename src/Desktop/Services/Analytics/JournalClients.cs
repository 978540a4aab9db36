/*
 * Turns each analytics call into one journal entry, under the series that its class hands to the
 * base class. A method wraps its arguments in an anonymous object, and the inherited Write
 * serializes that and appends it. The member names therefore decide the keys: they come out in
 * snake case, as sdkName does as "sdk_name", and a member that is null is left out. Renaming one
 * changes what is written to the journal.
 */
namespace Radudi.Desktop;

/// <summary>Keeps the metrics service's reports in the series "metrics".</summary>
internal sealed class JournalMetrics(IJournal journal) : JournalClient(journal, "metrics"), IMetricsClient
{
    /// <summary>
    /// The keys inside parameters are written as the caller spelled them, since the naming policy
    /// covers properties and not dictionary keys.
    /// </summary>
    public void ReportEvent(string name, IReadOnlyDictionary<string, object?>? parameters) =>
        Write(new { Event = name, parameters });

    public void SetUserProfileId(string id) => Write(new { UserId = id });

    public void ReportUserProfile(UserProfile profile) => Write(new { profile });

    public void ReportRevenue(Revenue revenue) => Write(new { revenue });
}

/// <summary>Keeps the social network's app events in the series "social-events".</summary>
internal sealed class JournalSocialEvents(IJournal journal)
    : JournalClient(journal, "social-events"), ISocialEventsClient
{
    public bool IsInitialized { get; private set; }

    /// <summary>
    /// The flag is set before the callback runs, within this same call, so onComplete already finds
    /// the client initialized.
    /// </summary>
    public void Initialize(Action onComplete)
    {
        IsInitialized = true;
        onComplete();
    }

    public void ActivateApp() => Write(new { Activated = true });

    public void LogAppEvent(string name, IReadOnlyDictionary<string, object>? parameters) =>
        Write(new { Event = name, parameters });
}

/// <summary>Keeps the cloud analytics service's events in the series "typed-events".</summary>
internal sealed class JournalTypedEvents(IJournal journal) : JournalClient(journal, "typed-events"), ITypedEventsClient
{
    public void LogEvent(string name, IReadOnlyDictionary<string, object>? parameters) =>
        Write(new { Event = name, parameters });

    /// <summary>
    /// A null id is left out, so the entry then holds no user_id key at all.
    /// </summary>
    public void SetUserId(string? id) => Write(new { UserId = id });
}

/// <summary>Keeps the game-analytics service's reports in the series "ad-events".</summary>
internal sealed class JournalAdEvents(IJournal journal) : JournalClient(journal, "ad-events"), IAdEventsClient
{
    public void ReportAd(AdAction action, AdKind kind, string sdkName, string placement) =>
        Write(new { action, kind, sdkName, placement });

    public void ReportSale(Sale sale) => Write(new { sale });

    public void SetCustomUserId(string? id) => Write(new { UserId = id });
}

/// <summary>Keeps the attribution service's events in the series "attribution".</summary>
internal sealed class JournalAttribution(IJournal journal) : JournalClient(journal, "attribution"), IAttributionClient
{
    public void SendToken(string token, double? revenue, string? currency) => Write(new { token, revenue, currency });

    public void SendPurchase(string name, double price, SignedReceipt? receipt) =>
        Write(new { Purchase = name, price, receipt });

    public void SendAdView() => Write(new { AdView = true });

    public void SendCustom(string name, IReadOnlyDictionary<string, object>? values) =>
        Write(new { Event = name, values });
}
