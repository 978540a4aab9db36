namespace Radudi.Framework.Core;

/// <summary>The store id of the app to rate.</summary>
public readonly record struct RateData(string AppId);
