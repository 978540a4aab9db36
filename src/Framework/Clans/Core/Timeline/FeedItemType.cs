namespace Radudi.Framework.Clans;

/// <summary>The kinds of timeline item, by the server's numbers.</summary>
public enum FeedItemType
{
    SavePlace = 301,
    UserKicked = 302,
    JoinRequest = 303,
    JoinConfirmed = 304,
    ResourceRequest = 305,
    ClanInTop = 308,
    UserPromoted = 309,
    UserDemoted = 310,
    Message = 311,
    UserLeft = 312,
    UserAccepted = 313,
    AdministrationMessage = 314,
    NewLeader = 315,
    RatingRise = 316,
    PhotoMessage = 317,
}

/// <summary>Questions asked of a <see cref="FeedItemType"/>.</summary>
public static class FeedItemTypeUtils
{
    public static bool IsAnyMessage(this FeedItemType type) => type == FeedItemType.Message;
}
