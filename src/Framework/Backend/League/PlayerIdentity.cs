namespace Radudi.Framework.Backend;

/// <summary>An id and its private key, which hold only on the league server that issued them.</summary>
/// <param name="SealedKey">The key as the save keeps it.</param>
public sealed record PlayerIdentity(string Id, string SealedKey)
{
    public static PlayerIdentity Read(JsonNode stored) => new(stored.Text("lp_pid"), stored.Text("lp_privk"));

    public JsonNode ToJson() => new JsonObject { ["lp_pid"] = Id, ["lp_privk"] = SealedKey };
}
