namespace Radudi.Game.Board;

/// <summary>A bonus that runs for a time. The run is kept in the save and goes on while the game is closed.</summary>
public abstract class DurationBonus(string picture) : BaseBonus(picture)
{
    private const long SecondsInHour = 3600;

    /// <summary>Bonuses of one group share one timer.</summary>
    public required int GroupId { get; init; }

    /// <summary>Whether it acts on the event's board instead of the main one.</summary>
    public bool IsEvents { get; init; }

    /// <summary>The seconds that one start adds to the run.</summary>
    public long TimeBonus { get; protected set; }

    /// <summary>The save key of the run's start; the value is 0 while nothing runs.</summary>
    public abstract string TimeKey { get; }

    /// <summary>The save key of the run's length.</summary>
    public abstract string TimeWorkKey { get; }

    /// <summary>The save key of the greatest length that the run has had.</summary>
    public string MaxTimeKey => field ??= "max_time_" + TimeWorkKey;

    /// <summary>The seconds that a full indicator stands for.</summary>
    public virtual long MaxTime => Saves.Get.GetLong(MaxTimeKey);

    /// <summary>The length of a run in words: hours from one hour on, else seconds.</summary>
    protected string LengthText => TimeBonus >= SecondsInHour
        ? Ui.Term("PLURAL_HOURS", TimeBonus / SecondsInHour)
        : Ui.Term("PLURAL_SECONDS", TimeBonus);

    protected string ShortLengthText => $"{TimeBonus} {Ui.Term("SHORT_SEC")}";

    private static Dictionary<int, Routine> GroupRoutines => BoardRun.Current.BonusTimers;

    // Loading rewrites or clears the saved run, perhaps before a board has asked how much of its absence it covered.
    // It is kept in the save, as the event's board can be left while a run ends and be visited after a restart.
    private GameSpan LastRun
    {
        get => new(Saves.Get.GetLong(LastStartKey), Saves.Get.GetLong(LastLengthKey));
        set
        {
            Saves.Get.PutLong(LastStartKey, value.Start);
            Saves.Get.PutLong(LastLengthKey, value.Seconds);
        }
    }

    private string LastStartKey => field ??= "last_run_" + TimeKey;

    private string LastLengthKey => field ??= "last_run_" + TimeWorkKey;

    /// <summary>The seconds left; below 0 for a run that ended while the game stood still.</summary>
    public long WhatTimeWork() => SavedRun() is { } run ? run.End - P.GetTimeSeconds() : 0;

    /// <summary>The latest unbroken run, from its first start, whether it still goes on or is over.</summary>
    public GameSpan LatestRun() => (SavedRun(), LastRun) switch
    {
        (null, var last) => last,
        ({ } saved, var last) when saved.Start > last.End => saved,
        ({ } saved, var last) => last with { Seconds = saved.End - last.Start },
    };

    public override void Init()
    {
        if (WhatTimeWork() is > 0 and var left)
            StartWithTime(left);
        else
            EndRun();
    }

    public override void StartBonus() => StartWithTime(Limit(Math.Max(0, WhatTimeWork()) + TimeBonus));

    public override MergeField? FindMergeField() => IsEvents ? EventField : MainField;

    /// <summary>Cuts a prolonged run down to what is allowed.</summary>
    protected virtual long Limit(long seconds) => seconds;

    /// <summary>Switches the effect on; doing so twice changes nothing.</summary>
    protected abstract void TimeRestore(MergeField board);

    /// <summary>Switches the effect off, whether or not it is on.</summary>
    protected abstract void TimeEnd();

    private void StartWithTime(long time)
    {
        if (FindMergeField() is not { } board)
            return;

        LastRun = LatestRun();
        var now = P.GetTimeSeconds();
        Saves.Get.PutLong(MaxTimeKey, Math.Max(MaxTime, time));
        Saves.Get.PutLong(TimeWorkKey, time);
        Saves.Get.PutLong(TimeKey, now);
        TimeRestore(board);
        GroupRoutines.GetValueOrDefault(GroupId)?.Stop();
        GroupRoutines[GroupId] = RoutinesLauncher.Get.Run(WaitRoutine(now, time));
    }

    // Game time rather than frame time, so that a pause counts against the run without anyone restarting it.
    private IEnumerator<Wait> WaitRoutine(long start, long time)
    {
        Stage.Current.Log.Info($"wait routine: {GetType().Name} {time}");
        while (P.GetTimeSeconds() < start + time)
            yield return Wait.Tick;
        Stage.Current.Log.Info($"wait routine end: {GetType().Name} {time}");
        EndRun();
    }

    private void EndRun()
    {
        LastRun = LatestRun();
        GroupRoutines.GetValueOrDefault(GroupId)?.Stop();
        Saves.Get.PutLong(TimeKey, 0);
        Saves.Get.PutLong(MaxTimeKey, 0);
        TimeEnd();
    }

    private GameSpan? SavedRun() =>
        Saves.Get.GetLong(TimeKey) is > 0 and var start ? new(start, Saves.Get.GetLong(TimeWorkKey)) : null;
}
