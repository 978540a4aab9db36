namespace Radudi.Framework.Features;

/// <summary>Flies bursts of reward icons from where a reward appears to the counter that collects it.</summary>
public sealed class DropItemSystem : Component
{
    private const int MaxItems = 15;
    private const float PauseBetweenItems = 0.1f;
    private const float LeastWaitTime = 0.2f;

    private readonly List<DropItemPart> parts = [];
    private readonly List<DropItemView> flying = [];

    public DropItemSystemConfiguration Config { get; set; } = new();

    /// <summary>The icons in flight.</summary>
    public int AmountItems => flying.Count;

    /// <summary>Of several receivers or builders for a tag, the one registered last serves.</summary>
    public void Register(DropItemPart part)
    {
        Unregister(part);
        parts.Insert(0, part);
    }

    public void Unregister(DropItemPart part) => parts.Remove(part);

    /// <param name="receiver">By default the registered one that takes this drop.</param>
    /// <param name="parent">The node that the icons fly in; by default the builder's.</param>
    /// <param name="maxItemsAmount">The most icons in flight, earlier drops included; -1 for the usual.</param>
    public void DropItem(
        DropItemData dropItem, DropItemReceiver? receiver = null, Node? parent = null, int maxItemsAmount = -1)
    {
        if (Tagged<DropItemViewBuilder>(dropItem).FirstOrDefault() is not { } builder)
            return;
        parent ??= builder.Parent;
        receiver ??= Tagged<DropItemReceiver>(dropItem).FirstOrDefault(candidate => candidate.TypeEquals(dropItem));
        var target = receiver is null ? Vector2.Zero : parent.ToLocal(receiver.DropPosition);
        var limit = maxItemsAmount < 0 ? MaxItems : maxItemsAmount;
        var views = builder.TakeItemsArray(dropItem, limit - AmountItems, parent);
        foreach (var (index, view) in views.Index())
        {
            var flight = Plan(dropItem, index, views.Count, target);
            flying.Add(view);
            view.WorldPosition = dropItem.GlobalPos;
            view.Fly(flight);
            // The timer is on this node, so that an icon which is destroyed on the way still frees its place.
            Node.Delay(flight.Duration, () => Deliver(view, builder, receiver));
        }
    }

    protected override void OnDestroyed() => flying.ForEach(view => view.Destroy());

    private IEnumerable<T> Tagged<T>(DropItemData dropItem)
        where T : DropItemPart => parts.OfType<T>().Where(part => part.DropTag == dropItem.DropTag);

    private DropFlight Plan(DropItemData dropItem, int index, int count, Vector2 target)
    {
        var random = Stage.Random;
        var radius = dropItem.SeparationRadius == 0 ? Config.SeparationRadius : dropItem.SeparationRadius;
        var (sin, cos) = float.SinCosPi(2 * random.NextSingle());
        var spread = radius * MathF.Sqrt(random.NextSingle()) * new Vector2(cos, sin);
        var pause = dropItem.PauseBetweenItems < 0 ? PauseBetweenItems : dropItem.PauseBetweenItems;
        var waitTime = LeastWaitTime + (pause * count);
        var sinkSpeed = float.Lerp(Config.MinPauseMoveSpeed, Config.MaxPauseMoveSpeed, random.NextSingle());
        return new DropFlight(pause * index, spread, waitTime, waitTime * sinkSpeed, target);
    }

    private void Deliver(DropItemView view, DropItemViewBuilder builder, DropItemReceiver? receiver)
    {
        flying.Remove(view);
        if (view.IsDestroyed)
            return;
        builder.AddItem(view);
        if (receiver is { IsDestroyed: false })
            receiver.ItemDelivered();
    }
}
