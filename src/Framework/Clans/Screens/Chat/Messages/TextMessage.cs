/*
 * Shows a player's message as a bubble, on the right for the player's own and on the left for
 * others. The author's figure and the menu are attached once; each update sets side, cursor, name
 * colour and profile anew, because a reused view may switch between the two.
 */
namespace Radudi.Framework.Clans;

/// <summary>What a player wrote.</summary>
public sealed class TextMessage : MessageWithHeader
{
    private readonly PlayerFigure author;

    public TextMessage(ChatCommandHandler commandHandler)
        : base(commandHandler)
    {
        author = Figure(AvatarSize, NameStyle);
        author.Name.MaxWidth = 500;
        SetAuthor(ProfileButton(author, author.Avatar), author.Name);
        Bubble.With(new MessageWithContextMenu(this, commandHandler));
    }

    public override FeedItemType MessageType => FeedItemType.Message;

    protected override void UpdateViews(FeedItem item)
    {
        base.UpdateViews(item);
        SetSide(IsPlayerMessage);
        // The cursor is also a signal: the context menu component lights the bubble up only under
        // a hand.
        Bubble.Pointer.Cursor = IsPlayerMessage ? CursorShape.Arrow : CursorShape.Hand;
        // The colour follows from the id's character codes: "ab" gives 97 + 98 = 195, and 195 % 4
        // = 3 picks purple.
        author.Name.Color = IsPlayerMessage ? Theme.Text : NameColor(item.PlayerId);
        author.Load(item.PlayerId, Profiles);
    }

    /// <summary>Each player keeps a colour, which tells speakers apart at a glance.</summary>
    private static Color NameColor(string playerId) => (playerId.Sum(character => character) % 4) switch
    {
        0 => Theme.Gold,
        1 => Theme.Green,
        2 => Theme.Blue,
        _ => Theme.Purple.Towards(Theme.Text, 0.2f),
    };
}
