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
    private const string NoTrustedTime = "NULL";

    private PLong lastSaveTime;
    private PLong lastSaveTimeSinceSystemStartup;

    public JsonObject ToJson()
    {
        lastSaveTime = TrustedTime ?? 0;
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
        };
    }

    /// <summary>Restores the clocks, and counts the time since they were saved as game time.</summary>
    public void FromJson(JsonNode? json)
    {
        if (json is not JsonObject)
            return;

        // Everything is read before anything is assigned, so a damaged number changes nothing.
        (totalTime, oldSessionsOnlineTime, lastSaveTime, lastSaveTimeSinceSystemStartup, sessionTime) = (
            Read(TotalTimeKey),
            Read(OldSessionsOnlineTimeKey),
            json.Text(LastSaveTimeKey).Contains(NoTrustedTime) ? 0 : Read(LastSaveTimeKey),
            Read(LastSaveTimeSinceSystemStartupKey),
            json.Has(SessionTimeKey) ? Read(SessionTimeKey).Value : sessionTime);
        totalTime += MeasureTimeFromLastSave();
        startOfflineTime = json.Long(StartOfflineTimeKey, totalTime);

        PLong Read(string key) => PLong.Parse(json.TextOrNull(key));
    }

    private long MeasureTimeFromLastSave()
    {
        if (TrustedTime is { } now && lastSaveTime != 0)
            return Math.Max(now - lastSaveTime.Value, 0);
        if (lastSaveTimeSinceSystemStartup == 0)
            return 0;

        // An uptime below the saved one means a restart: at least the whole new uptime has passed.
        var uptime = TimeSinceSystemStartup;
        var elapsed = uptime - lastSaveTimeSinceSystemStartup.Value;
        return elapsed >= 0 ? elapsed : uptime;
    }
}
