namespace Radudi.Engine.Platform;

/// <summary>Tells the player of things that happen while the game is paused.</summary>
public interface ILocalNotifications
{
    /// <summary>What has been scheduled and not yet shown, in the order it was scheduled.</summary>
    IReadOnlyList<LocalNotification> Pending { get; }

    void Schedule(LocalNotification notification);

    void CancelAll();
}

/// <summary>A message to show at a reading of the device's clock, beside the game's icon.</summary>
public sealed record LocalNotification(string Title, string Body, DateTimeOffset DeliverAt);
