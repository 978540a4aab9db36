using System.Security.Cryptography;

namespace Radudi.LocalServer;

/// <summary>Says where a server keeps its data, where it listens and what it knows of the world.</summary>
public sealed record LocalServerOptions
{
    /// <summary>The game's data folder: secrets.json is read there, and the server's own data is in server/.</summary>
    public required string DataDirectory { get; init; }

    /// <summary>The addresses to listen on, separated by semicolons. Port 0 picks a free one.</summary>
    public string Urls { get; init; } = "http://127.0.0.1:0";

    /// <summary>
    /// The address at which players on other machines reach this server, such as http://example.net:5080, for the
    /// invite links that it hands out. Without it there are none: the listening address may be this machine's alone.
    /// </summary>
    public Uri? PublicAddress { get; init; }

    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>The answer of the country lookup.</summary>
    public string Country { get; init; } = MachineRegion.Read();

    /// <summary>
    /// Where a new database starts to count its players. It is random, because some commands take an id without its
    /// key, and so no id from another server may name a player here.
    /// </summary>
    public long FirstPlayerId { get; init; } = RandomNumberGenerator.GetInt32(100_000_000, 900_000_000);

    /// <summary>How many members a clan can hold.</summary>
    public int ClanCapacity { get; init; } = 30;

    /// <summary>
    /// Whether a database that can't be read is set aside for an empty one. For a server that has no keeper to mend it.
    /// </summary>
    public bool ReplacesDamagedDatabase { get; init; }

    /// <summary>Takes a line for each thing that the server's keeper should mend. Called on any thread.</summary>
    public Action<string> Log { get; init; } = _ => { };
}
