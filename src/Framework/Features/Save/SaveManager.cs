namespace Radudi.Framework.Features;

/// <summary>Keeps the game's sections, and decides when the game's wish to save becomes a write.</summary>
internal sealed class SaveManager(SaveFeature saveFeature, SaveState loaded) : ISaveProvider
{
    private const long MinResaveTime = 60;
    private const float AutoSaveTime = 300;

    private readonly HashSet<object> saveBlockers = [];
    private readonly List<ISaveable> saveables = [];
    private bool initialized;
    private double autosaveTimer;

    // A wish to save that the throttle or a blocker held back; it is written as soon as they allow.
    private bool isWished;
    private long lastAttempt = SaveState.Never;

    public bool IsFirstLaunch => PrevSessionTime < 0;

    public float TimeBetweenSessions => TimeModule.TotalTime - PrevSessionTime;

    public float TimeFromLastSave => TimeModule.TotalTime - SaveTime;

    public long PrevSessionTime => loaded.Time;

    public long SaveTime { get; private set; } = SaveState.Never;

    public void SetSaveables(IEnumerable<ISaveable>? saveables)
    {
        this.saveables.Clear();
        this.saveables.AddRange(saveables ?? []);
    }

    public void SetSaveable(ISaveable? saveable)
    {
        if (saveable is not null && !saveables.Contains(saveable))
            saveables.Add(saveable);
    }

    public SaveData? GetSaveDataByKey(string? key) => loaded.Sections.FirstOrDefault(section => section.Key == key);

    public bool RegisterSaveBlocker(object? blocker) => blocker is not null && saveBlockers.Add(blocker);

    public bool UnregisterSaveBlocker(object? blocker) => blocker is not null && saveBlockers.Remove(blocker);

    public void TryToSave()
    {
        // Start-up restores the state that the file already holds.
        if (!initialized)
            return;
        isWished = true;
        SaveIfDue();
    }

    public bool Save(string? externalState = null, bool enableSaveToExternal = true, bool ignoreSaveTimer = false)
    {
        if (!(initialized || externalState is not null) || saveBlockers.Count > 0)
            return false;
        lastAttempt = TimeModule.TotalTime;
        return saveFeature.Save(externalState, null, enableSaveToExternal, ignoreSaveTimer);
    }

    public void Unload() => loaded = loaded with { Sections = [] };

    public void PostInit()
    {
        initialized = true;
        autosaveTimer = AutoSaveTime;
    }

    public void Tick(float dt)
    {
        if (!initialized)
            return;
        autosaveTimer -= dt;
        if (autosaveTimer < 0)
        {
            autosaveTimer = AutoSaveTime;
            isWished = true;
        }

        SaveIfDue();
    }

    /// <summary>Takes the game's sections as they are now, for a write.</summary>
    public SaveState Collect()
    {
        SaveTime = TimeModule.TotalTime;
        return new SaveState(SaveTime, [.. saveables.Select(saveable => saveable.ToSaveData())]);
    }

    /// <summary>
    /// The state of <see cref="Collect"/> is on the disk, and with it every wish made so far; or the write failed,
    /// which is then tried again as a wish.
    /// </summary>
    public void Written(bool isWritten) => isWished = !isWritten;

    // A write that failed, or was refused for want of trusted time, is tried again no sooner than a good one.
    private void SaveIfDue()
    {
        var last = Math.Max(SaveTime, lastAttempt);
        if (isWished && (last == SaveState.Never || TimeModule.TotalTime - last >= MinResaveTime))
            Save();
    }
}
