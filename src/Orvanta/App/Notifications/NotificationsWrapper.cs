using System.Globalization;

namespace Orvanta;

/// <summary>The game's local notifications.</summary>
public static class NotificationsWrapper
{
    private static readonly NotificationChannel Channel =
        new("orvanta_channel", "Default ORV Channel", "Orvanta local notifications", NotificationImportance.High);

    /// <summary>
    /// Raised with the id of a notification that fell due while the game ran, once for each scheduling since the last.
    /// </summary>
    public static event Action<string>? OnNotificationReceived;

    /// <summary>Raised with the data of the notification that opened the game.</summary>
    public static event Action<string>? OnNotificationClicked;

    /// <summary>Never raised: this platform asks for no permission.</summary>
    public static event Action? NotificationAuthorizationFinished { add { } remove { } }

    public static bool NotificationsEnabled => true;

    private static INotificationCenter Center
    {
        get
        {
            if (field is null)
            {
                field = PlatformServices.Get<INotificationCenter>();
                field.Initialize();
            }
            return field;
        }
    }

    public static void RequestAuthorization() { }

    /// <param name="fireTime">In local time.</param>
    public static void ScheduleNotification(string title, string text, DateTime fireTime, string data = "")
    {
        Center.RegisterChannel(Channel);
        Center.Schedule(new Notification(title, text, fireTime, Channel.Id)
        {
            SmallIcon = "icon_0",
            LargeIcon = "icon_1",
            IntentData = data,
        });
        Center.Received += NotificationReceived;
    }

    public static void ClearNotifications() => Center.CancelAll();

    /// <param name="identifier">As <see cref="OnNotificationReceived"/> reports it.</param>
    public static void RemoveNotification(string identifier)
    {
        if (int.TryParse(identifier, CultureInfo.InvariantCulture, out int id))
            Center.Cancel(id);
    }

    public static void CheckLastNotification()
    {
        if (GetLastAndroidNotification()?.Notification.IntentData is { Length: > 0 } data)
            OnNotificationClicked?.Invoke(data);
    }

    /// <inheritdoc cref="INotificationCenter.TakeOpeningNotification"/>
    public static NotificationIntent? GetLastAndroidNotification() => Center.TakeOpeningNotification();

    private static void NotificationReceived(NotificationIntent received)
    {
        Center.Received -= NotificationReceived;
        OnNotificationReceived?.Invoke(received.Id.ToString(CultureInfo.InvariantCulture));
    }
}
