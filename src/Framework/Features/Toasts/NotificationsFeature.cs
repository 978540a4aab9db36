namespace Radudi.Framework.Features;

/// <summary>Queues toasts, folding repeats together, and hands them to the view one by one.</summary>
public sealed class NotificationsFeature() : Feature(FeaturePriority.Notifications, "Notifications Feature")
{
    private readonly List<Notification> notifications = [];
    private NotificationController? view;

    /// <summary>The toast on screen, followed by those that wait.</summary>
    public IReadOnlyList<Notification> Queued => notifications;

    public void ShowNotification(NotificationType type, string message) => ShowNotification(new(type, message));

    public void ShowNotification(Notification notification)
    {
        var repeats = notifications is [.., var last] && last == notification;
        if (!repeats)
        {
            notifications.Add(notification);
        }
        else if (notifications.Count == 1 && view is { IsBusy: true })
        {
            // The same toast leaves and comes again, so that the player sees an answer to each action.
            notifications.Add(notification);
            view.ForceFinishNotification();
        }

        ShowHead();
    }

    public void Inject(NotificationController? controller)
    {
        view?.OnFree -= OnViewFree;
        view = controller;
        view?.OnFree += OnViewFree;
        ShowHead();
    }

    protected override void InitProcess(FeaturesInitData initData, Block? onSuccess, FailBlock? onFail) =>
        Initialized(onSuccess);

    private void OnViewFree()
    {
        if (notifications.Count > 0)
            notifications.RemoveAt(0);
        ShowHead();
    }

    private void ShowHead()
    {
        if (view is { IsBusy: false } && notifications is [var head, ..])
            view.ShowNotification(head);
    }
}
