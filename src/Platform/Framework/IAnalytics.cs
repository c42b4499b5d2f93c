namespace Orvanta.Platform;

/// <summary>The analytics vendor. It sends nothing until consent is given.</summary>
public interface IAnalytics
{
    /// <param name="parameters">Texts, booleans, ints, longs, floats, doubles or nulls.</param>
    void LogEvent(string name, IReadOnlyDictionary<string, object?>? parameters);

    void SetConsent(bool granted);

    void SetUserId(string id);

    void SetUserProperty(string name, string? value);

    void RequestAppInstanceId(Action<string> received);
}
