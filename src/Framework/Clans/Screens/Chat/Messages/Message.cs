namespace Radudi.Framework.Clans;

/// <summary>The view of one timeline item: a row of the chat, which is reused for other items of its type.</summary>
public abstract class Message : Node
{
    protected const float AvatarSize = 88;
    protected const float CardWidth = 880;

    private const float WithHeadPadding = 24;
    private const float WithoutHeadPadding = 4;

    protected Message(ChatCommandHandler commandHandler)
    {
        CommandHandler = commandHandler;

        // With a width of its own, a view is measured once, however many others come and go.
        this.AsRow(16, new Insets(28, 4)).Sized(Stage.ScreenSize.X, 0);
    }

    public abstract FeedItemType MessageType { get; }

    public FeedItem? FeedItem { get; private set; }

    public bool IsGroupHead { get; private set; }

    public bool IsPlayerMessage { get; private set; }

    protected static TextStyle NameStyle => Theme.Heading.Sized(32);

    /// <summary>The colour of what the player wrote or took part in.</summary>
    protected static Color OwnColor => Theme.Raised.Towards(Theme.Blue, 0.3f);

    protected ChatCommandHandler CommandHandler { get; }

    protected PlayerProfileCache Profiles => CommandHandler.Core.State.ProfileCache;

    public void SetData(FeedItem item, bool isGroupHead, bool isPlayerMessage)
    {
        (FeedItem, IsGroupHead, IsPlayerMessage, Interactable) = (item, isGroupHead, isPlayerMessage, true);

        // Only a bubble moves up to the one before it; a line or a card in the same group keeps its distance.
        var top = isGroupHead || !MessageType.IsAnyMessage() ? WithHeadPadding : WithoutHeadPadding;
        if (Layout is { } layout)
            Layout = layout with { Padding = layout.Padding with { Top = top } };
        UpdateViews(item);
    }

    /// <summary>Draws the item, and leaves nothing of the one before.</summary>
    protected abstract void UpdateViews(FeedItem item);

    /// <summary>The plate of an item that is more than a line.</summary>
    protected static Panel Card(params IEnumerable<Node?> content) =>
        Ui.Card().Bordered(Theme.Line, 3).AsColumn(Theme.Gap, 28, Align.Stretch).Sized(CardWidth, 0).Add(content);

    private protected PlayerFigure Figure(float size, TextStyle nameStyle) =>
        new(CommandHandler.Core.ProfileIcons, size, nameStyle) { Badges = CommandHandler.Core.Settings.SubsSprites };

    /// <summary>A row that opens the profile of whoever the figure shows.</summary>
    private protected Button ProfileButton(PlayerFigure figure, params IEnumerable<Node?> content) =>
        WithMenu(Ui.Pressable(() => CommandHandler.OpenPlayerProfile(figure.PlayerId), content).AsRow(12), figure);

    /// <summary>
    /// Lets the secondary button open the menu of whoever a profile's button shows, as it does on the rest of a
    /// message; a click opens the profile itself.
    /// </summary>
    private protected T WithMenu<T>(T profileButton, PlayerFigure figure)
        where T : Button
    {
        profileButton.Pointer.ContextClicked += pointer =>
            CommandHandler.TryShowContextMenu(figure.PlayerId, pointer.Position);
        return profileButton;
    }
}
