namespace Radudi.Engine.Scenes;

/// <summary>Delivers a message at once to everyone who subscribed to its type.</summary>
public sealed class MessageBus
{
    private Action<object>? subscribers;

    /// <summary>Hand the answer to <see cref="Component.Own"/> to end the subscription with a component.</summary>
    public IDisposable Subscribe<T>(Func<T, bool> filter, Action<T> receive)
    {
        var ended = false;
        subscribers += Deliver;
        return new Subscription(() =>
        {
            ended = true;
            subscribers -= Deliver;
        });

        void Deliver(object message)
        {
            if (!ended && message is T typed && filter(typed))
                Stage.Current.Log.Guard(receive, typed);
        }
    }

    public void Publish(object message) => subscribers?.Invoke(message);
}
