namespace Orvanta.Platform;

/// <summary>The crash-report vendor. While collection is on, it also reports every exception that reaches the engine.</summary>
public interface ICrashReporter
{
    void SetCollectionEnabled(bool enabled);

    /// <param name="value">A text, an int, a float or a boolean.</param>
    void SetCustomKey(string key, object value);

    void SetUserId(string identifier);

    /// <summary>Adds a line to what later reports tell of their past.</summary>
    void LogMessage(string message);

    void LogException(Exception exception);
}
