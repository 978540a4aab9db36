namespace Radudi.LocalServer;

/// <summary>What anybody may know of a player. The private key is never part of it.</summary>
internal sealed record PlayerRecord(
    long Id, string Nick, string Country, string Icon, string Data, double Score, long CreatedAt, long League)
{
    public static PlayerRecord Read(Row row) => new(
        row.Long("id"), row.Text("nick"), row.Text("country"), row.Text("icon"), row.Text("data"),
        row.Double("score"), row.Long("created_at"), row.Long("league"));

    public JsonObject ToJson() => new()
    {
        ["player_id"] = Wire.Text(Id),
        ["nick"] = Nick,
        ["country"] = Country,
        ["icon"] = Icon,
        ["data"] = JsonNode.Parse(Data),
        ["score"] = Score,
        ["time"] = CreatedAt,
        ["league"] = League,
    };
}
