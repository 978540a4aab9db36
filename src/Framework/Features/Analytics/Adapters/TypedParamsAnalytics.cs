/*
 * Passes events on with their plain values only, and forwards the user id as it is, null included.
 * On the first launch, Init also sends an install event.
 */
namespace Radudi.Framework.Features;

/// <summary>Logs events with the cloud analytics service, without the parameters it has no type for.</summary>
public sealed class TypedParamsAnalytics(ITypedEventsClient client) : AnalyticsService
{
    private const string PostInstallEvent = "post_install_firebase";

    public override void Init()
    {
        // A missing feature list, save feature or save manager counts as not being a first launch,
        // so nothing is sent unless the save manager is there to say so.
        if (VTGC.Features?.GetFeature<SaveFeature>()?.SaveManager is not { IsFirstLaunch: true })
            return;
        SendEvent(PostInstallEvent);
        Logger.Log(nameof(TypedParamsAnalytics), $"Sent {PostInstallEvent}");
    }

    public override void SendEvent(string name, IReadOnlyDictionary<string, object?> parameters) =>
        client.LogEvent(name, PlainValues(parameters));

    public override void SendEvent(string name) => client.LogEvent(name);

    public override void SetUserProfileID(string? id) => client.SetUserId(id);
}
