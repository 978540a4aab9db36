/*
 * Lays cards out in a scrolling row and shows a jump button at an edge while a card with an active
 * badge lies wholly beyond it. Scrolling and badge changes both rerun one scan, which keeps the
 * nearest such card on each side in previous and next. The buttons read those fields when clicked.
 */
namespace Radudi.Framework.Clans;

/// <summary>The landing's carousel, with buttons that jump to the nearest badge that is out of sight.</summary>
public sealed class CardsListController : Node
{
    private readonly ScrollView scroll;
    private readonly PushButton movePrevButton;
    private readonly PushButton moveNextButton;
    private readonly List<BaseCard> cards = [];
    private BaseCard? previous;
    private BaseCard? next;

    public CardsListController()
    {
        var padding = new Insets(Theme.Margin, 14, Theme.Margin, Theme.Gap);
        scroll = new ScrollView(new Node().AsRow(Theme.Gap, padding, along: Align.Start), Axes.Horizontal).Fill();
        scroll.Changed += FullCheckMoveButtons;
        movePrevButton = MoveButton("chevron_left", () => JumpTo(previous)).Named("previous_card").At(Anchor.Left, 8);
        moveNextButton = MoveButton("chevron_right", () => JumpTo(next)).Named("next_card").At(Anchor.Right, -8);
        this.Sized(0, BaseCard.CardHeight + padding.Total.Y).Add(scroll, movePrevButton, moveNextButton);
    }

    public IReadOnlyList<BaseCard> Cards => cards;

    /// <summary>Puts cards at the end of the carousel.</summary>
    public void OnCardAdded(params IEnumerable<BaseCard> inCards)
    {
        foreach (var card in inCards)
        {
            cards.Add(card);
            scroll.Content.Add(card);
            card.Mark.OnActivityChange += FullCheckMoveButtons;
        }
    }

    public void UpdateCards() => cards.ForEach(card => card.CheckForUpdates());

    private static PushButton MoveButton(string glyph, Action clicked) =>
        Ui.GlyphButton(glyph, clicked, Theme.Danger, size: 72).Hidden();

    private void FullCheckMoveButtons()
    {
        var view = scroll.WorldBounds;
        (previous, next) = (null, null);
        // The cards run from left to right, so the last match on the left and the first on the
        // right are the nearest. A card that is partly in view counts as in sight.
        foreach (var card in cards)
        {
            if (!card.Visible || !card.Mark.MarkActive)
                continue;

            if (card.WorldBounds.Max.X < view.Min.X)
                previous = card;
            else if (card.WorldBounds.Min.X > view.Max.X)
                next ??= card;
        }

        (movePrevButton.Visible, moveNextButton.Visible) = (previous is not null, next is not null);
    }

    private void JumpTo(BaseCard? card)
    {
        if (card is null)
            return;

        // Both edges move together as the row scrolls, so their difference is the card's place
        // within the content. Half a gap stays free before the card, and the clamp keeps the
        // target within the scroll range.
        var offset = card.WorldBounds.Min.X - scroll.Content.WorldBounds.Min.X - (Theme.Gap / 2);
        scroll.TweenOffset(new(Math.Clamp(offset, 0, scroll.MaxOffset.X), 0), ClanUi.Transition).Eased(Ease.InOutQuad);
    }
}
