/*
 * Picks the view class by an item's type and creates it with the shared command handler.
 */
namespace Radudi.Framework.Clans;

/// <summary>Makes the view for a timeline item. Some kinds of item have none, and the chat skips them.</summary>
public sealed class MessageBuilder(ChatCommandHandler commandHandler)
{
    /// <summary>
    /// The new view is still empty: the item only chooses the class, and SetData must be called to
    /// draw it. Views are reused by type, so each class listed here has to report the same
    /// MessageType as its case. A type without a case gives null, which callers must handle.
    /// </summary>
    public Message? Build(FeedItem item) => item.FeedType switch
    {
        FeedItemType.Message => new TextMessage(commandHandler),
        FeedItemType.AdministrationMessage => new AdministrationMessage(commandHandler),
        FeedItemType.JoinConfirmed => new JoinConfirmedMessage(commandHandler),
        FeedItemType.UserLeft => new UserLeftMessage(commandHandler),
        FeedItemType.UserAccepted => new UserAcceptedMessage(commandHandler),
        FeedItemType.UserKicked => new UserKickedMessage(commandHandler),
        FeedItemType.UserPromoted => new UserPromotedMessage(commandHandler),
        FeedItemType.UserDemoted => new UserDemotedMessage(commandHandler),
        FeedItemType.NewLeader => new NewLeaderMessage(commandHandler),
        FeedItemType.ResourceRequest => new ResourceRequestMessage(commandHandler),
        _ => null,
    };
}
