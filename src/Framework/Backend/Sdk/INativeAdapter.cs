namespace Radudi.Framework.Backend;

/// <summary>What the back-end SDK asks about the device.</summary>
public interface INativeAdapter
{
    string? DeviceId { get; }

    string? DeviceOSVersion { get; }

    /// <summary>The lower-case country code of the user's locale; empty when it names none.</summary>
    string? CurrentLocale { get; }

    /// <summary>The query of the link that launched the game, still percent-encoded, or null.</summary>
    string? PendingQuery { get; }
}

/// <summary>Answers the SDK's questions from the platform's description of the device.</summary>
internal sealed class DeviceAdapter(DeviceInfo device) : INativeAdapter
{
    public string DeviceId => device.Id;

    public string DeviceOSVersion => device.OSVersion;

    public string CurrentLocale => device.Country;

    public string? PendingQuery =>
        device.LaunchLink is { IsAbsoluteUri: true, Query: ['?', .. var query] } ? query : null;
}
