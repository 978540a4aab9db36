/*
 * Moves components from a queue of first frames to a list that is called every frame. Enlist picks
 * the entry point by HadFirstFrame, RunFirstFrames empties the queue into StartTicking, and
 * RunFrames calls the list, then drops idle entries. IsQueued and IsTicking on the component
 * mirror membership, which prevents double entries.
 */
using System.Reflection;

namespace Radudi.Engine.Scenes;

/// <summary>Calls the first-frame and per-frame hooks of the components that are shown and not at rest.</summary>
internal sealed class FrameHooks(Log log)
{
    private readonly Queue<Component> starting = new();
    private readonly List<Component> ticking = [];
    private readonly Dictionary<Type, bool> hasFrameHook = [];

    public void Enlist(Component component)
    {
        if (component.HadFirstFrame)
        {
            StartTicking(component);
        }
        else if (!component.IsQueued)
        {
            component.IsQueued = true;
            starting.Enqueue(component);
        }
    }

    public void RunFirstFrames()
    {
        // Components that a hook enlists meanwhile are handled in this same loop.
        while (starting.TryDequeue(out var component))
        {
            // Cleared before the check, so a component hidden by now can be queued again later.
            component.IsQueued = false;
            if (!component.IsShown)
                continue;

            // Set before the hook runs, so a hook that throws is not run again.
            component.HadFirstFrame = true;
            log.Guard(static started => started.OnFirstFrame(), component);
            StartTicking(component);
        }
    }

    public void RunFrames(float delta)
    {
        // The commonest call of a frame, so it is guarded here rather than through a delegate.
        var isAnyIdle = false;
        // The count is read once: components added by a hook wait for the next call.
        for (int index = 0, count = ticking.Count; index < count; index++)
        {
            var component = ticking[index];
            if (!component.IsShown || component.IsResting)
            {
                isAnyIdle = true;
                continue;
            }

            try
            {
                component.OnFrame(delta);
            }
            catch (Exception exception)
            {
                log.Error(exception);
            }
        }

        // One that went idle after its turn is found in the next frame.
        if (isAnyIdle)
        {
            // The predicate also updates IsTicking; clearing it lets Enlist add the component
            // again.
            ticking.RemoveAll(static component =>
                !(component.IsTicking = component is { IsShown: true, IsResting: false }));
        }
    }

    private void StartTicking(Component component)
    {
        if (component.IsTicking || component.IsResting || !HasFrameHook(component.GetType()))
            return;

        component.IsTicking = true;
        ticking.Add(component);
    }

    private bool HasFrameHook(Type type)
    {
        if (!hasFrameHook.TryGetValue(type, out var overrides))
        {
            var hook = type.GetMethod(
                nameof(Component.OnFrame), BindingFlags.Instance | BindingFlags.NonPublic, [typeof(float)]);
            // EveryFrame declares its own OnFrame, giving true; a type that only inherits
            // Component's gives false and never enters the list.
            hasFrameHook[type] = overrides = hook?.DeclaringType != typeof(Component);
        }

        return overrides;
    }
}
