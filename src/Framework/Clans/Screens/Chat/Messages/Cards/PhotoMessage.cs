namespace Radudi.Framework.Clans;

/// <summary>A small copy of the photo viewer's picture, which opens the viewer.</summary>
public sealed class PhotoMessage : Message
{
    private readonly Image preview = new Image().Sized(480);

    public PhotoMessage(ChatCommandHandler commandHandler)
        : base(commandHandler) =>
        this.Add(Ui.CardButton(commandHandler.ShowPhoto, Theme.Raised).AsRow(padding: Theme.Gap).Add(preview));

    public override FeedItemType MessageType => FeedItemType.PhotoMessage;

    protected override void UpdateViews(FeedItem item) => preview.Sprite = CommandHandler.Photo.Picture;
}
