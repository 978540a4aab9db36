namespace Radudi.Framework.Backend;

/// <summary>A player's id on a social network, such as "fb" or "vk".</summary>
public sealed record SocialNetworkData(string Network, string Id)
{
    public SocialNetworkData(JsonNode stored)
        : this(stored.Text("network"), stored.Text("soc_id"))
    {
    }

    public JsonNode ToJson() => new JsonObject { ["network"] = Network, ["soc_id"] = Id };
}
