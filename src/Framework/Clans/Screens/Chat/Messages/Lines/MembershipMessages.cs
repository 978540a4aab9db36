/*
 * Supplies the verb, its colour and the item type for lines about a player's own joining or
 * leaving; with byModerator false the base class shows one figure, loaded from the item's
 * PlayerId.
 */
namespace Radudi.Framework.Clans;

/// <summary>A player joined.</summary>
public sealed class JoinConfirmedMessage(ChatCommandHandler commandHandler)
    : AdminPlayerMessage(commandHandler, "CLANS_CHAT_JOINED", Theme.Green, byModerator: false)
{
    public override FeedItemType MessageType => FeedItemType.JoinConfirmed;
}

/// <summary>A player left.</summary>
public sealed class UserLeftMessage(ChatCommandHandler commandHandler)
    : AdminPlayerMessage(commandHandler, "CLANS_CHAT_LEFT", Theme.QuietText, byModerator: false)
{
    public override FeedItemType MessageType => FeedItemType.UserLeft;
}
