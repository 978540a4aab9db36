namespace Radudi.Framework.Core;

/// <summary>Feeds frames and pauses to the <see cref="TimeModule"/>.</summary>
internal sealed class ChronometerBehaviour(TimeModule module) : Component
{
    private bool pauseFromExternal;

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

    protected override void OnFrame(float delta) => module.Tick(delta);

    protected override void OnPause() => FollowEngine(paused: true);

    protected override void OnResume() => FollowEngine(paused: false);

    private void FollowEngine(bool paused)
    {
        if (!pauseFromExternal)
            module.SetPaused(paused);
    }
}
