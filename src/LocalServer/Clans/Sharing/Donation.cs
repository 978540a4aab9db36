/*
 * Carries a donation from a row to JSON; the resource belongs to the request, so a query for Read
 * must join it in, as ResourceStore.WaitingDonations does.
 */
namespace Radudi.LocalServer;

/// <summary>What one member gave towards another's request.</summary>
internal sealed record Donation(long Id, long RequestId, long DonorId, Resource Resource, double Value)
{
    public static Donation Read(Row row) =>
        new(row.Long("id"), row.Long("request_id"), row.Long("donor_id"), Resource.Read(row), row.Double("value"));

    public JsonObject ToJson() => new()
    {
        ["donation_id"] = Wire.Text(Id),
        ["player_id"] = Wire.Text(DonorId),
        ["resource_type"] = Resource.Type,
        ["resource_id"] = Resource.Id,
        ["value"] = Value,
    };
}
