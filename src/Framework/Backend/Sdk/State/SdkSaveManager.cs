namespace Radudi.Framework.Backend;

/// <summary>The SDK's state file: an ordered list of named JSON records, read once and written whole.</summary>
internal sealed class SdkSaveManager
{
    private readonly List<ISavable> savables = [];
    private readonly AppFolders folders;
    private readonly string stateFile;
    private IReadOnlyList<SdkSave> saves;

    private SdkSaveManager(AppFolders folders, string stateFile, IReadOnlyList<SdkSave> saves) =>
        (this.folders, this.stateFile, this.saves) = (folders, stateFile, saves);

    public event Block? OnSaveFailed;

    /// <summary>Reads the file in the background. One that is missing or can't be read gives an empty state.</summary>
    public static void LoadSaveManager(Block<SdkSaveManager> onLoaded)
    {
        SdkLogger.LogMessage("SaveManager initializing ...");
        SdkLogger.LogMessage("Trying to load state file...");
        var stage = Stage.Current;
        var stateFile = Path.Combine(SdkStorage.StorageDirectory, "state.dic");
        stage.RunInBackground(
            async ending => File.Exists(stateFile) ? Decode(await File.ReadAllTextAsync(stateFile, ending)) : null,
            saves => Finish(saves,
                saves is null ? "Can't find state file. New state created" : "State file successfully loaded"),
            error =>
            {
                var report = $"SerializationException in YAXU; {error.Message} {error.Source} {error.StackTrace}";
                stage.Platform.CrashReporter.Record(report);
                stage.Log.Error(report);
                Finish(null, "Can't deserialize state file. New state created");
            });

        void Finish(SdkSave[]? saves, string outcome)
        {
            SdkLogger.LogMessage(saves is null ? "Save State initialized" : "Save State deserialized");
            SdkLogger.LogMessage(outcome);
            SdkLogger.LogMessage("SaveManager initialized.");
            onLoaded(new SdkSaveManager(stage.Platform.Folders, stateFile, saves ?? []));
        }
    }

    /// <summary>The stored record of a key, until <see cref="Clean"/>.</summary>
    public JsonNode? GetSave(string key) => saves.FirstOrDefault(save => save.Key == key)?.Data;

    /// <summary>Drops the stored records once every part has read its own.</summary>
    public void Clean()
    {
        saves = [];
        SdkLogger.LogMessage("Save State cleaned");
    }

    public void AddSavable(ISavable savable) => savables.Add(savable);

    public void SaveState()
    {
        SdkLogger.LogMessage("Trying to save state");
        var records = savables.Select(savable => savable.ToSave())
            .Select(save => new JsonObject { ["key"] = save.Key, ["data"] = save.Data });
        var text = new JsonObject { ["saves"] = new JsonArray([.. records]) }.ToJsonString();
        // Pending purchases are among it, and another game may play on what now stands where the folder was.
        var complaint = SdkStorage.Attempt(() =>
        {
            folders.EnsureInPlace();
            AtomicFile.Write(stateFile, text);
        });
        if (complaint is null)
            SdkLogger.LogMessage("State saved");
        else
            OnSaveFailed.SafeInvoke();
    }

    private static SdkSave[] Decode(string text) => JsonText.Parse(text).Get("saves") is JsonArray records
        ? [.. records.Items().Select(record => new SdkSave(record.Text("key"), record.Get("data") as JsonObject))]
        : throw new InvalidDataException("The state file holds no list of records.");
}
