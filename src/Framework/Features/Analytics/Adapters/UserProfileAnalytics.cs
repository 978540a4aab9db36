/*
 * Passes events straight through, but holds profile changes back until ReportUserProfile sends
 * them together. Attributes and counters are kept apart because they live differently after a
 * report.
 */
namespace Radudi.Framework.Features;

/// <summary>Reports events unchanged to the metrics service, and gathers the player's profile for it.</summary>
public sealed class UserProfileAnalytics(IMetricsClient client) : AnalyticsService
{
    /// <summary>
    /// The last value for a key wins, and reports leave it here, so later ones repeat it.
    /// </summary>
    private readonly Dictionary<string, object> attributes = [];
    /// <summary>
    /// Holds only what was added since the last report: 2 and then 3 under one key give 5.
    /// </summary>
    private readonly Dictionary<string, double> counterDeltas = [];

    public override void SendEvent(string name, IReadOnlyDictionary<string, object?> parameters) =>
        client.ReportEvent(name, parameters);

    public override void SendEvent(string name) => client.ReportEvent(name);

    public override void AddNumberToUserProfile(string key, double value) => attributes[key] = value;

    public override void AddStringToUserProfile(string key, string value) => attributes[key] = value;

    public override void AddBoolToUserProfile(string key, bool value) => attributes[key] = value;

    public override void AddCounterToUserProfile(string key, double value) =>
        counterDeltas[key] = counterDeltas.GetValueOrDefault(key) + value;

    public override void ReportUserProfile()
    {
        // The client gets copies, as the clearing below would empty a dictionary it still held. If
        // this call throws, the deltas stay for the next report.
        client.ReportUserProfile(new UserProfile(attributes.ToDictionary(), counterDeltas.ToDictionary()));
        // The service adds up every delta it is sent.
        counterDeltas.Clear();
    }

    public override void SetUserProfileID(string? id) => client.SetUserProfileId(id ?? NullText);
}
