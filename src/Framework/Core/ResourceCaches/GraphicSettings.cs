namespace Radudi.Framework.Core;

/// <summary>Where the sprites of each atlas key are kept; the two lists run in parallel.</summary>
public sealed record GraphicSettings(IReadOnlyList<string> Keys, IReadOnlyList<string> SearchPaths)
{
    /// <summary>The key's path. A path beyond the last key serves all unknown keys.</summary>
    public string? PathByKey(string key) => SearchPaths.ElementAtOrDefault(Keys.TakeWhile(own => own != key).Count());
}
