namespace Vantor.Firebase;

/// <summary>Push messages.</summary>
[ServiceIdentifyingType, ServiceInitializationConfiguration(true)]
public interface IFirebaseMessagingService : ICoreService
{
    event Action<Dictionary<string, string>>? MessageReceived;

    event Action<string>? TokenReceived;

    /// <summary>The maker's own keys of the last message.</summary>
    Dictionary<string, string> LastMessageData { get; }

    /// <summary>Null until one has arrived.</summary>
    string? PushToken { get; }

    void ClearMessages();

    /// <summary>Looks again for the message that opened the application. Each one is announced only once.</summary>
    void FetchMessages();

    void ManualRegisterNotification();
}
