using System.Globalization;

namespace Orvanta;

public sealed partial class AdsManager
{
    private const string SessionsKey = "UserSessions";

    private bool m_RemoteConfigStatusChanged;
    private bool m_RemoteConfigReady;
    private Dictionary<string, string>? mLocalRemoteConfig;

    /// <summary>Raised at the end of every successful load.</summary>
    public static event Action? RemoteConfigAvailable;

    /// <summary>The remote configuration has loaded. After a failed load this stays false for the whole run.</summary>
    public static bool RemoteConfigReady => Instance is { m_RemoteConfigReady: true };

    /// <summary>The remote configuration has answered, with success or failure.</summary>
    public static bool RemoteConfigStatusChanged => Instance is { m_RemoteConfigStatusChanged: true };

    public bool IsLocalConfigReady => mLocalRemoteConfig is not null;

    /// <summary>
    /// A remote boolean, number or text. The default serves until the configuration has loaded, and from then on, with
    /// an error in the log, for a value that is missing or does not convert.
    /// </summary>
    public T TryGetFirebaseValue<T>(string key, T defaultValue) where T : IParsable<T> =>
        Read(key, defaultValue, static text => T.Parse(text, CultureInfo.InvariantCulture));

    /// <summary>As <see cref="TryGetFirebaseValue"/>, for a value's exact name or its number.</summary>
    public T TryGetFirebaseEnumValue<T>(string key, T defaultValue) where T : struct, Enum =>
        Read(key, defaultValue, static text => Enum.Parse<T>(text));

    public string? GetFirebaseValue(string key) => IsLocalConfigReady
        ? GetFirebaseValueFromLocalConfig(key)
        : Core.GetService<IFirebaseRemoteConfigService>()?.RemoteConfig.GetValueOrDefault(key);

    public string GetFirebaseValueFromLocalConfig(string key) => mLocalRemoteConfig?.GetValueOrDefault(key) ?? "";

    private T Read<T>(string key, T defaultValue, Func<string, T> convert)
    {
        if (!m_RemoteConfigReady) return defaultValue;

        var text = GetFirebaseValue(key);
        if (string.IsNullOrEmpty(text))
        {
            GameLog.Error($"[ADS MANAGER] : Firebase Value for Key({key}) is Null or Empty! Return default: {defaultValue}");
            return defaultValue;
        }

        try
        {
            return convert(text);
        }
        catch (Exception exception) when (exception is FormatException or OverflowException or ArgumentException)
        {
            GameLog.Error($"[ADS MANAGER] : Exception in type conversion : Key - {key} : \n{GameLog.Excerpt(exception.Message)}");
            return defaultValue;
        }
    }

    private void OnRemoteConfigLoadingFailed()
    {
        GameLog.Error("#ORV Remote config FAILED!");
        m_RemoteConfigStatusChanged = true;
    }

    private void OnRemoteConfigLoadingSucceeded(IReadOnlyDictionary<string, string> values)
    {
        m_RemoteConfigStatusChanged = m_RemoteConfigReady = true;
        mLocalRemoteConfig = new Dictionary<string, string>(values);
        GameLog.Info("==== ORV Remote config ready!");
        interstitialTimer.Configure(this);
        CountSession();
        FlushEvents();
        RemoteConfigAvailable?.Invoke();
    }

    private void CountSession()
    {
        var sessions = Prefs.GetInt(SessionsKey, -1);
        if (sessions < 0)
        {
            SendEvent("New_User");
            SendEvent("first_session_fbconfig");
        }

        Prefs.SetInt(SessionsKey, Math.Max(sessions, 0) + 1);
        Prefs.Save();
    }
}
