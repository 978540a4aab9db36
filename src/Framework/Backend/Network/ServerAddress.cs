namespace Radudi.Framework.Backend;

/// <summary>Finds the servers that settings and parameters files name.</summary>
public static class ServerAddress
{
    /// <summary>A full address as it is, a path below the platform's base address, and nothing for nothing.</summary>
    public static string Resolve(string? address) => address switch
    {
        null or "" => "",
        _ when Web.IsWebAddress(address) => address.TrimEnd('/'),
        _ => Stage.Current.Platform.Server.UrlOf(address),
    };
}
