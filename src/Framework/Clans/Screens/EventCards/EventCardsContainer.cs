/*
 * Follows the changes of the clan events and keeps at most one card for them. The current card is
 * offered the event first, and only when it declines is it destroyed and a new one built from the
 * event's template. A card's failure opens the error screen with a retry, unless errors are
 * blocked.
 */
namespace Radudi.Framework.Clans;

/// <summary>Keeps the card of the current clan event, if there is one, on the node that it is put on.</summary>
public sealed class EventCardsContainer(FragmentsController fragmentsController, ErrorController errorController)
    : Component
{
    private EventCard? card;
    private bool isErrorsBlocked;

    public FragmentsController FragmentsController => fragmentsController;

    private EventsCore Events => fragmentsController.Core.State.EventsCore;

    public void BlockErrors() => isErrorsBlocked = true;

    public void UnblockErrors()
    {
        if (!isErrorsBlocked)
            return;

        // Cleared before the check, so that an error which the card raises during it is shown.
        isErrorsBlocked = false;
        card?.ExternalCheck();
    }

    public bool IsCurrentCard(EventCard other) => other == card;

    public void DestroyCurrentCard()
    {
        card?.View.Destroy();
        card = null;
    }

    protected override void OnFirstFrame()
    {
        Events.OnEventStateChanged += OnEventStateChanged;
        // Picks up an event that was there before the subscription; the type is not looked at.
        OnEventStateChanged(EventType.Undefined);
    }

    protected override void OnDestroyed() => Events.OnEventStateChanged -= OnEventStateChanged;

    private void OnEventStateChanged(EventType type)
    {
        var clanEvent = Events.GetEventWithCard();
        if (card?.UpdateCardWithEvent(clanEvent) ?? false)
            return;

        DestroyCurrentCard();
        if (clanEvent is null || Events.GetCardPrefabForEvent(clanEvent) is not { } template)
            return;

        card = template(this);
        card.OnError += OnError;
        Node.Add(card.View.With(card));
        // The card is already current, subscribed and on the node here, because this first update
        // may raise an error or destroy the card at once.
        card.UpdateCardWithEvent(clanEvent);
    }

    private void OnError(Block repeatBlock)
    {
        if (isErrorsBlocked)
            return;

        errorController.Show(ClansLocalization.Get(LocalizationKeys.ErrorCommonDescription), () =>
        {
            errorController.Hide();
            repeatBlock();
        });
    }
}
