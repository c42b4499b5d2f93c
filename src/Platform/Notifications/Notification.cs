namespace Orvanta.Platform;

public enum NotificationImportance
{
    Low = 2,
    Default = 3,
    High = 4,
}

public sealed record NotificationChannel(string Id, string Name, string Description, NotificationImportance Importance);

/// <param name="FireTime">In local time.</param>
public sealed record Notification(string Title, string Text, DateTime FireTime, string Channel)
{
    public string SmallIcon { get; init; } = "";

    public string LargeIcon { get; init; } = "";

    /// <summary>Handed back to the game when the player opens the notification.</summary>
    public string IntentData { get; init; } = "";
}

public sealed record NotificationIntent(int Id, Notification Notification);
