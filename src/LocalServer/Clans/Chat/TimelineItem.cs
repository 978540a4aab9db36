namespace Radudi.LocalServer;

/// <summary>The kinds of timeline item that this server writes, by the game's numbers.</summary>
internal enum TimelineType
{
    Kicked = 302,
    Joined = 304,
    ResourceRequest = 305,
    Promoted = 309,
    Demoted = 310,
    Message = 311,
    Left = 312,
    Accepted = 313,
    NewLeader = 315,
}

/// <summary>Something to post on a timeline: it is about one player, and was done by the same or another.</summary>
internal sealed record TimelineItem(
    TimelineType Type, long PlayerId, long ActorId, JsonObject Info, long? RequestId = null)
{
    public static TimelineItem Message(long playerId, string text) =>
        new(TimelineType.Message, playerId, playerId, new() { ["message"] = text });

    public static TimelineItem Joined(long playerId) => new(TimelineType.Joined, playerId, playerId, []);

    public static TimelineItem Left(long playerId) => new(TimelineType.Left, playerId, playerId, []);

    public static TimelineItem Moderated(TimelineType type, long playerId, long leaderId) =>
        new(type, playerId, leaderId, new() { ["admin_id"] = Wire.Text(leaderId) });

    public static TimelineItem Requested(ResourceRequest request) =>
        new(TimelineType.ResourceRequest, request.RequesterId, request.RequesterId, request.ToJson(), request.Id);

    public static TimelineItem NewLeader(List<Member> leaders) =>
        new(TimelineType.NewLeader, leaders[0].PlayerId, leaders[0].PlayerId, new()
        {
            ["player_top"] = leaders.ToJsonArray(
                member => new JsonObject { ["player_id"] = Wire.Text(member.PlayerId), ["score"] = member.Score }),
        });
}
