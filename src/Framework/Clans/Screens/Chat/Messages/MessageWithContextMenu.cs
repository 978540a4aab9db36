namespace Radudi.Framework.Clans;

/// <summary>
/// Makes a click on a part of a message, with either button, open the menu of the player whom it is from or about.
/// </summary>
/// <remarks>Under the pointer the part lights up, unless the message says that it opens nothing.</remarks>
public sealed class MessageWithContextMenu(Message message, ChatCommandHandler commandHandler) : Component
{
    protected override void OnAttached()
    {
        Node.Pointer.Cursor = CursorShape.Hand;
        Node.Pointer.Clicked += ShowMenu;
        Node.Pointer.ContextClicked += ShowMenu;
        if (Node is not Panel plate)
            return;

        var light = new Panel(Color.White.WithAlpha(0.06f), plate.Style.Radius).Fill().Hidden();
        plate.Add(light);
        Node.Pointer.HoverChanged += isOver => light.Visible = isOver && Node.Pointer.Cursor == CursorShape.Hand;
    }

    private void ShowMenu(PointerEvent pointer)
    {
        if (message.FeedItem is { } item)
            commandHandler.TryShowContextMenu(item.PlayerId, pointer.Position);
    }
}
