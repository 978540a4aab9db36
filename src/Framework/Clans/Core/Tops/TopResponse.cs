namespace Radudi.Framework.Clans;

/// <summary>One page of a clan top or of the recommended clans, with the player's own clan beside it.</summary>
public class TopResponse(JsonNode? json, bool clansIsDictionary)
{
    public Clan? UserClan { get; } = json.Get("user_clan") is { } own ? new Clan(own) : null;

    public List<Clan> Clans { get; } = clansIsDictionary
        ? [.. json.Get("clans").Members().Select(entry => new Clan(entry.Value))]
        : [.. json.Items("clans").Select(clan => new Clan(clan))];

    public static TopResponse Build(JsonNode? json, bool clansIsDictionary) => WorldTopResponse.IsDataForWorldTop(json)
        ? new WorldTopResponse(json, clansIsDictionary)
        : new TopResponse(json, clansIsDictionary);
}

/// <summary>A page of the world top, which also ranks the countries.</summary>
public sealed class WorldTopResponse(JsonNode? json, bool clansIsDictionary) : TopResponse(json, clansIsDictionary)
{
    public List<CountryTopEntry> Countries { get; } =
        [.. json.Items("country_top").Select(entry => new CountryTopEntry(entry))];

    public static bool IsDataForWorldTop(JsonNode? json) => json.Get("country_top") is JsonArray;
}
