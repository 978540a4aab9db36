namespace Radudi.Framework.Clans;

/// <summary>The clans that a list of players belong to.</summary>
public sealed class PlayersClanDataUnion
{
    private readonly Dictionary<string, ClanData> byPlayer = [];

    public ClanData? this[string playerId] => GetClanDataByPlayerId(playerId);

    public ClanData? GetClanDataByPlayerId(string playerId) => byPlayer.GetValueOrDefault(playerId);

    public void Reset() => byPlayer.Clear();

    public void ParseJson(JsonNode? json)
    {
        Reset();
        var clans = json.Items("clans").Select(ClanData.Read).ToList();
        foreach (var (playerId, index) in json.Get("relations").Members())
        {
            if (clans.ElementAtOrDefault(index.AsInt()) is { } clan)
                byPlayer[playerId] = clan;
        }
    }
}

/// <summary>Just enough of a clan to show it beside a player.</summary>
public sealed record ClanData(string Id, string Title, Icon Icon)
{
    public static ClanData Read(JsonNode? json) =>
        new(json.Text("clan_id"), json.Text("title"), Icon.Build(json.Get("icon")));
}
