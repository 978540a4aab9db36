namespace Radudi.Framework.Features;

/// <summary>The place, typically a counter's icon, to which the icons of some drops fly.</summary>
public abstract class DropItemReceiver : DropItemPart
{
    /// <summary>Raised for each icon that arrives.</summary>
    public event Block? OnItemDelivered;

    public Vector2 DropPosition => Node.WorldPosition;

    /// <summary>Whether this receiver takes a drop of its tag.</summary>
    public abstract bool TypeEquals(DropItemData itemData);

    public void ItemDelivered() => OnItemDelivered.SafeInvoke();
}

/// <summary>Pulses its node each time an icon arrives at a receiver.</summary>
public sealed class DropReceiveScaleFx(DropItemReceiver receiver) : Component
{
    private Vector2 startScale;

    public float AnimScale { get; init; } = 1.1f;

    public float AnimTime { get; init; } = 0.2f;

    protected override void OnAttached()
    {
        startScale = Node.Scale;
        receiver.OnItemDelivered += Pulse;
    }

    protected override void OnDestroyed() => receiver.OnItemDelivered -= Pulse;

    private void Pulse() =>
        Node.TweenScale(AnimScale, AnimTime / 2).Then(() => Node.TweenScale(startScale, AnimTime / 2));
}
