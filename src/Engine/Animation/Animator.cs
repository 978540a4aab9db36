namespace Radudi.Engine.Animation;

/// <summary>A pose over time that plays while its flag is set.</summary>
/// <param name="Pose">Sets the pose for a time from 0 to 1.</param>
public sealed record AnimationState(string Flag, float Seconds, Action<float> Pose)
{
    public bool Loops { get; init; }

    /// <summary>
    /// Called when the state ends, gives way or is hidden. It plays again unless this clears its flag.
    /// </summary>
    public Action<Animator>? Left { get; init; }
}

/// <summary>Plays the first of its states whose flag is set, and rests when none is.</summary>
/// <param name="rest">Undoes whatever the states may have done.</param>
public sealed class Animator(Action rest, params AnimationState[] states) : Component
{
    private readonly HashSet<string> flags = [];
    private AnimationState? flagged;
    private float elapsed;

    public AnimationState? Playing { get; private set; }

    // The state to play is found when a flag changes rather than every frame: most animators rest most of the time.
    public bool this[string flag]
    {
        get => flags.Contains(flag);
        set
        {
            if (!(value ? flags.Add(flag) : flags.Remove(flag)))
                return;

            flagged = FirstFlagged();
            if (flagged is not null)
                WantsFrames = true;
        }
    }

    protected internal override void OnFrame(float delta)
    {
        if (!ReferenceEquals(flagged, Playing))
        {
            Leave();
            Playing = flagged;
        }

        if (Playing is not { } state)
        {
            WantsFrames = false;
            return;
        }

        elapsed = state.Loops ? (elapsed + delta) % state.Seconds : Math.Min(elapsed + delta, state.Seconds);
        state.Pose(elapsed / state.Seconds);
        if (elapsed >= state.Seconds)
            Leave();
    }

    protected override void OnHidden() => Leave();

    private AnimationState? FirstFlagged()
    {
        foreach (var state in states)
        {
            if (this[state.Flag])
                return state;
        }

        return null;
    }

    private void Leave()
    {
        if (Playing is not { } state)
            return;

        Playing = null;
        elapsed = 0;
        rest();
        state.Left?.Invoke(this);
    }
}
