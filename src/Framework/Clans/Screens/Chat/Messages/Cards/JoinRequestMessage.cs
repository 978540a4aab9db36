/*
 * Shows who wants to join and hands the moderator's choice to the command handler. The card is
 * built once; each new item only loads another applicant into the same figure.
 */
namespace Radudi.Framework.Clans;

/// <summary>An applicant, with the buttons that accept and deny them.</summary>
public sealed class JoinRequestMessage : Message
{
    private const float ButtonHeight = 96;

    private readonly PlayerFigure applicant;

    public JoinRequestMessage(ChatCommandHandler commandHandler)
        : base(commandHandler)
    {
        applicant = Figure(AvatarSize, NameStyle.Sized(38));
        var about = Ui.List(0, applicant.Name, Ui.Text("CLANS_CHAT_WANTS_TO_JOIN", Theme.Caption).Aligned(Anchor.Left));
        // The buttons pass the view and not an item, because they are made before the first item
        // arrives and outlive each one shown.
        this.Add(Card(
            Ui.Row(Theme.Gap, ProfileButton(applicant, applicant.Avatar), about.Growing()),
            Ui.Row(
                Theme.Gap,
                Choice("CLANS_CHAT_DENY", Theme.Neutral, () => commandHandler.PlayerDeny(this)),
                Choice("CLANS_CHAT_ACCEPT", Theme.Confirm, () => commandHandler.PlayerAccept(this)))));
    }

    public override FeedItemType MessageType => FeedItemType.JoinRequest;

    /// <summary>
    /// Load puts up a temporary name at once and swaps in the real one when the profile comes.
    /// </summary>
    protected override void UpdateViews(FeedItem item) => applicant.Load(item.PlayerId, Profiles);

    private static PushButton Choice(string key, ButtonStyle style, Action clicked) =>
        new PushButton(style, clicked, ButtonHeight) { Text = Ui.Term(key) }.Growing();
}
