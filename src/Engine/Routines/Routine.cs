namespace Radudi.Engine.Routines;

/// <summary>A started routine. Stopping one that has ended does nothing.</summary>
public sealed class Routine
{
    // Frame times add up with rounding errors; a wait that is this close to its end is over.
    private const double Tolerance = 1e-5;

    private readonly Component owner;
    private readonly int showing;
    private readonly IEnumerator<Wait> steps;
    private bool ended;
    private Wait wait;
    private double due;
    private long yieldedInFrame;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps;
        showing = owner.Showing;
        ended = !owner.IsShown;
    }

    public bool IsRunning => !ended && owner.Showing == showing;

    internal bool WaitsForEndOfFrame => wait.Kind == WaitKind.EndOfFrame;

    internal bool WaitsForNextFrame => IsRunning && wait.Kind == WaitKind.Frame;

    public void Stop() => ended = true;

    /// <summary>Whether it waits for a time still to come: the cheapest thing to find out about a routine.</summary>
    internal bool IsWaitingForLater(FrameClock clock) => wait.Kind == WaitKind.Seconds && clock.Time + Tolerance < due;

    /// <summary>Takes the next step if its time has come. An exception ends the routine.</summary>
    internal void Advance(FrameClock clock, Log log, bool atOnce)
    {
        try
        {
            if (IsRunning && (atOnce || IsDue(clock)))
                TakeStep(clock);
        }
        catch (Exception exception)
        {
            ended = true;
            log.Error(exception);
        }
    }

    private bool IsDue(FrameClock clock) => yieldedInFrame != clock.Frame && wait.Kind switch
    {
        WaitKind.Frame or WaitKind.Tick => true,
        WaitKind.Seconds => clock.Time + Tolerance >= due,
        WaitKind.RealSeconds => clock.Uptime.TotalSeconds + Tolerance >= due,
        WaitKind.Condition => wait.Condition?.Invoke() ?? true,
        _ => false,
    };

    private void TakeStep(FrameClock clock)
    {
        var lateness = wait.Kind == WaitKind.Seconds ? Math.Min(clock.Time - due, clock.Delta) : 0;
        if (!steps.MoveNext())
        {
            ended = true;
            return;
        }

        wait = steps.Current;
        yieldedInFrame = clock.Frame;
        due = wait.Duration + (wait.Kind == WaitKind.RealSeconds ? clock.Uptime.TotalSeconds : clock.Time - lateness);
    }
}
