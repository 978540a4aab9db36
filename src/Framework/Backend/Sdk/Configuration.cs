using System.Text.Json.Serialization;

namespace Radudi.Framework.Backend;

/// <summary>The settings of the back-end SDK.</summary>
public sealed record Configuration
{
    /// <summary>The protocol version that every command names.</summary>
    public string? Version { get; init; }

    /// <summary>The back end: a full address, or a path below the platform's base address.</summary>
    public string? ApiUrl { get; init; }

    [JsonIgnore]
    public string? ApiKey { get; init; }

    [JsonIgnore]
    public string SecretKey { get; init; } = "";

    public string? AppName { get; init; }
    public string? AppId { get; init; }
    public string? UrlScheme { get; init; }
    public bool VerboseLogging { get; init; }
    public bool VersionCheckOnResume { get; init; }
    public bool ForceFilesCheck { get; init; } = true;

    /// <summary>Whether the game may start on its shipped files when the back end can't be reached.</summary>
    public bool WorkWithoutInternet { get; init; } = true;

    /// <summary>Whether data files are stored encoded, with a tag that shows tampering.</summary>
    public bool EncryptionFiles { get; init; } = true;

    public IReadOnlyList<string> EncryptionFilesExtensions { get; init; } = [".json"];

    /// <summary>Goes into the tag of every encoded file, so it must never change once released.</summary>
    public string FileSalt { get; init; } = "";

    /// <summary>The name of the SDK's own parameters file.</summary>
    public string ConfigName { get; init; } = "yaxu_defaults.json";

    // A record would print its secrets.
    public override string ToString() => $"{AppId} at {ApiUrl}, protocol {Version}";
}
