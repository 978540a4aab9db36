namespace Radudi.Framework.Features;

/// <summary>The save file as the game sees it. Its times are seconds of game time.</summary>
public interface ISaveProvider
{
    /// <summary>Whether no save from this device was loaded.</summary>
    bool IsFirstLaunch { get; }

    float TimeBetweenSessions { get; }

    float TimeFromLastSave { get; }

    /// <summary>When the loaded save was written, or -1.</summary>
    long PrevSessionTime { get; }

    /// <summary>When this run last saved, or -1.</summary>
    long SaveTime { get; }

    void SetSaveables(IEnumerable<ISaveable>? saveables);

    void SetSaveable(ISaveable? saveable);

    SaveData? GetSaveDataByKey(string? key);

    /// <summary>Holds back <see cref="Save"/> and <see cref="TryToSave"/> until the blocker is unregistered.</summary>
    bool RegisterSaveBlocker(object? blocker);

    bool UnregisterSaveBlocker(object? blocker);

    /// <summary>Saves now, or once the last save is a minute old.</summary>
    void TryToSave();

    /// <summary>Saves now, once start-up allows it; <paramref name="ignoreSaveTimer"/> forces a cloud copy.</summary>
    /// <returns>Whether the file was written.</returns>
    bool Save(string? externalState = null, bool enableSaveToExternal = true, bool ignoreSaveTimer = false);

    /// <summary>Forgets the sections that were loaded.</summary>
    void Unload();
}
