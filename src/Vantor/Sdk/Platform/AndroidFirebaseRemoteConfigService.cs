/*
 * Keeps a local copy of the remote settings. OnInitialize prepares the platform side, and a caller
 * then starts each fetch with FetchRemoteConfig. The platform answers through callbacks, which
 * update the state first and raise the matching event last, so handlers see the new values.
 */
namespace Vantor.Firebase.Android;

[RequiredServices(typeof(IFirebaseService))]
public sealed class AndroidFirebaseRemoteConfigService : CoreService, IFirebaseRemoteConfigService
{
    /// <summary>In seconds.</summary>
    public const int MinimumFetchInterval = 3600;

    private IRemoteSettings? remote;

    public event Action? FirebaseRemoteConfigInitializedSuccessful;

    public event Action<Dictionary<string, string>>? RemoteConfigLoadingSucceeded;

    public event Action? RemoteConfigLoadingFailed;

    public bool IsRemoteConfigInitialized { get; private set; }

    public bool IsRemoteConfigLoaded => RemoteConfig.Count > 0;

    public Dictionary<string, string> RemoteConfig { get; } = [];

    public void FetchRemoteConfig()
    {
        LogStep(nameof(FetchRemoteConfig));
        // Without the platform object nothing is fetched, and neither the success nor the failure
        // event follows.
        remote?.Fetch(OnFetchSucceeded, OnFetchFailed);
    }

    protected override void OnInitialize()
    {
        remote = PlatformServices.Get<IRemoteSettings>();
        // The field is assigned before this call because the callback does nothing while it is
        // null.
        remote.Initialize(TimeSpan.FromSeconds(MinimumFetchInterval), OnInitializeSucceeded);
    }

    /// <summary>
    /// The values already loaded stay readable, since RemoteConfig is not cleared.
    /// </summary>
    protected override void OnDeinitialize() => (remote, IsRemoteConfigInitialized) = (null, false);

    private static void LogStep(string step) => Log.Info($"{nameof(AndroidFirebaseRemoteConfigService)} {step}.");

    private void OnInitializeSucceeded()
    {
        // An answer that arrives after deinitialization must not mark the service as initialized
        // again.
        if (remote is null)
            return;
        IsRemoteConfigInitialized = true;
        LogStep("OnFirebaseRemoteConfigInitializedSuccessful");
        FirebaseRemoteConfigInitializedSuccessful?.Invoke();
    }

    private void OnFetchSucceeded(IReadOnlyDictionary<string, string> entries)
    {
        LogStep(nameof(OnFetchSucceeded));
        LogStep("GetRemoteConfigData");
        // Entries missing from the new answer disappear. An empty answer still raises the success
        // event, though IsRemoteConfigLoaded is then false.
        RemoteConfig.Clear();
        foreach (var (key, value) in entries)
            RemoteConfig.Add(key, value);
        LogStep("OnFirebaseRemoteConfigFetchedSuccessful");
        RemoteConfigLoadingSucceeded?.Invoke(RemoteConfig);
    }

    private void OnFetchFailed()
    {
        LogStep(nameof(OnFetchFailed));
        LogStep("OnFirebaseRemoteConfigFetchFailed");
        // RemoteConfig is left untouched, so the values of an earlier fetch remain in use.
        RemoteConfigLoadingFailed?.Invoke();
    }
}
