/*
 * Sends analytics events, user data and consent to the platform, which is held only between
 * OnInitialize and OnDeinitialize; calls outside that time send nothing.
 */
using Vantor.Privacy;

namespace Vantor.Firebase.Android;

[RequiredServices(typeof(IConsentService))]
public sealed class AndroidFirebaseService : CoreService, IFirebaseService
{
    private IAnalytics? analytics;

    public string? AppInstanceId { get; set; }

    public void LogEvent(string name) => analytics?.LogEvent(name, null);

    /// <summary>
    /// The filter looks at the runtime type, so a TValue of object may mix kinds. Two remaining
    /// parameters with the same key make ToDictionary throw.
    /// </summary>
    public void LogEvent<TValue>(string name, IEnumerable<KeyValuePair<string, TValue>>? parameters) =>
        analytics?.LogEvent(name, parameters?
            .Where(parameter => parameter.Value is null or string or bool or int or long or float or double)
            .ToDictionary(parameter => parameter.Key, parameter => (object?)parameter.Value));

    public void LogEventOnce(string name)
    {
        // The event "start" is remembered under "event_start_tracked", so renaming an event lets
        // it be sent once more.
        string key = $"event_{name}_tracked";
        if (Prefs.GetInt(key) != 0)
            return;
        Prefs.SetInt(key, 1);
        LogEvent(name);
    }

    public void SetConsent(bool granted) => analytics?.SetConsent(granted);

    public void SetUserId(string id) => analytics?.SetUserId(id);

    public void SetUserPropertyString(string name, string? value) => analytics?.SetUserProperty(name, value);

    protected override void OnInitialize()
    {
        analytics = PlatformServices.Get<IAnalytics>();
        analytics.RequestAppInstanceId(id => AppInstanceId = id);
        // Comes after analytics is set, because a consent answer that is already known is passed
        // on during this call.
        AnalyticsConsent.Follow(SetConsent);
    }

    protected override void OnDeinitialize() => analytics = null;
}
