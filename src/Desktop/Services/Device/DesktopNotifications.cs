namespace Radudi.Desktop;

/// <summary>Holds notifications until they are due, and then hands them to the system's notifier.</summary>
public sealed class DesktopNotifications(IDesktopShell shell) : ILocalNotifications
{
    private readonly List<LocalNotification> pending = [];

    public IReadOnlyList<LocalNotification> Pending => pending;

    public void Schedule(LocalNotification notification) => pending.Add(notification);

    public void CancelAll() => pending.Clear();

    /// <summary>Shows what is due. The window calls this while it is minimised.</summary>
    public void Deliver(DateTimeOffset now)
    {
        foreach (var due in pending.Where(each => each.DeliverAt <= now).OrderBy(each => each.DeliverAt).ToList())
        {
            pending.Remove(due);
            shell.Notify(due.Title, due.Body);
        }
    }
}
