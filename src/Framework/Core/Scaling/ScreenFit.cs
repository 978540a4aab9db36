namespace Radudi.Framework.Core;

/// <summary>How many times a reference resolution fits into the screen.</summary>
public sealed record ScreenFit
{
    public Vector2 Screen { get; init; } = Stage.ScreenSize;

    public Vector2 ReferenceResolution { get; init; } = new(320, 568);

    public Vector2 Ratio => Screen / ReferenceResolution;

    public float Smaller => Math.Min(Ratio.X, Ratio.Y);

    public float Larger => Math.Max(Ratio.X, Ratio.Y);

    /// <summary>The geometric blend of the two ratios: 0 matches the width, 1 the height.</summary>
    public float Blend(float match) => MathF.Pow(2, float.Lerp(MathF.Log2(Ratio.X), MathF.Log2(Ratio.Y), match));
}
