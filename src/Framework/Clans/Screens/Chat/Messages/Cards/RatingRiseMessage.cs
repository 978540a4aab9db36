namespace Radudi.Framework.Clans;

/// <summary>The clan has climbed in the top.</summary>
public sealed class RatingRiseMessage : Message
{
    public RatingRiseMessage(ChatCommandHandler commandHandler)
        : base(commandHandler) => this.Add(Card(Ui.Row(
            16, Ui.Image("Icons/rocket", 64), Ui.Text("CLANS_CHAT_RATING_RISE", NameStyle.In(Theme.Green)))));

    public override FeedItemType MessageType => FeedItemType.RatingRise;

    protected override void UpdateViews(FeedItem item)
    {
        // It reads the same for every item.
    }
}
