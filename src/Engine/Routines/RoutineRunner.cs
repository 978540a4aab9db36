namespace Radudi.Engine.Routines;

/// <summary>Steps a stage's routines in the order in which they were started.</summary>
internal sealed class RoutineRunner(FrameClock clock, Log log)
{
    private readonly List<Routine> routines = [];

    /// <summary>Whether a routine takes its next step in the next frame.</summary>
    public bool IsAnyDueNextFrame => routines.Exists(static routine => routine.WaitsForNextFrame);

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        routine.Advance(clock, log, atOnce: true);
        if (routine.IsRunning)
            routines.Add(routine);
        return routine;
    }

    public void RunDue()
    {
        // Most routines wait for seconds, and are passed over without a look at their owners.
        for (int index = 0, count = routines.Count; index < count; index++)
        {
            var routine = routines[index];
            if (!routine.IsWaitingForLater(clock))
                routine.Advance(clock, log, atOnce: false);
        }
    }

    public void RunEndOfFrame()
    {
        for (int index = 0, count = routines.Count; index < count; index++)
        {
            if (routines[index].WaitsForEndOfFrame)
                routines[index].Advance(clock, log, atOnce: true);
        }

        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
