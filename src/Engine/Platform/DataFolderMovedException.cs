namespace Radudi.Engine.Platform;

/// <summary>
/// The data folder's path no longer leads to the folder that this run took: it was moved or replaced while the game
/// ran, and another game may be using what stands there now.
/// </summary>
/// <param name="folder">The full path on which the run took the folder.</param>
public sealed class DataFolderMovedException(string folder)
    : IOException($"The data folder {folder} was moved or replaced while the game ran.")
{
    public string Folder => folder;
}
