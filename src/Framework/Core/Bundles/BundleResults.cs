namespace Radudi.Framework.Core;

/// <summary>How a counted load ended.</summary>
public sealed record BundleLoadInfo(IBundleProxy? Bundle, BundleInfo? Info)
{
    public bool Success => Bundle is not null;
}

/// <summary>How the load of one sprite ended.</summary>
public sealed record AssetLoadInfo(Sprite? Asset, IBundleProxy? Bundle)
{
    public bool Success => Asset is not null;
}

/// <summary>The start or the end of the warm-up.</summary>
public sealed record BundlerEventArgs(bool IsStarted, string? Error = null)
{
    public bool IsFinished => !IsStarted;

    public bool HasError => !string.IsNullOrEmpty(Error);
}

/// <summary>The bundle that the warm-up has reached, and how far it is with it, from 0 to 1.</summary>
public sealed record CachingStatusEventArgs(int ItemIndex, float ItemProgress);
