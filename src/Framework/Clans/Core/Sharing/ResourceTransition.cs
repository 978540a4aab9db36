namespace Radudi.Framework.Clans;

/// <summary>Where a request stands after the player donated to it.</summary>
public sealed class ResourceTransition(string requestId, JsonNode? json)
{
    public string RequestId => requestId;
    public double ResourceCollected { get; } = json.Double("resource_collected");
    public int TransitionPart { get; } = json.Int("part");
}
