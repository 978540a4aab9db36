namespace Radudi.Engine.Animation;

/// <summary>A value on its way to a target. It goes on while its node is hidden, and ends with the node.</summary>
public sealed class Tween
{
    private const float Tolerance = 1e-5f;

    private readonly float seconds;
    private readonly Func<Action<float>> begin;
    private Action<float>? apply;
    private Action? completed;
    private Ease ease;
    private float elapsed;
    private bool ended;

    /// <param name="begin">Reads the starting value once the delay is over; answers how to apply a progress.</param>
    internal Tween(Node node, string? channel, float seconds, Func<Action<float>> begin)
    {
        Node = node;
        Channel = channel;
        this.seconds = seconds;
        this.begin = begin;
    }

    public bool IsRunning => !ended && !Node.IsDestroyed;

    internal Node Node { get; }

    /// <summary>The property that the tween moves.</summary>
    internal string? Channel { get; }

    public Tween Eased(Ease curve)
    {
        ease = curve;
        return this;
    }

    public Tween Delayed(float delay)
    {
        elapsed = -delay;
        return this;
    }

    /// <summary>Calls an action at the end, unless the tween is cancelled.</summary>
    public Tween Then(Action? action)
    {
        completed += action;
        return this;
    }

    public void Cancel() => ended = true;

    internal void Advance(float delta)
    {
        elapsed += delta;
        if (elapsed < 0)
            return;

        if (apply is null)
        {
            Node.Stage.Tweens.CancelOlderRivals(this);
            apply = begin();
        }

        var isOver = elapsed >= seconds - Tolerance;
        ended = isOver;
        apply(ease.At(isOver ? 1 : elapsed / seconds));
        if (isOver)
            completed?.Invoke();
    }
}
