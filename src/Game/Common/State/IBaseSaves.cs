namespace Radudi.Game.Common;

/// <summary>
/// A store of values by key. A get converts what is stored, and answers the fallback for a missing key.
/// </summary>
public interface IBaseSaves
{
    void PutInt(string key, int value);

    void PutFloat(string key, float value);

    void PutLong(string key, long value);

    void PutULong(string key, ulong value);

    void PutBoolean(string key, bool value);

    void PutString(string key, string value);

    /// <summary>Stores the node itself, so that later changes to it are saved too.</summary>
    void PutObject(string key, JsonNode value);

    int GetInt(string key, int fallback = 0);

    JsonNode? GetObject(string key, JsonNode? fallback = null);

    long GetLong(string key, long fallback = 0);

    ulong GetULong(string key, ulong fallback = 0);

    float GetFloat(string key, float fallback = 0);

    bool GetBoolean(string key, bool fallback = false);

    string GetString(string key, string fallback = "");

    /// <summary>Asks for the file to be written, which happens at most once a minute and within that minute.</summary>
    void Save();
}
