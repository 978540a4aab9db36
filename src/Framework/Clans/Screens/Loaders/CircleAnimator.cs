namespace Radudi.Framework.Clans;

/// <summary>Makes its node shrink and fade in, over and over, like a ripple that runs inwards.</summary>
public sealed class CircleAnimator(float startDelay = 0) : Component
{
    private const float FinishScale = 0.4f;
    private const float AnimTime = 2;

    private float elapsed = -startDelay;

    protected override void OnFrame(float delta)
    {
        elapsed = (elapsed + delta) % AnimTime;
        var progress = Math.Max(0, elapsed / AnimTime);
        Node.Scale = new(float.Lerp(1, FinishScale, progress));
        Node.Alpha = progress;
    }
}
