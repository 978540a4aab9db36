namespace Radudi.Framework.Core;

/// <summary>The rules of trusted time. The server's host and its shared key come from the platform.</summary>
public sealed record TimeModuleParams
{
    /// <summary>The time server's path below the servers' base address.</summary>
    public string Url { get; init; } = "/api/gettime";

    /// <summary>The query parameter that carries a request's random salt.</summary>
    public string SaltKey { get; init; } = "rand_key";

    /// <summary>After a pause of fewer seconds than this, the time is still trusted.</summary>
    public long MaxOfflinePauseTime { get; init; } = 120;

    /// <summary>The game seconds that may pass without trusted time before start-up is held; 0 for no limit.</summary>
    public long MaxOfflineTime { get; init; } = 2 * DateUtils.SecondsInDay;

    /// <summary>Whether the game goes on, untrusted, when the server gives no correct answer.</summary>
    public bool WorkWithoutInternet { get; init; } = true;
}
