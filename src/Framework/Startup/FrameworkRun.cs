namespace Radudi.Framework.Startup;

/// <summary>
/// What one run of the framework holds, behind its facades: the runs of its layers, one extending the next, from
/// <see cref="CoreRun"/> up, and the features. A game's run extends it.
/// </summary>
public class FrameworkRun : ClansRun
{
    /// <summary>
    /// A run with the features that the root component's settings ask for, built before any holder that uses them.
    /// </summary>
    /// <param name="root">
    /// Without one, or without its settings, the run has no features: a test of parts without start-up, or a start
    /// that the root component stops with an error when it is attached.
    /// </param>
    public FrameworkRun(GCBehaviour? root = null)
    {
        if (root?.Config is not { } config)
        {
            Features = new();
            return;
        }
        var features = new FeatureStorageBuilder(config, root).Build();
        base.VTGC.Instance = new(features, root);
        Features = new(features);
    }

    /// <inheritdoc cref="CoreRun.Current"/>
    public static new FrameworkRun Current => Of<FrameworkRun>();

    public FrameworkFeatures Features { get; }
}
