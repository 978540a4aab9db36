/*
 * Carries one clan from a database row to the JSON that the game reads. Most values come from the
 * row, while ClanStore hands Read the capacity and the world and local places, the latter from its
 * ranking. A record is a snapshot: enrolling a player does not change the MemberCount of a record
 * already read, so read the clan anew before relying on RequireRoom or ToJson.
 */
namespace Radudi.LocalServer;

/// <summary>A clan with its size, its score and its places as they stand now.</summary>
internal sealed record ClanRecord(
    long Id,
    string Tag,
    ClanSettings Settings,
    long CreatedAt,
    int MemberCount,
    int Capacity,
    double Score,
    (long World, long Local, long Yesterday) Place)
{
    public static ClanRecord Read(Row row, int capacity, (long World, long Local) place) => new(
        row.Long("id"),
        row.Text("tag"),
        new ClanSettings(
            row.Text("title"), row.Text("description"), row.Bool("is_public"), row.Text("icon"), row.Text("country"),
            row.Double("join_requirement")),
        row.Long("created_at"),
        row.Int("member_count"),
        capacity,
        row.Double("score"),
        (place.World, place.Local, row.Long("old_place")));

    /// <summary>
    /// Refuses as soon as the count reaches the capacity: with a capacity of 50, a clan of 49
    /// passes and one of 50 does not.
    /// </summary>
    public void RequireRoom()
    {
        if (MemberCount >= Capacity) throw new Refusal(RefusalCode.ClanFull, "The clan is full.");
    }

    public JsonObject ToJson() => new()
    {
        ["id"] = Wire.Text(Id),
        ["tag"] = Tag,
        ["title"] = Settings.Title,
        ["description"] = Settings.Description,
        ["is_public"] = Settings.IsPublic,
        ["icon"] = JsonNode.Parse(Settings.Icon),
        ["country"] = Settings.Country,
        ["join_requirement"] = Settings.JoinRequirement,
        ["created"] = CreatedAt,
        ["amount_users"] = MemberCount,
        ["max_users"] = Capacity,
        ["score"] = Score,
        ["place"] = Place.World,
        ["local_place"] = Place.Local,
        ["old_place"] = Place.Yesterday,
    };
}
