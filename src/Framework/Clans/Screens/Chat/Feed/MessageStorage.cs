namespace Radudi.Framework.Clans;

/// <summary>Keeps the views that a reload took out of the chat, so that the reloaded items can reuse them.</summary>
public sealed class MessageStorage(MessageBuilder builder)
{
    private readonly Dictionary<FeedItemType, Stack<Message>> messageByType = [];

    /// <summary>Null for a kind of item that has no view.</summary>
    public Message? GetMessageInstance(FeedItem item) =>
        Idle(item.FeedType).TryPop(out var view) ? view : builder.Build(item);

    public void ReturnMessage(Message view) => Idle(view.MessageType).Push(view.Hidden());

    public void ClearCache()
    {
        foreach (var idle in messageByType.Values)
        {
            while (idle.TryPop(out var view))
                view.Destroy();
        }
    }

    private Stack<Message> Idle(FeedItemType type) =>
        messageByType.TryGetValue(type, out var idle) ? idle : messageByType[type] = [];
}
