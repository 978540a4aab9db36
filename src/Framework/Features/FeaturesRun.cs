namespace Radudi.Framework.Features;

/// <summary>What one run holds for the features: the framework that the root component makes.</summary>
public class FeaturesRun : BackendRun
{
    /// <inheritdoc cref="CoreRun.Current"/>
    public static new FeaturesRun Current => Of<FeaturesRun>();

    internal VTGC.Slot VTGC { get; } = new();
}
