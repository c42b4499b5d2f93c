/*
 * Declares the crash reporting calls: custom keys, messages, exceptions, a user id and the
 * collection switch.
 */
namespace Vantor.Firebase;

/// <summary>Crash reporting, which collects only under the analytics consent.</summary>
[ServiceIdentifyingType, ServiceInitializationConfiguration(true)]
public interface IFirebaseCrashlyticsService : ICoreService
{
    void SetCustomKey(string key, string value);

    void SetCustomKey(string key, int value);

    void SetCustomKey(string key, float value);

    void SetCustomKey(string key, bool value);

    void LogMessage(string message);

    void SetUserId(string identifier);

    void LogException(Exception exception);

    /// <summary>
    /// The Android service also calls this itself when it passes on a consent answer, which
    /// replaces a value set earlier.
    /// </summary>
    void SetCrashlyticsCollectionEnabled(bool enabled);
}
