namespace Radudi.Engine.Platform;

/// <summary>The client of a social network's log of app events.</summary>
public interface ISocialEventsClient
{
    bool IsInitialized { get; }

    void Initialize(Action onComplete);

    /// <summary>Tells the service that the app has come to the front.</summary>
    void ActivateApp();

    void LogAppEvent(string name, IReadOnlyDictionary<string, object>? parameters = null);
}
