namespace Radudi.Engine.Animation;

/// <summary>The curves along which a tween can run.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    OutCubic,
    InOutSine,

    /// <summary>Hardly moves, then darts: things that are collected.</summary>
    InExpo,

    /// <summary>Overshoots a little and comes back: things that pop up.</summary>
    OutBack,
    InBack,

    /// <summary>Lands and bounces: things that drop.</summary>
    OutBounce,
}

/// <summary>Evaluates an <see cref="Ease"/>.</summary>
public static class Easing
{
    private const float Overshoot = 1.7f;

    /// <summary>The progress at a time from 0 to 1.</summary>
    public static float At(this Ease ease, float t) => t >= 1 ? 1 : ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2 - t),
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - (2 * (1 - t) * (1 - t)),
        Ease.OutCubic => 1 - MathF.Pow(1 - t, 3),
        Ease.InOutSine => (1 - float.CosPi(t)) / 2,
        Ease.InExpo => (MathF.Pow(2, 10 * t) - 1) / 1023,
        Ease.InBack => t * t * (((Overshoot + 1) * t) - Overshoot),
        Ease.OutBack => 1 - Ease.InBack.At(1 - t),
        Ease.OutBounce => 1 - (MathF.Abs(float.CosPi(2.5f * t * t)) * (1 - t) * (1 - (0.5f * t))),
        _ => t,
    };
}
