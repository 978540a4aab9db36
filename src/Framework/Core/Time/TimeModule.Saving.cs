namespace Radudi.Framework.Core;

// The save section, and the time that passed while the game was closed.
public sealed partial class TimeModule
{
    private const string OldSessionsOnlineTimeKey = "ldsnsnntn";
    private const string SessionTimeKey = "ssntm";
    private const string LastSaveTimeKey = "ltsvtm";
    private const string LastSaveTimeSinceSystemStartupKey = "ltsvtmsss";
    private const string TotalTimeKey = "tt";
    private const string StartOfflineTimeKey = "stofft";
    private const string EpochKey = "epch";
    private const string NoTrustedTime = "NULL";

    private PLong lastSaveTime;
    private PLong lastSaveTimeSinceSystemStartup;

    // The trusted time of game time 0, or 0 while unknown. With the total time it says up to when time was counted.
    private long epoch;

    public JsonObject ToJson()
    {
        chronometer.CountFrame();
        lastSaveTime = TrustedTime ?? 0;
        if (epoch == 0 && TrustedTime is { } now)
            epoch = now - totalTime.Value;

        // A game that is closed while paused has not counted that pause yet, so the next start must.
        lastSaveTimeSinceSystemStartup = pauseTime ?? TimeSinceSystemStartup;
        var isTrusted = valid && Stage.Current.Platform.Reachability.IsReachable;
        return new JsonObject
        {
            [OldSessionsOnlineTimeKey] = oldSessionsOnlineTime.ToString(),
            [SessionTimeKey] = new PLong(sessionTime).ToString(),
            [LastSaveTimeKey] = isTrusted ? lastSaveTime.ToString() : NoTrustedTime,
            [LastSaveTimeSinceSystemStartupKey] = lastSaveTimeSinceSystemStartup.ToString(),
            [TotalTimeKey] = totalTime.ToString(),
            [StartOfflineTimeKey] = startOfflineTime,
            [EpochKey] = epoch,
        };
    }

    /// <summary>Restores the clocks, and counts the time since they were saved as game time.</summary>
    public void FromJson(JsonNode? json) => ReadJson(json)();

    /// <summary>
    /// Reads the clocks of a save; the step that it returns restores them, as <see cref="FromJson"/>.
    /// </summary>
    /// <exception cref="FormatException">One of the numbers is damaged; nothing has changed.</exception>
    public Block ReadJson(JsonNode? json)
    {
        if (json is not JsonObject)
            return () => { };

        var clocks = (
            Read(TotalTimeKey),
            Read(OldSessionsOnlineTimeKey),
            json.Text(LastSaveTimeKey).Contains(NoTrustedTime) ? 0 : Read(LastSaveTimeKey),
            Read(LastSaveTimeSinceSystemStartupKey),
            json.Has(SessionTimeKey) ? Read(SessionTimeKey).Value : (long?)null);
        return () =>
        {
            (totalTime, oldSessionsOnlineTime, lastSaveTime, lastSaveTimeSinceSystemStartup, var session) = clocks;
            sessionTime = session ?? sessionTime;
            epoch = json.Long(EpochKey);
            CountAbsence();
            startOfflineTime = json.Long(StartOfflineTimeKey, totalTime);
        };

        PLong Read(string key) => PLong.Parse(json.TextOrNull(key));
    }

    // The built-in server reads the device's own clock. Game time has been counted up to the epoch plus the total
    // time on the server's clock, and when that clock has been set back, the seconds up to there were counted once
    // already, however far back it went. Until it has caught up, only the uptime can tell how long the game was closed.
    private void CountAbsence()
    {
        var absence = MeasureTimeFromLastSave();
        if (TrustedTime is { } now && epoch != 0)
        {
            var countedUpTo = epoch + totalTime.Value;
            absence = now < countedUpTo ? MeasureByUptime() : Math.Min(absence, now - countedUpTo);
        }

        totalTime += absence;
        if (TrustedTime is { } trusted)
            epoch = Math.Max(epoch, trusted - totalTime.Value);
    }

    private long MeasureTimeFromLastSave() => TrustedTime is { } now && lastSaveTime != 0
        ? Math.Max(now - lastSaveTime.Value, 0)
        : MeasureByUptime();

    private long MeasureByUptime()
    {
        if (lastSaveTimeSinceSystemStartup == 0)
            return 0;

        // An uptime below the saved one means a restart: at least the whole new uptime has passed.
        var uptime = TimeSinceSystemStartup;
        var elapsed = uptime - lastSaveTimeSinceSystemStartup.Value;
        return elapsed >= 0 ? elapsed : uptime;
    }
}
