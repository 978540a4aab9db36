namespace Radudi.Framework.Backend;

/// <summary>The league's parameters file.</summary>
public sealed class GameServerParams(JsonNode? data)
{
    /// <summary>The league server: a full address, or a path below the platform's base address.</summary>
    public string Server { get; } = ServerAddress.Resolve(data.Text("server"));
}

/// <summary>The league's settings that never come from a parameters file.</summary>
public sealed class GameServerConfiguration(string secret)
{
    public string Secret => secret;
}
