/*
 * Reads one entry of the check-resource answer: the entry's key becomes Id, and its value fills
 * the other properties once, at construction.
 */
namespace Radudi.Framework.Clans;

/// <summary>One of the player's own resource requests, with the donations that wait on the server.</summary>
public sealed class ClanResourceRequest(string id, JsonNode? json)
{
    public string Id => id;
    public string RequestId { get; } = json.Text("request_id");
    public string RequesterId { get; } = json.Text("requester_id");
    public string ClanId { get; } = json.Text("clan_id");
    public long ResourceId { get; } = json.Long("resource_id");
    public double CurrentValue { get; } = json.Double("cur_value");
    public double Value { get; } = json.Double("value");
    public long ExpireDate { get; } = json.Long("expires_in");

    /// <summary>
    /// DonationCollector flattens these lists across the requests and grabs the donations by id in
    /// batches.
    /// </summary>
    public IReadOnlyList<IncomingDonation> Donations { get; } =
        [.. json.Items("donations").Select(donation => new IncomingDonation(donation))];
}
