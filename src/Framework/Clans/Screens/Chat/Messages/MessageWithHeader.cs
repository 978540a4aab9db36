namespace Radudi.Framework.Clans;

/// <summary>A speech bubble beside its author's picture. Picture, name and date show once for each group.</summary>
public abstract class MessageWithHeader : Message
{
    private const float BubbleWidth = 820;

    private readonly Label dateText = Ui.Text(Theme.Caption);

    protected MessageWithHeader(ChatCommandHandler commandHandler)
        : base(commandHandler)
    {
        Header = Ui.Row(18, dateText);
        Bubble = Ui.Card(Theme.Raised).AsColumn(4, new Insets(28, 18), Align.Start).Add(Header, MessageText);
        Bubble.MaxWidth = BubbleWidth;
        this.AsRow(16, new Insets(28, 4), Align.Start, Align.Start).Add(Gutter, Bubble);
    }

    protected Label MessageText { get; } =
        Ui.Paragraph(Theme.Body with { Weight = FontWeight.SemiBold }).Aligned(Anchor.TopLeft).Unshrinking();

    protected Panel Bubble { get; }

    private Node Header { get; }

    /// <summary>Keeps a group's bubbles in line, also those without a picture beside them.</summary>
    private Node Gutter { get; } = new Node().Sized(AvatarSize, 0).AsColumn();

    protected void SetAuthor(Node picture, Label name)
    {
        Gutter.Add(picture);
        Header.Insert(0, name);
    }

    /// <summary>Puts the bubble on the right, in the player's colour, or else on the left.</summary>
    protected void SetSide(bool isOwn)
    {
        Bubble.Color = isOwn ? OwnColor : Theme.Raised;
        dateText.Color = isOwn ? Theme.QuietText.Towards(Theme.Text, 0.5f) : Theme.QuietText;
        Gutter.SiblingIndex = isOwn ? 1 : 0;
        if (Layout is { } layout)
            Layout = layout with { Along = isOwn ? Align.End : Align.Start };
    }

    protected override void UpdateViews(FeedItem item)
    {
        Header.Visible = Gutter.Children[0].Visible = IsGroupHead;
        MessageText.Text = item.Info.Message;
        dateText.Text = ClanTexts.Date(item.Date);
    }
}
