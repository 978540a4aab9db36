/*
 * Holds the saved part of the core defaults as an immutable record, which Read and ToJson carry
 * from and to JSON under the same two keys.
 */
namespace Radudi.Framework.Features;

/// <summary>How many sessions the player has played, and which version they began with.</summary>
internal sealed record CoreState(PLong SessionCount, string StartVersion)
{
    private const string SessionCountKey = "sncnt";
    private const string StartVersionKey = "strt_vrsn";

    /// <summary>
    /// The count starts at 1 because the first launch is itself a session.
    /// </summary>
    public static CoreState FirstLaunch => new(1, CurrentVersion);

    private static string CurrentVersion => $"{Stage.Current.Platform.Device.AppVersion} (Android)";

    /// <summary>
    /// A save without a version takes the running one.
    /// </summary>
    public static CoreState Read(JsonNode node) => new(
        PLong.Parse(node.TextOrNull(SessionCountKey)),
        node.Text(StartVersionKey) is { Length: > 0 } version ? version : CurrentVersion);

    public JsonObject ToJson() =>
        new() { [SessionCountKey] = SessionCount.ToString(), [StartVersionKey] = StartVersion };
}
