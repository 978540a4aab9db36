/*
 * Logs events under their own names and activates the app through Init, both at the start and on
 * each resume. An uninitialized client gets the activation as a callback instead.
 */
namespace Radudi.Framework.Features;

/// <summary>Logs events and each return to the app with the social network.</summary>
public sealed class SocialEventsAnalytics(ISocialEventsClient client) : AnalyticsService
{
    public override void Init()
    {
        if (client.IsInitialized)
            client.ActivateApp();
        else
            client.Initialize(client.ActivateApp);
    }

    /// <summary>
    /// Values keep their types here, and only null is replaced by text.
    /// </summary>
    public override void SendEvent(string name, IReadOnlyDictionary<string, object?> parameters) =>
        client.LogAppEvent(name, parameters.ToDictionary(pair => pair.Key, pair => pair.Value ?? NullText));

    public override void SendEvent(string name) => client.LogAppEvent(name);

    public override void ResumeApp() => Init();
}
