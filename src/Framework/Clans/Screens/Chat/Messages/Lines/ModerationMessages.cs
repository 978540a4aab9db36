/*
 * Supplies the verb, its colour and the item type for lines in which a moderator acts on a player.
 * With byModerator true the base class places two figures around the verb: first the moderator,
 * loaded from the item's ModeratorId, then the player, loaded from its PlayerId. Drawing and
 * clicks are left to the base class, so these types hold no state of their own.
 */
namespace Radudi.Framework.Clans;

/// <summary>A moderator let an applicant in.</summary>
public sealed class UserAcceptedMessage(ChatCommandHandler commandHandler)
    : AdminPlayerMessage(commandHandler, "CLANS_CHAT_ACCEPTED", Theme.Green, byModerator: true)
{
    public override FeedItemType MessageType => FeedItemType.UserAccepted;
}

/// <summary>A moderator removed a player.</summary>
public sealed class UserKickedMessage(ChatCommandHandler commandHandler)
    : AdminPlayerMessage(commandHandler, "CLANS_CHAT_KICKED", Theme.Red, byModerator: true)
{
    public override FeedItemType MessageType => FeedItemType.UserKicked;
}

/// <summary>A member became a moderator.</summary>
public sealed class UserPromotedMessage(ChatCommandHandler commandHandler)
    : AdminPlayerMessage(commandHandler, "CLANS_CHAT_PROMOTED", Theme.Gold, byModerator: true)
{
    public override FeedItemType MessageType => FeedItemType.UserPromoted;
}

/// <summary>A moderator became a plain member.</summary>
public sealed class UserDemotedMessage(ChatCommandHandler commandHandler)
    : AdminPlayerMessage(commandHandler, "CLANS_CHAT_DEMOTED", Theme.QuietText, byModerator: true)
{
    public override FeedItemType MessageType => FeedItemType.UserDemoted;
}
