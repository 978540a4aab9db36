namespace Radudi.Framework.Features;

/// <summary>A short message that slides in at the top of the screen.</summary>
public readonly record struct Notification(NotificationType Type, string Message);

/// <summary>The mood of a toast, which sets its icon and colour.</summary>
public enum NotificationType
{
    Positive,
    Warning,
    Information,
}

/// <summary>The short way to a toast whose text has a key.</summary>
public static class Toast
{
    public static void Show(NotificationType type, string key) =>
        VTGC.Features.Notifications()?.ShowNotification(type, VTGC.Features.Text(key));
}
