namespace Radudi.LocalServer;

/// <summary>One of the game's resources: its kind, and its id within the kind.</summary>
internal readonly record struct Resource(long Type, long Id)
{
    public static Resource From(Call call) =>
        new(call.Integer("resource_type", int.MinValue, int.MaxValue), call.Integer("resource_id", long.MinValue));

    public static Resource Read(Row row) => new(row.Long("resource_type"), row.Long("resource_id"));
}

/// <summary>A member's plea to their clan for an amount of a resource.</summary>
internal sealed record ResourceRequest(
    long Id, long ClanId, long RequesterId, Resource Resource, double Value, double Collected, long ExpiresAt)
{
    public static ResourceRequest Read(Row row) => new(
        row.Long("id"), row.Long("clan_id"), row.Long("requester_id"), Resource.Read(row), row.Double("value"),
        row.Double("collected"), row.Long("expires_at"));

    public JsonObject ToJson() => new()
    {
        ["request_id"] = Wire.Text(Id),
        ["requester_id"] = Wire.Text(RequesterId),
        ["clan_id"] = Wire.Text(ClanId),
        ["resource_type"] = Resource.Type,
        ["resource_id"] = Resource.Id,
        ["value"] = Value,
        ["cur_value"] = Collected,
        ["expires_in"] = ExpiresAt,
    };
}
