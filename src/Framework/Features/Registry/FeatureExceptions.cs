namespace Radudi.Framework.Features;

/// <summary>A feature is needed that is switched off, or that has no initialisation step.</summary>
public sealed class FeatureNotConnectedException(string featureName) : Exception(featureName);

/// <summary>The framework was started without its settings.</summary>
public sealed class NoGameCoreConfigException() : Exception("Set the GCSettings to GCBehaviour object.");
