namespace Radudi.Framework.Features;

/// <summary>The settings of the save file. Changing either salt makes every existing save read as damaged.</summary>
public sealed record SaveFeatureConfig : FeatureConfig
{
    /// <summary>The part of the checksum's salt that all games on the framework share.</summary>
    public string? FrameworkSalt { get; init; }

    /// <summary>The part of the checksum's salt that is this game's own.</summary>
    public string? Salt { get; init; }

    public bool DoNotReconnectToTheSaveCloud { get; init; }
}
