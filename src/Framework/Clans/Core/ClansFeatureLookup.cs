namespace Radudi.Framework.Clans;

/// <summary>
/// The short lookup of the clans feature, beside the others of <see cref="FeatureStorageUtils"/>; it answers null when
/// the clans are off or there are no features. It is kept here, as the features below the clans know nothing of them.
/// </summary>
public static class ClansFeatureLookup
{
    extension(FeatureStorage? features)
    {
        public ClansFeature? Clans() => features?.GetFeature<ClansFeature>();
    }
}
