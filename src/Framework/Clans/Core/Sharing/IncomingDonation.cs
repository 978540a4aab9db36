/*
 * Holds one donation read from JSON, which does not change once built; ToJson writes the same keys
 * that the constructor reads, so saving and loading keeps every property.
 */
namespace Radudi.Framework.Clans;

/// <summary>A donation to one of the player's requests.</summary>
public sealed class IncomingDonation(JsonNode? json)
{
    public string Id { get; } = json.Text("donation_id");

    /// <summary>The donor.</summary>
    public string PlayerId { get; } = json.Text("player_id");

    public double Value { get; } = json.Double("value");
    public int ResourceType { get; } = json.Int("resource_type");
    public long ResourceId { get; } = json.Long("resource_id");

    /// <summary>When it was collected from the server.</summary>
    public long GrabTime { get; private init; } = json.Long("grab_time");

    /// <summary>
    /// Sorts the earliest collected first: times 100 and 200 compare as negative.
    /// </summary>
    public static int GrabTimeCompare(IncomingDonation x, IncomingDonation y) => x.GrabTime.CompareTo(y.GrabTime);

    /// <summary>
    /// Copies through JSON, then the initialiser replaces the copied time; the original stays
    /// unstamped.
    /// </summary>
    public IncomingDonation GrabbedAt(long time) => new(ToJson()) { GrabTime = time };

    public JsonObject ToJson() => new()
    {
        ["donation_id"] = Id,
        ["player_id"] = PlayerId,
        ["value"] = Value,
        ["resource_type"] = ResourceType,
        ["resource_id"] = ResourceId,
        ["grab_time"] = GrabTime,
    };
}
