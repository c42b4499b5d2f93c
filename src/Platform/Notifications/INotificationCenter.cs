namespace Orvanta.Platform;

/// <summary>The device's local notifications. What is scheduled outlasts the run, until it falls due or is cancelled.</summary>
public interface INotificationCenter
{
    /// <summary>Raised when a notification falls due while the game runs.</summary>
    event Action<NotificationIntent>? Received;

    void Initialize();

    void RegisterChannel(NotificationChannel channel);

    /// <returns>The notification's id.</returns>
    int Schedule(Notification notification);

    void Cancel(int id);

    void CancelAll();

    /// <summary>The notification through which the player came into the game, if any. Each is handed out once.</summary>
    NotificationIntent? TakeOpeningNotification();
}
