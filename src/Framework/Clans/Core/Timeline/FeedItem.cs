namespace Radudi.Framework.Clans;

/// <summary>One item of a clan's timeline: a chat message, or something that happened in the clan.</summary>
public sealed class FeedItem(JsonNode? json)
{
    public long Id { get; } = json.Long("id");

    /// <summary>The player whom the item is from or about.</summary>
    public string PlayerId { get; } = json.Text("player_id");

    public long Date { get; } = json.Long("date");
    public FeedItemType FeedType { get; } = (FeedItemType)json.Int("type");
    public FeedInfo Info { get; } = new(json.Get("info"));
}
