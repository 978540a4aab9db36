namespace Radudi.Framework.Core;

/// <summary>Chooses the set of graphics for this device, once, unless asked to look again.</summary>
public abstract class ScaleSelector
{
    private Scale scale;

    public Scale CurrentScale => scale == Scale.Undefined ? scale = Detect() : scale;

    public void DetectScale() => scale = Detect();

    protected abstract Scale Detect();
}

/// <summary>Always chooses the same scale.</summary>
public sealed class ConstantScaleSelector(Scale scale) : ScaleSelector
{
    protected override Scale Detect() => scale;
}

/// <summary>Chooses by the first rule that holds for the screen's size.</summary>
public sealed class DpiBasedScaleSelector(IReadOnlyList<ScalingRule> rules, ScaleSelector? reserveSelector = null)
    : ScaleSelector
{
    public ScreenFit Fit { get; init; } = new();

    protected override Scale Detect() =>
        rules.FirstOrDefault(rule => rule.HoldsFor(Fit.Larger))?.Scale ?? reserveSelector?.CurrentScale ?? Scale.x2;
}

/// <summary>Leaves the choice to one of two selectors, by the device's memory.</summary>
public sealed class MemoryBasedSelector(ScaleSelector lessMemory, ScaleSelector moreMemory, int minMemoryMB = 512)
    : ScaleSelector
{
    protected override Scale Detect() =>
        (Stage.Current.Platform.Device.MemoryMegabytes > minMemoryMB ? moreMemory : lessMemory).CurrentScale;
}

/// <summary>Leaves the choice to the selector of this platform, and never answers an undefined scale.</summary>
public sealed class PlatformSelector(ScaleSelector selector) : ScaleSelector
{
    protected override Scale Detect() => selector.CurrentScale == Scale.Undefined ? Scale.x2 : selector.CurrentScale;
}

/// <summary>The scale for screens whose ratio to the reference resolution compares so with a value.</summary>
public sealed record ScalingRule(float DpiValue, RatioRule Rule, Scale Scale)
{
    public bool HoldsFor(float ratio) =>
        Rule.HasFlag(ratio < DpiValue ? RatioRule.Less : ratio > DpiValue ? RatioRule.Great : RatioRule.Equal);
}

/// <summary>The comparisons of a <see cref="ScalingRule"/>.</summary>
[Flags]
public enum RatioRule
{
    Less = 1,
    Great = 2,
    Equal = 4,
    LessOrEqual = Less | Equal,
    GreatOrEqual = Great | Equal,
}
