namespace Orvanta;

/// <summary>Replaces all scheduled notifications with one reminder for tomorrow afternoon.</summary>
public sealed class SheduleNotification : Component
{
    private const int ReminderHour = 16;

    /// <summary>One is picked at random.</summary>
    public NotificationText[] notificationTexts = [];

    protected override void OnStart()
    {
        NotificationsWrapper.ClearNotifications();
        if (notificationTexts.Length == 0)
            return;
        string text = notificationTexts[Rng.Range(0, notificationTexts.Length)].GetText();
        NotificationsWrapper.ScheduleNotification(
            Application.ProductName, text, WallClock.Now.Date.AddDays(1).AddHours(ReminderHour));
    }
}
