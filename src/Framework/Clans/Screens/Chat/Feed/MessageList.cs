namespace Radudi.Framework.Clans;

/// <summary>The chat's messages in their groups, oldest on top, with the line under the last one read.</summary>
public sealed class MessageList : Node
{
    private readonly ChatCommandHandler commandHandler;
    private readonly List<Message> showedMessages = [];
    private readonly List<FeedGroup> feedGroups = [];
    private readonly Node newMessagesDivider = NewMessagesLineAnimator.BuildDivider().Hidden();

    public MessageList(ChatCommandHandler commandHandler)
    {
        this.commandHandler = commandHandler;
        Storage = new MessageStorage(new MessageBuilder(commandHandler));
        this.AsColumn().Sized(Stage.ScreenSize.X, 0).Add(newMessagesDivider);
    }

    public MessageStorage Storage { get; }

    /// <summary>The views, newest first.</summary>
    public IReadOnlyList<Message> Messages => showedMessages;

    /// <summary>The newest item that the player had seen, or has written, among those to be added.</summary>
    public long LocalLastFeedItemId { get; set; }

    public void Clear()
    {
        newMessagesDivider.Hidden();
        showedMessages.ForEach(Storage.ReturnMessage);
        showedMessages.Clear();
        feedGroups.Clear();
    }

    /// <summary>Puts a page of items, newest first, above those that are there.</summary>
    public void AddOlder(IReadOnlyList<FeedItem> items)
    {
        var oldHead = feedGroups.LastOrDefault()?.Head;
        FeedGroup.UpdateGroups(items, feedGroups);
        var heads = feedGroups.Select(group => group.Head).ToHashSet();
        if (showedMessages is [.., { FeedItem: { } top } topView] && top == oldHead && !heads.Contains(top))
            topView.SetData(top, isGroupHead: false, topView.IsPlayerMessage);

        foreach (var item in items)
            Place(item, heads.Contains(item));
    }

    private void Place(FeedItem item, bool isGroupHead)
    {
        var playerId = commandHandler.CurrentPlayerId;
        var isOwn = item.PlayerId == playerId || item.Info.ModeratorId == playerId;
        if (isOwn)
            LocalLastFeedItemId = Math.Max(LocalLastFeedItemId, item.Id);
        if (item.Id == LocalLastFeedItemId && showedMessages.Count > 0)
            PutOnTop(newMessagesDivider);
        if (Storage.GetMessageInstance(item) is not { } view)
            return;

        view.SetData(item, isGroupHead, isOwn);
        showedMessages.Add(view);
        PutOnTop(view);
    }

    private void PutOnTop(Node row)
    {
        Insert(0, row);
        row.Visible = true;
    }
}
