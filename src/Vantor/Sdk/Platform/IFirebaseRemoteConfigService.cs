namespace Vantor.Firebase;

/// <summary>The remote configuration. It never fetches on its own, and never retries.</summary>
[ServiceIdentifyingType, ServiceInitializationConfiguration(true)]
public interface IFirebaseRemoteConfigService : ICoreService
{
    event Action? FirebaseRemoteConfigInitializedSuccessful;

    event Action<Dictionary<string, string>>? RemoteConfigLoadingSucceeded;

    event Action? RemoteConfigLoadingFailed;

    bool IsRemoteConfigInitialized { get; }

    /// <summary>There is at least one value.</summary>
    bool IsRemoteConfigLoaded { get; }

    /// <summary>Always the same dictionary: each successful fetch refills it.</summary>
    Dictionary<string, string> RemoteConfig { get; }

    void FetchRemoteConfig();
}
