namespace Radudi.Engine.Platform;

/// <summary>The client of the cloud analytics service, whose parameters are texts, doubles and longs only.</summary>
public interface ITypedEventsClient
{
    void LogEvent(string name, IReadOnlyDictionary<string, object>? parameters = null);

    void SetUserId(string? id);
}
