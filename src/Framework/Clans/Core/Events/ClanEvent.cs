namespace Radudi.Framework.Clans;

/// <summary>The kinds of timed clan event.</summary>
public enum EventType
{
    Undefined,
    Battle,
}

/// <summary>Something that clans take part in for a limited time.</summary>
public abstract class ClanEvent
{
    public event Block<ClanEvent>? OnEventStateChanged;

    internal event Block<ClanEvent>? OnInvalidate;

    public abstract EventType EventType { get; }

    /// <summary>Whether the event is to be shown now.</summary>
    public abstract bool EventInProccess { get; }

    public bool IsExecuted { get; private set; }

    /// <summary>Starts the event's work when it has come into process since the last check.</summary>
    public void CheckEventStatus()
    {
        if (EventInProccess == IsExecuted)
            return;

        IsExecuted = !IsExecuted;
        if (IsExecuted)
            ExecuteEvent();
    }

    /// <summary>Has the player's standing reloaded, because the event has moved on.</summary>
    public void Invalidate() => OnInvalidate?.Invoke(this);

    protected abstract void ExecuteEvent();

    protected virtual void StopEvent()
    {
        IsExecuted = false;
        InvokeEventStateChanged();
    }

    protected void InvokeEventStateChanged() => OnEventStateChanged?.Invoke(this);
}
