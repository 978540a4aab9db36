namespace Radudi.Engine.Routines;

/// <summary>What a routine yields: the moment at which it wants its next step.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, double duration = 0, Func<bool>? condition = null) =>
        (Kind, Duration, Condition) = (kind, duration, condition);

    public static Wait Frame => default;

    /// <summary>
    /// The next frame, whenever it comes. Unlike <see cref="Frame"/>, it asks for no early frame, so a routine that only
    /// follows a slow timer lets the window run at its slow rate.
    /// </summary>
    public static Wait Tick => new(WaitKind.Tick);

    /// <summary>After this frame's hooks, routines and tweens, before drawing.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }

    internal double Duration { get; }

    internal Func<bool>? Condition { get; }

    /// <summary>
    /// Seconds of frames; a pause does not count. Consecutive waits keep their rhythm without drifting.
    /// </summary>
    public static Wait Seconds(double seconds) => new(WaitKind.Seconds, seconds);

    /// <summary>Seconds of uptime, a pause included.</summary>
    public static Wait RealSeconds(double seconds) => new(WaitKind.RealSeconds, seconds);

    /// <summary>Tests the condition once a frame, starting with the next one.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, condition: condition);

    /// <summary>Until another routine has ended.</summary>
    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);
}

/// <summary>The kinds of <see cref="Wait"/>.</summary>
internal enum WaitKind
{
    Frame,
    Tick,
    EndOfFrame,
    Seconds,
    RealSeconds,
    Condition,
}
