namespace Vantor.Firebase;

/// <summary>The analytics service.</summary>
[ServiceIdentifyingType, ServiceInitializationConfiguration(true)]
public interface IFirebaseService : ICoreService
{
    /// <summary>Null until the platform has reported it.</summary>
    string? AppInstanceId { get; set; }

    void LogEvent(string name);

    /// <summary>Texts, booleans, ints, longs, floats, doubles and nulls are sent; other values are left out.</summary>
    void LogEvent<TValue>(string name, IEnumerable<KeyValuePair<string, TValue>>? parameters);

    /// <summary>Sends the event only the first time on this device.</summary>
    void LogEventOnce(string name);

    void SetConsent(bool granted);

    void SetUserId(string id);

    void SetUserPropertyString(string name, string? value);
}
