/*
 * Passes crash reporting calls to the platform's reporter, which is held only from OnInitialize to
 * OnDeinitialize. Calls outside that time are dropped silently.
 */
namespace Vantor.Firebase.Android;

[RequiredServices(typeof(IFirebaseService))]
public sealed class AndroidFirebaseCrashlyticsService : CoreService, IFirebaseCrashlyticsService
{
    private ICrashReporter? reporter;

    public void SetCustomKey(string key, string value) => reporter?.SetCustomKey(key, value);

    public void SetCustomKey(string key, int value) => reporter?.SetCustomKey(key, value);

    public void SetCustomKey(string key, float value) => reporter?.SetCustomKey(key, value);

    public void SetCustomKey(string key, bool value) => reporter?.SetCustomKey(key, value);

    public void LogMessage(string message) => reporter?.LogMessage(message);

    public void SetUserId(string identifier) => reporter?.SetUserId(identifier);

    public void LogException(Exception exception) => reporter?.LogException(exception);

    public void SetCrashlyticsCollectionEnabled(bool enabled) => reporter?.SetCollectionEnabled(enabled);

    protected override void OnInitialize()
    {
        reporter = PlatformServices.Get<ICrashReporter>();
        // Needs the reporter to be set already: a known consent answer is applied during this call
        // and would otherwise be lost.
        AnalyticsConsent.Follow(SetCrashlyticsCollectionEnabled);
    }

    /// <summary>
    /// A consent answer that arrives after this finds no reporter and changes nothing.
    /// </summary>
    protected override void OnDeinitialize() => reporter = null;
}
