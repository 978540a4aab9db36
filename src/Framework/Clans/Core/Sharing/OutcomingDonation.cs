namespace Radudi.Framework.Clans;

/// <summary>How often the player has donated to one request, and when last.</summary>
public sealed record OutcomingDonation(string RequestId, int Count, long RequestTime)
{
    public static OutcomingDonation Read(JsonNode? json) =>
        new(json.Text("req_id"), json.Int("count"), json.Long("request_time"));

    public JsonObject ToJson() => new() { ["req_id"] = RequestId, ["count"] = Count, ["request_time"] = RequestTime };
}
