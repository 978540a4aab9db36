namespace Radudi.Game.Common;

/// <summary>
/// The game's section of the save file. What is put here goes into the next write, whatever causes it.
/// </summary>
/// <param name="saveFeature">Null in a run without features, whose section cannot be loaded.</param>
public sealed class Saves(SaveFeature? saveFeature) : IBaseSaves, ISaveable
{
    public const string MainKey = "radudi_game";

    private JsonObject root = [];
    private ISaveProvider? saveManager;

    /// <summary>Raised before every write of the file: the moment to put live state, such as a board's cells.</summary>
    public event Block? BeforeSave;

    public static Saves Get => CommonRun.Current.Saves;

    /// <summary>Counts the puts, so that what shows a stored value can tell cheaply that it may have changed.</summary>
    public long Changes { get; private set; }

    /// <summary>Takes the loaded section; one that is missing or no JSON object counts as empty.</summary>
    /// <remarks>Only the first call counts, so start-up can be tried again.</remarks>
    public void Init()
    {
        if (saveManager is not null)
            return;

        saveManager = FrameworkFeatures.Required(saveFeature).SaveManager;
        saveManager?.SetSaveable(this);
        root = saveManager?.GetSaveDataByKey(MainKey)?.Data as JsonObject ?? [];
        Changes++;
    }

    /// <summary>Listens to <see cref="BeforeSave"/> for as long as the owner lives.</summary>
    public void BeforeEveryWrite(Component owner, Block store)
    {
        BeforeSave += store;
        owner.WhenDestroyed(() => BeforeSave -= store);
    }

    public bool Has(string key) => root.Has(key);

    public void PutInt(string key, int value) => Put(key, value);

    public void PutFloat(string key, float value) => Put(key, value);

    public void PutLong(string key, long value) => Put(key, value);

    public void PutULong(string key, ulong value) => Put(key, value);

    public void PutBoolean(string key, bool value) => Put(key, value);

    public void PutString(string key, string value) => Put(key, value);

    public void PutObject(string key, JsonNode value)
    {
        if (root[key] != value)
            Put(key, value.Detached());
    }

    public int GetInt(string key, int fallback = 0) => Holds(key, out int value) ? value : root.Int(key, fallback);

    public JsonNode? GetObject(string key, JsonNode? fallback = null) => root[key] ?? fallback;

    public long GetLong(string key, long fallback = 0) => Holds(key, out long value) ? value : root.Long(key, fallback);

    public ulong GetULong(string key, ulong fallback = 0) =>
        Holds(key, out ulong value) ? value : ulong.CreateSaturating(root.Double(key, fallback));

    public float GetFloat(string key, float fallback = 0) =>
        Holds(key, out float value) ? value : root.Float(key, fallback);

    public bool GetBoolean(string key, bool fallback = false) =>
        Holds(key, out bool value) ? value : root.Bool(key, fallback);

    public string GetString(string key, string fallback = "") => root.Text(key, fallback);

    public void Save() => saveManager?.TryToSave();

    /// <summary>Writes the file at once, for what a crash must not undo.</summary>
    /// <returns>Whether the file was written.</returns>
    public bool SaveNow() => saveManager?.Save() ?? false;

    public SaveData ToSaveData()
    {
        // A fault in one handler must not cost the player the save.
        foreach (var handler in Delegate.EnumerateInvocationList(BeforeSave))
            Stage.Current.Log.Guard(handler.Invoke);
        return new(MainKey, root);
    }

    private void Put(string key, JsonNode? value)
    {
        root[key] = value;
        Changes++;
    }

    // Bars read their values every frame, and only a value that needs converting may cost an allocation.
    private bool Holds<T>(string key, out T value)
        where T : struct
    {
        value = default;
        return root[key] is JsonValue stored && stored.TryGetValue(out value);
    }
}
