/*
 * Draws a speech bubble whose author is the same for each item, so the author is set once here and
 * the base class changes only text and date.
 */
namespace Radudi.Framework.Clans;

/// <summary>An announcement of the game's team.</summary>
public sealed class AdministrationMessage : MessageWithHeader
{
    public AdministrationMessage(ChatCommandHandler commandHandler)
        : base(commandHandler)
    {
        // Must run in the constructor, as the base class reads the gutter's first child at each
        // update.
        SetAuthor(Ui.Image("Icons/app", AvatarSize), Ui.Text("CLANS_CHAT_TEAM", NameStyle.In(Theme.Gold)));
        Bubble.Bordered(Theme.Gold, 3);
    }

    public override FeedItemType MessageType => FeedItemType.AdministrationMessage;
}
