using System.Text.Json;
using System.Text.Json.Serialization;

namespace Radudi.Desktop;

/// <summary>An analytics client that keeps its reports in the journal, so that none leaves the machine.</summary>
public abstract class JournalClient(IJournal journal, string series)
{
    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Converters = { new JsonStringEnumConverter(JsonNamingPolicy.SnakeCaseLower) },
    };

    public static AnalyticsClients CreateAll(IJournal journal) => new(
        new JournalMetrics(journal),
        new JournalSocialEvents(journal),
        new JournalTypedEvents(journal),
        new JournalAdEvents(journal),
        new JournalAttribution(journal));

    /// <summary>Writes the properties of <paramref name="report"/> as one entry.</summary>
    protected void Write(object report)
    {
        if (JsonSerializer.SerializeToNode(report, Options) is JsonObject entry)
            journal.Append(series, entry);
    }
}
