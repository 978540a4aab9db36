namespace Radudi.Engine.Platform;

/// <summary>A store of small flags and ids, whose changes reach the disk on <see cref="Save"/> and at quit.</summary>
public interface IPreferences
{
    int GetInt(string key, int fallback = 0);

    string? GetString(string key);

    void SetInt(string key, int value);

    void SetString(string key, string value);

    void Remove(string key);

    void Clear();

    /// <summary>Writes what changed. A failure is logged, and the next call tries again.</summary>
    void Save();
}
