/*
 * Lays two scroll views over the same space above the input area, one for the messages and one for
 * the notices, and shows at most one of them. Both start hidden; ShowContent picks one, and
 * HideContent takes both away until ShowContent is called again. Messages has to be filled before
 * ShowContent, because its count is read only at that moment.
 */
namespace Radudi.Framework.Clans;

/// <summary>What the chat looks like: the messages, or a notice in their place, above the input area.</summary>
internal sealed class FeedView : Node
{
    private const float ToBottomFrom = 500;
    private const float ToBottomSeconds = 0.3f;

    /// <summary>
    /// Welcome adds a label here for each of the two blocks that the constructor builds, so
    /// SetClanTag can write the same tag to both.
    /// </summary>
    private readonly List<Label> clanTagTexts = [];
    private readonly Node beginning;
    private readonly Node emptyFeedCap;
    private readonly Node failedCap;
    private readonly PushButton scrollToBottomButton;

    public FeedView(ChatCommandHandler commandHandler, Action refresh, Action invite)
    {
        Messages = new MessageList(commandHandler);
        beginning = Welcome("Icons/chat", "CLANS_CHAT_BEGINNING_TITLE", "CLANS_CHAT_BEGINNING_TEXT", invite).Hidden();
        var history = new Node().AsColumn(0, new Insets(0, Theme.Gap)).Add(beginning, Messages);
        FeedScroll = Ui.Scroll(history, fromBottom: true).WithRefreshCircle().Fill().Hidden();

        emptyFeedCap = Welcome("Icons/empty_chat", "CLANS_CHAT_EMPTY_TITLE", "CLANS_CHAT_EMPTY_TEXT", invite);
        failedCap = Ui.Notice(
            "Icons/no_connection",
            LocalizationKeys.NotificationErrorLoadFeed,
            "CLANS_CHAT_FAILED_TEXT",
            ClanUi.RepeatButton(refresh));
        var caps = new Node().AsColumn(along: Align.Center).Add(emptyFeedCap, failedCap);
        EmptyFeedScroll = new ScrollView(caps, fromBottom: true).WithRefreshCircle().Fill().Hidden();
        // Keeps the column at least as tall as its scroll view, which gives a short notice the
        // room to stand centred.
        EmptyFeedScroll.Changed += () => caps.MinSize = new(0, EmptyFeedScroll.Height);

        scrollToBottomButton = Ui.GlyphButton("chevron_down", ScrollToBottom).At(Anchor.BottomRight, -28, Theme.Gap)
            .Faded(0).With(new ButtonRaycastTargetSwitcher());
        // Has to agree with the starting alpha of 0, because OfferScrollToBottom reads this flag
        // to tell whether the button is already on offer.
        scrollToBottomButton.Interactable = false;
        FeedScroll.Add(scrollToBottomButton).Changed += OfferScrollToBottom;

        ChatingControl = new ChatingControl(
            commandHandler.Core.Params.ResourceRequestButtonShow ? RequestController.Build(commandHandler) : null,
            Ui.GlyphButton("refresh", refresh, size: ChatingControl.RowHeight));
        this.Fill().AsColumn(across: Align.Stretch)
            .Add(new Node().Growing().Add(FeedScroll, EmptyFeedScroll), ChatingControl);
    }

    public MessageList Messages { get; }

    public ScrollView FeedScroll { get; }

    public ScrollView EmptyFeedScroll { get; }

    public ChatingControl ChatingControl { get; }

    public void SetClanTag(string tag) => clanTagTexts.ForEach(label => label.Text = tag);

    public void HideContent() => FeedScroll.Visible = EmptyFeedScroll.Visible = false;

    /// <summary>Shows the messages, or a notice when there are none, and answers the scroll view in use.</summary>
    public ScrollView ShowContent(bool isComplete, bool hasFailed)
    {
        // Counts views, not loaded items, so a page whose items have no view still leads to the
        // notice.
        FeedScroll.Visible = Messages.Messages.Count > 0;
        // When a load fails while messages are there, failedCap is switched on below but stays
        // unseen inside this hidden scroll view.
        EmptyFeedScroll.Visible = !FeedScroll.Visible;
        (beginning.Visible, emptyFeedCap.Visible, failedCap.Visible) = (isComplete, !hasFailed, hasFailed);
        return FeedScroll.Visible ? FeedScroll : EmptyFeedScroll;
    }

    private Node Welcome(string sprite, string titleKey, string textKey, Action invite)
    {
        var tag = Ui.Text(Theme.Body.In(Theme.Gold));
        clanTagTexts.Add(tag);
        var inviteButton = new PushButton(Theme.Free, invite, 96) { Text = Ui.Term("CLANS_CHAT_INVITE") };
        return new Node().AsColumn(16, new Insets(96, 28)).Sized(Stage.ScreenSize.X, 0).Add(
            Ui.Image(sprite, 200),
            Ui.Paragraph(titleKey, Theme.Heading),
            Ui.Paragraph(textKey, Theme.Quiet),
            new Node().AsRow(Theme.Gap, new Insets(0, 12)).Add(Ui.Pill(tag), inviteButton.WithGlyph("share")));
    }

    private void OfferScrollToBottom()
    {
        // The offset grows from 0 at the newest message: at 500 the button stays away, at 501 it
        // is offered.
        var isFar = FeedScroll.Offset.Y > ToBottomFrom;
        // Scrolling on the same side of the threshold ends here, so a fade starts only when the
        // threshold is crossed.
        if (isFar == scrollToBottomButton.Interactable)
            return;

        scrollToBottomButton.Interactable = isFar;
        scrollToBottomButton.TweenAlpha(isFar ? 1 : 0, ClanUi.Transition);
    }

    private void ScrollToBottom() => FeedScroll.TweenOffset(default, ToBottomSeconds).Eased(Ease.InOutQuad);
}
