namespace Radudi.Framework.Features;

/// <summary>The names of the network entries in the ads defaults file.</summary>
public static class AdNetworkKeys
{
    public const string GameVideo = "plexa";
    public const string SdkKey = "applovin";
    public const string Placement = "facebook";
    public const string AppKey = "ironsrc";
    public const string AdUnit = "google";
    public const string SdkPlacement = "applovin_max";

    /// <summary>Every entry, in the order of a distribution's slots.</summary>
    public static IEnumerable<string> All => [SdkKey, GameVideo, Placement, AppKey, AdUnit, SdkPlacement];
}
