namespace Radudi.Framework.Features;

/// <summary>An icon that pops up, spreads out, sinks while the others appear, and darts to its receiver.</summary>
public class DropItemView : Image
{
    private const float VanishSeconds = 0.03f;

    /// <summary>Starts from where the icon is. The timing must end at <see cref="DropFlight.Duration"/>.</summary>
    protected internal virtual void Fly(DropFlight flight)
    {
        var spread = Position + flight.Spread;
        var target = Position + flight.Target - LocalPosition;
        var sinkTime = flight.AppearPause + DropFlight.AppearTime;
        (Scale, Alpha) = (Vector2.Zero, 0);

        this.TweenScale(1, DropFlight.AppearTime / 2).Delayed(flight.AppearPause);
        this.TweenAlpha(1, DropFlight.AppearTime / 2).Delayed(flight.AppearPause);
        this.TweenPosition(spread, DropFlight.AppearTime).Delayed(flight.AppearPause).Eased(Ease.OutQuad);
        this.TweenPosition(spread - new Vector2(0, flight.SinkDepth), flight.WaitTime).Delayed(sinkTime);
        this.TweenPosition(target, DropFlight.DisappearTime).Delayed(sinkTime + flight.WaitTime).Eased(Ease.InExpo);
        this.TweenAlpha(0, VanishSeconds).Delayed(flight.Duration - VanishSeconds);
    }
}

/// <summary>The way of one icon. Times are seconds, and the target is a point of the icon's parent.</summary>
public readonly record struct DropFlight(
    float AppearPause, Vector2 Spread, float WaitTime, float SinkDepth, Vector2 Target)
{
    public const float AppearTime = 0.3f;
    public const float DisappearTime = 0.6f;

    public float Duration => AppearPause + AppearTime + WaitTime + DisappearTime;
}
