namespace Radudi.Framework.Clans;

/// <summary>The landing screen's card of a clan event. A subclass builds its look in <see cref="View"/>.</summary>
public abstract class EventCard(EventCardsContainer cardsContainer) : Component
{
    /// <summary>Carries the action that repeats what failed.</summary>
    public event Block<Block>? OnError;

    public Node View { get; } = new Node().AsColumn(across: Align.Stretch);

    public bool Disposed => IsDestroyed;

    protected FragmentsController FragmentsController => cardsContainer.FragmentsController;

    protected ClanCore Core => FragmentsController.Core;

    /// <summary>The pages have closed: the time to retry what failed unseen while they were open.</summary>
    public abstract void ExternalCheck();

    /// <summary>Answers whether the card goes on showing this event.</summary>
    public abstract bool UpdateCardWithEvent(ClanEvent? clanEvent);

    protected void DestroyCard()
    {
        if (cardsContainer.IsCurrentCard(this))
            cardsContainer.DestroyCurrentCard();
        else
            View.Destroy();
    }

    protected void ShowError(Block repeatBlock) => OnError?.Invoke(repeatBlock);

    protected override void OnDestroyed() => OnError = null;
}
