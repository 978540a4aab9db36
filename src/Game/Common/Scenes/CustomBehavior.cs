namespace Radudi.Game.Common;

/// <summary>A component that keeps the routines posted while it is hidden, and starts them when it is back.</summary>
public abstract class CustomBehavior : Component
{
    private readonly Queue<IEnumerator<Wait>> postEnableRoutines = new();
    private bool wasHidden;

    /// <summary>Starts a routine now, or as soon as the component is shown.</summary>
    public void PostAddRoutine(IEnumerator<Wait> routine)
    {
        if (IsShown)
            Run(routine);
        else
            postEnableRoutines.Enqueue(routine);
    }

    /// <summary>The component is shown again after it was hidden, and the kept routines have started.</summary>
    protected virtual void OnEnabledAfterDisable()
    {
    }

    protected override void OnHidden() => wasHidden = true;

    protected override void OnShown()
    {
        while (IsShown && postEnableRoutines.TryDequeue(out var routine))
            Run(routine);
        if (wasHidden)
            OnEnabledAfterDisable();
    }
}
