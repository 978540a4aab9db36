namespace Radudi.Framework.Core;

/// <summary>The listeners of one app event, in ascending priority.</summary>
internal sealed class ListenerList<T>
    where T : class, IAppEventPriority
{
    private readonly List<T> listeners = [];

    public bool Add(T? listener)
    {
        if (listener is null || listeners.Contains(listener))
            return false;
        listeners.Insert(listeners.FindLastIndex(other => other.Priority <= listener.Priority) + 1, listener);
        return true;
    }

    public bool Remove(T? listener) => listener is not null && listeners.Remove(listener);

    /// <summary>Calls every listener. One that throws does not keep the rest from storing their state.</summary>
    public void Dispatch(Action<T> notify)
    {
        foreach (var listener in listeners.ToArray())
        {
            if (listeners.Contains(listener))
                Stage.Current.Log.Guard(() => notify(listener));
        }
    }
}
