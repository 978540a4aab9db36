namespace Radudi.Engine.Platform;

/// <summary>The facts about the device and this launch that stay the same for a whole run.</summary>
public sealed record DeviceInfo
{
    public required string Id { get; init; }
    public required string Model { get; init; }

    /// <summary>The system's name and release, for people to read.</summary>
    public required string OperatingSystem { get; init; }

    /// <summary>The release number alone.</summary>
    public required string OSVersion { get; init; }

    /// <summary>The lower-case country code of the user's locale; empty when it names none.</summary>
    public required string Country { get; init; }

    public required int MemoryMegabytes { get; init; }
    public required string AppVersion { get; init; }

    /// <summary>The link that the game was started with, if any.</summary>
    public Uri? LaunchLink { get; init; }
}
