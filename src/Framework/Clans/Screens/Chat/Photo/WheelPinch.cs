namespace Radudi.Framework.Clans;

/// <summary>Reads a run of wheel turns over its node as one pinch, which ends when the wheel rests.</summary>
public sealed class WheelPinch : Component
{
    private const float NotchFactor = 1.12f;
    private const float RestSeconds = 0.25f;

    private Tween? resting;

    public event Action? Started;

    /// <summary>Carries the factor by which the scale should grow.</summary>
    public event Action<float>? Scaled;

    public event Action? Ended;

    public bool DetectEnabled { get; set; } = true;

    public bool IsPinching => resting is { IsRunning: true };

    protected override void OnAttached() => Node.Pointer.WheelTurned += Turn;

    private void Turn(Vector2 notches)
    {
        if (!DetectEnabled || notches.Y == 0)
            return;

        if (!IsPinching)
            Started?.Invoke();
        resting?.Cancel();
        resting = Node.Delay(RestSeconds, () => Ended?.Invoke());
        Scaled?.Invoke(MathF.Pow(NotchFactor, notches.Y));
    }
}
