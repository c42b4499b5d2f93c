/*
 * Declares interfaces for services whose implementing class is picked by configuration. The string
 * in each ServiceTypeKey is appended to "servicesFacade/servicesConfig/", and StartOrder builds a
 * record for a role only when that record can create an instance. The flag in
 * ServiceInitializationConfiguration tells whether a failed start of the service stops the
 * framework's start. Every role inherits Initialize, Deinitialize and IsInitialized from
 * ICoreServiceBase, and some add nothing to them.
 */
namespace Vantor;

// Roles that the framework works with when the configuration names a class for them. It ships none.

[ServiceTypeKey("dataServiceType"), ServiceInitializationConfiguration(true)]
public interface IDataService : ICoreService
{
    string DefaultLocalContainerKey { get; }

    /// <summary>A saved value, which is created when the container lacks it.</summary>
    SmartProperty<T> GetProperty<T>(string containerKey, string key, T defaultValue);

    Task<bool> SaveAsync(string containerKey);
}

/// <summary>
/// Carries no ServiceInitializationConfiguration, so the interface itself does not ask that a
/// failed start stop the framework.
/// </summary>
[ServiceTypeKey("pluginsServiceType")]
public interface IPluginsService : ICoreService
{
    event Action? Initialized;

    event Action? DisableAllTouches;

    event Action? EnableAllTouches;

    IConfig Config { get; }

    void TrackEvent(string name);
}

/// <summary>The remote parameters of the plugins service.</summary>
public interface IConfig
{
    event Action? NewConfigDownloaded;

    string GetParameter(string key, string defaultValue);
}

/// <summary>A notification as the plugins service describes it.</summary>
public sealed class Push
{
    public string text = "";
    public Dictionary<string, string> additionalData = [];
    public DateTime when;
    public string type = "";
}

public interface IBackRequestHandler
{
    void ProcessBackRequest();
}

/// <summary>
/// The role includes IBackRequestHandler, so a class that serves it must handle back requests as
/// well as states.
/// </summary>
[ServiceTypeKey("stateServiceType"), ServiceInitializationConfiguration(true)]
public interface IStateService : ICoreService, IBackRequestHandler
{
    event Action? StartSucceeded;

    event Action? ActiveStateChanged;

    bool IsStarted { get; }

    bool IsInTransition { get; }

    bool IsShuttingDown { get; }

    void StartUp();

    void ShutDown(Action callback);

    void EnterState(string key, bool withTransition, Action<bool> callback);

    void ExitState(string key, bool withTransition, Action<bool> callback);
}

[ServiceTypeKey("uiModuleType"), ServiceInitializationConfiguration(true)]
public interface IUIService : ICoreService
{
    object? FocusedElement { get; }

    void ShowActivityWindow(bool withTransition, Action<bool> callback);

    void HideActivityWindow(bool withTransition, Action<bool> callback);
}

/// <summary>
/// The flag is false here, unlike in the neighbouring roles: the framework's start goes on when
/// this service fails.
/// </summary>
[ServiceTypeKey("dateTimeServiceType"), ServiceInitializationConfiguration(false)]
public interface IDateTimeProviderService : ICoreService;

[ServiceTypeKey("storeServiceType"), ServiceInitializationConfiguration(true)]
public interface IStoreService : ICoreService;

[ServiceTypeKey("audioServiceType"), ServiceInitializationConfiguration(true)]
public interface IAudioService : ICoreService;

[ServiceTypeKey("advertsServiceType"), ServiceInitializationConfiguration(true)]
public interface IAdvertsService : ICoreService;
