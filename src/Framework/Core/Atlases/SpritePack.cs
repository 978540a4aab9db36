namespace Radudi.Framework.Core;

/// <summary>An icon in two sizes.</summary>
public sealed record SpritePack(Sprite BigIcon, Sprite SmallIcon);

/// <summary>The badge of a subscription, with and without an outline.</summary>
public sealed record SubscriptionSpritePack(string SubscriptionId, Sprite SimpleSprite, Sprite OutlinedSprite);

/// <summary>The badges of all subscriptions.</summary>
public sealed record SubscriptionSpritesContainer(IReadOnlyList<SubscriptionSpritePack> Sprites)
{
    public SubscriptionSpritePack? this[string? subscriptionId] =>
        Sprites.FirstOrDefault(pack => pack.SubscriptionId == subscriptionId);
}
