namespace Radudi.Engine.Platform;

/// <summary>The values shared with the servers; not a record, so that printing it shows none of them.</summary>
public sealed class ServerSecrets
{
    public required string Time { get; init; }
    public required string Geo { get; init; }
    public required string SdkApiKey { get; init; }
    public required string Sdk { get; init; }
    public required string League { get; init; }
    public required string Referrals { get; init; }
    public required string ReferralWord { get; init; }
    public required string Clans { get; init; }
}
