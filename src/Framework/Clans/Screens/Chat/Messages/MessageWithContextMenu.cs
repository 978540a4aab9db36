namespace Radudi.Framework.Clans;

/// <summary>
/// Makes a click on a part of a message, with either button, open the menu of the player whom it is from or about.
/// </summary>
public sealed class MessageWithContextMenu(Message message, ChatCommandHandler commandHandler) : Component
{
    protected override void OnAttached()
    {
        Node.Pointer.Clicked += ShowMenu;
        Node.Pointer.ContextClicked += ShowMenu;
    }

    private void ShowMenu(PointerEvent pointer)
    {
        if (message.FeedItem is { } item)
            commandHandler.TryShowContextMenu(item.PlayerId, pointer.Position);
    }
}
