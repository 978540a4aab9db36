namespace Radudi.Framework.Clans;

/// <summary>The details of a timeline item; each kind of item fills only its own.</summary>
public sealed class FeedInfo(JsonNode? json)
{
    public string Message { get; } = json.Text("message");
    public string ModeratorId { get; } = json.Text("admin_id");
    public string RequestId { get; } = json.Text("request_id");
    public int ResourceType { get; } = json.Int("resource_type");
    public long ResourceId { get; } = json.Long("resource_id");

    /// <summary>The amount that a resource request asks for.</summary>
    public double Value { get; } = json.Double("value");

    /// <summary>The amount that a resource request has collected.</summary>
    public double CurrentValue { get; private set; } = json.Double("cur_value");

    public long Place { get; } = json.Long("place");
    public long DaysRemain { get; } = json.Long("days_remain");

    public IReadOnlyList<PlayerScore> PlayerScores { get; } =
        [.. json.Items("player_top").Select(row => new PlayerScore(row.Text("player_id"), row.Double("score")))];

    public void ApplyTransition(ResourceTransition transition)
    {
        if (transition.RequestId == RequestId)
            CurrentValue = transition.ResourceCollected;
    }
}

/// <summary>A row of the leader table in a timeline item.</summary>
public readonly record struct PlayerScore(string Id, double Score);
