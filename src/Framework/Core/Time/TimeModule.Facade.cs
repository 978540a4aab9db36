namespace Radudi.Framework.Core;

// The static face. Before Init the clocks read 0, and the operations only warn.
public sealed partial class TimeModule
{
    /// <summary>Raised whenever the time gains or loses trust, or a request for it ends.</summary>
    public static event ChronometerEventHandler? OnChronometerUpdate
    {
        add => InstanceOrWarning?.Updated += value;
        remove => InstanceOrWarning?.Updated -= value;
    }

    public static TimeModule? Instance
    {
        get => CoreRun.Current.TimeModule.Instance;
        private set => CoreRun.Current.TimeModule.Instance = value;
    }

    public static bool IsInitiated => Instance is not null;

    /// <summary>Whether <see cref="ActualTime"/> is anchored to an answer of the time server.</summary>
    public static bool IsValid => Instance is { valid: true };

    /// <summary>Whether the time server has been asked and has yet to answer.</summary>
    public static bool IsValidating => Instance?.runningRequest is not null;

    /// <summary>Whether playing without trusted time is allowed; it says nothing about the network.</summary>
    public static bool IsOffline => Instance is { settings.WorkWithoutInternet: true };

    /// <summary>Now, in unix seconds: trusted while <see cref="IsValid"/>, otherwise the device's.</summary>
    public static long ActualTime => Instance?.TrustedTime ?? Stage.Current.Clock.UtcNow.ToUnixTimeSeconds();

    /// <summary>Game time: all the seconds since the first start, those while the game was closed included.</summary>
    public static long TotalTime => Instance?.totalTime.Value ?? 0;

    /// <summary>The server's last accepted answer; 0 while there is none.</summary>
    public static long ServerTime => Instance?.serverTime ?? 0;

    /// <summary>The seconds counted since <see cref="ServerTime"/>.</summary>
    public static long SpendedTime => Instance?.spendedTime ?? 0;

    public static long SessionTime => Instance?.sessionTime ?? 0;

    public static long AfterResumeTime => Instance?.afterResumeTime ?? 0;

    /// <summary>The seconds of all sessions together.</summary>
    public static long OnlineTime => SessionTime + (Instance?.oldSessionsOnlineTime.Value ?? 0);

    /// <summary>The trusted time of the last save; 0 when it had none.</summary>
    public static long LastSaveTime => Instance?.lastSaveTime.Value ?? 0;

    /// <summary>Measured by trusted time if possible, otherwise by the device's uptime; never negative.</summary>
    public static long TimeFromLastSave => Instance?.MeasureTimeFromLastSave() ?? 0;

    public static long TimeSinceSystemStartup => (long)Stage.Current.Clock.Uptime.TotalSeconds;

    private static TimeModule? InstanceOrWarning
    {
        get
        {
            if (!IsInitiated)
                Stage.Current.Log.Warning("Перед работой с хронометром вызови 'TimeModule.Init()'");
            return Instance;
        }
    }

    public static void Init(TimeModuleParams timeParams)
    {
        if (IsInitiated)
            Stage.Current.Log.Warning("Повторная попытка инициализировать Хронометр. Не надо так.");
        else
            Instance = new TimeModule(timeParams);
    }

    public static void Validate() => InstanceOrWarning?.ValidateTime();

    /// <inheritdoc cref="ChronometerBehaviour.RequestPauseHandler"/>
    public static Block<bool>? RequestPauseHandler() => InstanceOrWarning?.chronometer.RequestPauseHandler();

    public static void Unload()
    {
        Instance?.chronometer.Node.Destroy();
        Instance = null;
    }

    internal sealed class Slot
    {
        public TimeModule? Instance { get; set; }
    }
}
