namespace Radudi.Engine.Platform;

/// <summary>Where the game's servers are, and the values it shares with them.</summary>
public sealed record ServerSettings(Uri BaseAddress, ServerSecrets Secrets)
{
    /// <summary>The full address of a path below the base address, such as "clans" or "api/gettime".</summary>
    public string UrlOf(string path) => $"{BaseAddress.AbsoluteUri.TrimEnd('/')}/{path.TrimStart('/')}";
}
