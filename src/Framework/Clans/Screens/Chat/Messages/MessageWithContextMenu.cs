namespace Radudi.Framework.Clans;

/// <summary>Makes a click on a part of a message open the menu of the player whom it is from or about.</summary>
public sealed class MessageWithContextMenu(Message message, ChatCommandHandler commandHandler) : Component
{
    protected override void OnAttached() => Node.Pointer.Clicked += pointer =>
    {
        if (message.FeedItem is { } item)
            commandHandler.TryShowContextMenu(item.PlayerId, pointer.Position);
    };
}
