namespace Radudi.Framework.Core;

/// <summary>
/// The game's clocks: counted frame by frame and anchored to a time server, not to the device's date.
/// </summary>
public sealed partial class TimeModule
{
    private const long Never = -1;

    private readonly TimeModuleParams settings;
    private readonly ChronometerBehaviour chronometer;
    private bool valid;
    private object? runningRequest;
    private double timer;
    private long serverTime;
    private long spendedTime;
    private long sessionTime;
    private long afterResumeTime;
    private long? pauseTime;
    private long startOfflineTime = Never;
    private PLong totalTime;
    private PLong oldSessionsOnlineTime;

    private TimeModule(TimeModuleParams settings)
    {
        this.settings = settings;
        chronometer = new ChronometerBehaviour(this);
        Stage.Current.Host("~~Chronometer Feature", chronometer);
    }

    private event ChronometerEventHandler? Updated;

    private long? TrustedTime => valid ? serverTime + spendedTime : null;

    /// <summary>Distrusts the time and asks the server. The outcome comes as an event.</summary>
    public void ValidateTime()
    {
        valid = false;
        if (chronometer.IsDestroyed)
        {
            Stage.Current.Log.Warning("Внутренняя ошибка - сообщите разработчикам");
            Raise(ChronometerEventType.InternalError);
            return;
        }

        var request = runningRequest = new object();
        TimeServer.Ask(
            settings,
            time => Finish(ChronometerEventType.Validated, time),
            failure => Finish(settings.WorkWithoutInternet ? ChronometerEventType.ValidatedOffline : failure, 0));

        void Finish(ChronometerEventType outcome, long time)
        {
            // The answer to an earlier request may have waited through a whole pause.
            if (request != runningRequest)
                return;
            runningRequest = null;
            valid = outcome == ChronometerEventType.Validated;
            (serverTime, spendedTime, timer) = (time, 0, 0);
            Raise(outcome);
        }
    }

    /// <summary>
    /// Holds start-up behind an alert for as long as the game has gone too long without trusted time.
    /// </summary>
    /// <param name="showErrorAlert">Shows start-up's error alert, whose button runs the step it is given.</param>
    public void CheckOffline(Block? onSuccess, Action<Block> showErrorAlert)
    {
        if (valid)
            startOfflineTime = totalTime;
        if (startOfflineTime == Never || settings.MaxOfflineTime == 0
            || totalTime - startOfflineTime < settings.MaxOfflineTime)
        {
            onSuccess.SafeInvoke();
            return;
        }

        Stage.Current.Platform.CrashReporter.Record("ErrorAlert. TimeModule. Offline time exceeded.");
        // Only the button listens: an event caused by a pause would otherwise stack a second alert on this one.
        showErrorAlert(() =>
        {
            Updated += CheckAgain;
            ValidateTime();
        });

        void CheckAgain(object sender, ChronometerEventArgs args)
        {
            Updated -= CheckAgain;
            CheckOffline(onSuccess, showErrorAlert);
        }
    }

    public void ResetSessionTime()
    {
        oldSessionsOnlineTime += sessionTime;
        sessionTime = 0;
    }

    public void ResetAfterResumeTime() => afterResumeTime = 0;

    internal void Tick(double seconds)
    {
        timer += seconds;
        if (timer < 1)
            return;
        var whole = (long)timer;
        timer -= whole;
        afterResumeTime += whole;
        spendedTime += whole;
        sessionTime += whole;
        totalTime += whole;
    }

    internal void SetPaused(bool paused)
    {
        if (paused)
        {
            pauseTime = TimeSinceSystemStartup;
            return;
        }

        var length = TimeSinceSystemStartup - pauseTime ?? 0;
        pauseTime = null;
        ResetAfterResumeTime();
        if (length >= 0 && length < settings.MaxOfflinePauseTime)
        {
            Tick(length);
            return;
        }

        (serverTime, valid) = (0, false);
        Raise(ChronometerEventType.Invalidated);
        if (settings.WorkWithoutInternet)
            Tick(Math.Max(length, 0));
        ValidateTime();
    }

    private void Raise(ChronometerEventType eventType) => Updated?.Invoke(this, new ChronometerEventArgs(eventType));
}
