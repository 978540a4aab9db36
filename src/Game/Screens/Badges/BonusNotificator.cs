/*
 * Shows on its badge how many boosters under the container are available and either ad-funded or
 * priced above zero.
 */
namespace Radudi.Game.Screens;

/// <summary>Counts the boosters that could be taken now.</summary>
public sealed class BonusNotificator(Node parentIcon, Node bonusContainer) : CircleBase(parentIcon)
{
    private readonly List<BoosterItem> boosterItems = [];

    protected override void Tick()
    {
        // Searches again each tick until boosters exist, then keeps that list.
        if (boosterItems.Count == 0)
            boosterItems.AddRange(bonusContainer.FindAll<BoosterItem>());
        Counter.ShowCount(boosterItems.Count(item => item.IsAvailable && (item.IsForAds || item.Price > 0)));
    }
}
