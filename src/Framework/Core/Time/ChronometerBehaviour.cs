namespace Radudi.Framework.Core;

/// <summary>Feeds frames and pauses to the <see cref="TimeModule"/>.</summary>
internal sealed class ChronometerBehaviour(TimeModule module) : Component
{
    private bool pauseFromExternal;
    private long countedFrame = Stage.Current.Clock.Frame;

    /// <summary>
    /// Hands the reporting of pauses to the caller, who can then order it before other listeners. Only the first
    /// caller gets a handler.
    /// </summary>
    public Block<bool>? RequestPauseHandler()
    {
        if (pauseFromExternal || IsDestroyed)
            return null;
        pauseFromExternal = true;
        return module.SetPaused;
    }

    /// <summary>
    /// Counts the time of the current frame now, unless that is done: a write earlier in the frame must hold it too.
    /// </summary>
    public void CountFrame()
    {
        if (countedFrame == Stage.Current.Clock.Frame || IsDestroyed)
            return;
        countedFrame = Stage.Current.Clock.Frame;
        module.Tick(Stage.Current.Clock.Delta);
    }

    protected override void OnFrame(float delta) => CountFrame();

    protected override void OnPause() => FollowEngine(paused: true);

    protected override void OnResume() => FollowEngine(paused: false);

    private void FollowEngine(bool paused)
    {
        if (!pauseFromExternal)
            module.SetPaused(paused);
    }
}
