namespace Orvanta.Platform;

/// <summary>The push-messaging vendor.</summary>
public interface IPushMessaging
{
    /// <summary>Gets the token and the messages; null for nobody.</summary>
    IPushReceiver? Receiver { get; set; }

    /// <summary>What the application was opened with; null when it was simply started.</summary>
    IReadOnlyDictionary<string, string?>? LaunchExtras { get; }

    void FetchToken();

    void ClearNotifications();

    void RegisterForNotifications();
}

public interface IPushReceiver
{
    void OnTokenFetchSucceeded(string token);

    void OnTokenFetchFailed(string message);

    /// <param name="json">An object with the sender's keys in its member "data".</param>
    void OnMessageReceived(string json);
}
