namespace Radudi.Engine.Scenes;

/// <summary>Behaviour that sits on a node and follows its life cycle.</summary>
public class Component
{
    private Node? node;
    private List<IDisposable>? owned;

    public Stage Stage { get; } = Stage.Current;

    public Node Node => node ?? throw new InvalidOperationException($"{GetType().Name} is on no node yet.");

    /// <summary>Whether the node is on the stage, with itself and all its ancestors visible.</summary>
    public bool IsShown { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool IsAttached { get; private set; }

    internal bool HadFirstFrame { get; set; }

    internal bool IsQueued { get; set; }

    internal bool IsTicking { get; set; }

    /// <summary>
    /// Whether <see cref="OnFrame"/> is called while shown. A component with nothing to do rests, and then costs the
    /// frames nothing until it wakes.
    /// </summary>
    protected bool WantsFrames
    {
        get => !IsResting;
        set
        {
            IsResting = !value;
            if (value && IsShown)
                Stage.Hooks.Enlist(this);
        }
    }

    internal bool IsResting { get; private set; }

    /// <summary>Counts the hidings. A routine lives only through the showing in which it started.</summary>
    internal int Showing { get; private set; }

    /// <summary>
    /// Starts a routine, whose first step runs at once. It ends when this component is hidden or destroyed.
    /// </summary>
    /// <remarks>On a component that is not shown, nothing runs.</remarks>
    public Routine Run(IEnumerator<Wait> steps) => Stage.Routines.Start(this, steps);

    /// <summary>Calls an action after some seconds, as a routine.</summary>
    public Routine After(float seconds, Action action) => After(Wait.Seconds(seconds), action);

    /// <summary>Calls an action after a wait, as a routine.</summary>
    public Routine After(Wait wait, Action action)
    {
        return Run(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return wait;
            action();
        }
    }

    /// <summary>Calls an action now and then again after each period, as a routine.</summary>
    public Routine Every(float seconds, Action action)
    {
        return Run(Steps());

        IEnumerator<Wait> Steps()
        {
            while (true)
            {
                action();
                yield return Wait.Seconds(seconds);
            }
        }
    }

    public void StopRoutines() => Showing++;

    /// <summary>Disposes of something, typically a subscription, when this component is destroyed.</summary>
    public void Own(IDisposable resource)
    {
        if (IsDestroyed)
            Stage.Log.Guard(resource.Dispose);
        else
            (owned ??= []).Add(resource);
    }

    /// <summary>Runs an action, typically an unsubscription, when this component is destroyed.</summary>
    public void WhenDestroyed(Action action) => Own(new Subscription(action));

    /// <summary>Takes this component off its node and destroys it.</summary>
    public void Remove()
    {
        node?.Forget(this);
        Destroy();
    }

    /// <summary>Once, when the node joins the stage, visible or not. Parents come first.</summary>
    protected virtual void OnAttached()
    {
    }

    /// <summary>Each time <see cref="IsShown"/> turns true, the first time included.</summary>
    protected virtual void OnShown()
    {
    }

    /// <summary>Once, in the first frame in which the component is shown. Parents come first.</summary>
    protected internal virtual void OnFirstFrame()
    {
    }

    /// <summary>Every frame while shown.</summary>
    protected internal virtual void OnFrame(float delta)
    {
    }

    /// <summary>Each time <see cref="IsShown"/> turns false, also just before destruction.</summary>
    protected virtual void OnHidden()
    {
    }

    /// <summary>The frames are about to stop. Reaches hidden components too.</summary>
    protected internal virtual void OnPause()
    {
    }

    /// <summary>The frames are about to go on. Reaches hidden components too.</summary>
    protected internal virtual void OnResume()
    {
    }

    /// <summary>The program ends. Always follows a pause.</summary>
    protected internal virtual void OnQuit()
    {
    }

    /// <summary>Once, when the node is destroyed; only after <see cref="OnAttached"/>.</summary>
    protected virtual void OnDestroyed()
    {
    }

    internal void PutOn(Node owner) =>
        node = node is null ? owner : throw new InvalidOperationException($"{GetType().Name} is on a node already.");

    internal void Attach()
    {
        if (IsAttached || IsDestroyed)
            return;

        IsAttached = true;
        Stage.Log.Guard(static component => component.OnAttached(), this);
    }

    internal void SetShown(bool shown)
    {
        if (shown == IsShown || (shown && (IsDestroyed || !IsAttached)))
            return;

        IsShown = shown;
        if (shown)
        {
            Stage.Hooks.Enlist(this);
            Stage.Log.Guard(static component => component.OnShown(), this);
        }
        else
        {
            StopRoutines();
            Stage.Log.Guard(static component => component.OnHidden(), this);
        }
    }

    internal void Destroy()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        SetShown(false);
        if (IsAttached)
            Stage.Log.Guard(static component => component.OnDestroyed(), this);
        owned?.ForEach(resource => Stage.Log.Guard(resource.Dispose));
        owned = null;
    }
}
