namespace Radudi.LocalServer;

/// <summary>Says where a server keeps its data, where it listens and what it knows of the world.</summary>
public sealed record LocalServerOptions
{
    /// <summary>The game's data folder: secrets.json is read there, and the server's own data is in server/.</summary>
    public required string DataDirectory { get; init; }

    /// <summary>The addresses to listen on, separated by semicolons. Port 0 picks a free one.</summary>
    public string Urls { get; init; } = "http://127.0.0.1:0";

    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>The answer of the country lookup.</summary>
    public string Country { get; init; } = MachineRegion.Read();

    /// <summary>How many members a clan can hold.</summary>
    public int ClanCapacity { get; init; } = 30;

    /// <summary>Takes a line for each thing that the server's keeper should mend. Called on any thread.</summary>
    public Action<string> Log { get; init; } = _ => { };
}
