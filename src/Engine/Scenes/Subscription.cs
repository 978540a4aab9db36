namespace Radudi.Engine.Scenes;

/// <summary>Undoes something, once, when disposed of.</summary>
public sealed class Subscription(Action end) : IDisposable
{
    private Action? pending = end;

    public void Dispose() => Interlocked.Exchange(ref pending, null)?.Invoke();
}
