namespace Radudi.Engine.Platform;

/// <summary>The game's private folders, as full paths without a trailing separator. Both exist.</summary>
/// <param name="Data">Holds what must outlive the run.</param>
/// <param name="Temporary">Emptied at every start; on the same volume as the data, so files can be moved over.</param>
public sealed record AppFolders(string Data, string Temporary)
{
    /// <summary>Checks, before a write, that <see cref="Data"/> still leads to the folder that this run holds.</summary>
    /// <remarks>Throws <see cref="DataFolderMovedException"/> when it no longer does.</remarks>
    public Action EnsureInPlace { get; init; } = static () => { };
}
