/*
 * Keeps atlases and scale selectors in two separate dictionaries that belong to the current run.
 * BaseAtlasCache registers its atlas on attaching and unregisters it on being destroyed, while
 * ImageScaler takes sprites from here.
 */
namespace Radudi.Framework.Core;

/// <summary>Publishes the sprite atlases and scale selectors by key. A later one replaces an earlier one.</summary>
public sealed class UICache
{
    public const string CoreKey = "core";
    public const string GameKey = "game";

    private readonly Dictionary<string, Atlas> atlasByKey = [];
    private readonly Dictionary<string, IScaleSelector> selectorByKey = [];

    public static UICache Instance => CoreRun.Current.UICache;

    public void RegisterAtlas(string key, Atlas atlas) => atlasByKey[key] = atlas;

    /// <summary>
    /// Removes whatever the key holds now, even an atlas that a later registration put there.
    /// </summary>
    public void UnregisterAtlas(string key) => atlasByKey.Remove(key);

    public Atlas? TakeAtlas(string key) => atlasByKey.GetValueOrDefault(key);

    public void RegisterSelector(string key, IScaleSelector selector) => selectorByKey[key] = selector;

    public void UnregisterSelector(string key) => selectorByKey.Remove(key);

    public IScaleSelector? TakeSelector(string key) => selectorByKey.GetValueOrDefault(key);
}
