namespace Radudi.LocalServer;

/// <summary>A player's relation to clans, by the game's numbers.</summary>
internal enum Standing
{
    InClan = 0,
    Kicked = 1,
    Left = 2,
    NoClan = 3,
    ClanDisbanded = 4,
}

/// <summary>How a player's last membership ended, which the game tells them until they join again.</summary>
internal sealed record Departure(Standing Standing, string ClanTitle, string ClanIcon, long CausedBy)
{
    public static Departure Read(Row row) =>
        new((Standing)row.Int("status"), row.Text("clan_title"), row.Text("clan_icon"), row.Long("caused_by"));

    public JsonObject ToJson() => new()
    {
        ["state"] = (int)Standing,
        ["clan_title"] = ClanTitle,
        ["clan_icon"] = JsonNode.Parse(ClanIcon),
        ["kicked_by"] = Wire.Text(CausedBy),
    };
}
