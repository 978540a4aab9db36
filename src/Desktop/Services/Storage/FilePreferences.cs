/*
 * Holds the preferences in memory from construction on; setters change only that copy and note
 * whether it differs, and Save writes it out.
 */
namespace Radudi.Desktop;

/// <summary>Keeps the preferences as one JSON object in a file.</summary>
public sealed class FilePreferences(KeptFile file) : IPreferences
{
    private readonly JsonObject values = file.ReadObject();
    private bool hasChanges;

    public int GetInt(string key, int fallback = 0) =>
        values[key] is JsonValue value && value.TryGetValue(out int number) ? number : fallback;

    public string? GetString(string key) =>
        values[key] is JsonValue value && value.TryGetValue(out string? text) ? text : null;

    public void SetInt(string key, int value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    public void Remove(string key) => hasChanges |= values.Remove(key);

    public void Clear()
    {
        hasChanges |= values.Count > 0;
        values.Clear();
    }

    /// <summary>
    /// The flag stays set when writing fails, so the next Save tries again; without changes the
    /// file isn't touched.
    /// </summary>
    public void Save() => hasChanges = hasChanges && !file.TryWrite(values);

    private void Set(string key, JsonNode value)
    {
        // Compared before the assignment, so storing an equal value again causes no write.
        hasChanges |= !JsonNode.DeepEquals(values[key], value);
        values[key] = value;
    }
}
