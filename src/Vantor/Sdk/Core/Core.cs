using Vantor;
using Vantor.FilteredLoggerConfigurator;
using Vantor.Input;
using Vantor.Localization;

/// <summary>The framework's front door: starts and stops the services, and hands them out. Main thread only.</summary>
public static class Core
{
    private const string SceneName = "Core";

    // Nothing here may load or log: an exception in a static initializer would poison the type for the whole run.
    private static readonly CoreInitializer Initializer = new(typeof(Core), ServiceCatalogue.Types);

    public static event Action? WillInitialize;

    public static event Action? InitializationSucceeded;

    public static event Action? InitializationFailed;

    public static event Action? WillDeinitialize;

    public static event Action? Deinitialized;

    public static bool IsInitialized => Initializer.IsInitialized;

    public static bool IsInitializing => Initializer.IsInitializing;

    public static bool IsDeinitializing { get; private set; }

    public static bool IsShuttingDown { get; private set; }

    /// <summary>The configuration document, loaded at first use and kept until a stop.</summary>
    public static Config Config => Initializer.Config;

    /// <summary>Where the framework keeps its objects.</summary>
    public static Scene Scene => Scenes.Find(SceneName) ?? Scenes.CreateEmpty(SceneName);

    // The initializer fills each of these with the service whose identifying type is the property's.
    public static IDataService? Data { get; private set; }

    /// <summary>There from the start of the framework until it is deinitialized.</summary>
    public static IHostObjectService HostObject { get; private set; } = null!;

    public static IActivityService? Activity { get; private set; }

    public static IStateService? States { get; private set; }

    public static IInputService? Input { get; private set; }

    public static IAdvertsService? Adverts { get; private set; }

    public static IAudioService? Audio { get; private set; }

    public static ILocalizationService? Localization { get; private set; }

    public static Vantor.Assets.IAssetsService? Assets { get; private set; }

    public static IPluginsService? Plugins { get; private set; }

    public static IStoreService? Store { get; private set; }

    public static IUIService? UI { get; private set; }

    public static ILoggerConfiguratorService? LoggerConfigurator { get; private set; }

    public static IRemoteConfigHandler? RemoteConfigHandler { get; private set; }

    /// <summary>The older name of <see cref="Localization"/>.</summary>
    public static ILocalizationService? Locale => Localization;

    /// <summary>A service is found as soon as it exists, which is before it has started.</summary>
    public static T? GetService<T>() where T : class => Initializer.GetService<T>();

    /// <summary>The older name of <see cref="GetService{T}"/>.</summary>
    public static T? GetModule<T>() where T : class => GetService<T>();

    /// <summary>Does nothing, and never calls back, when the framework is started or starting.</summary>
    public static void Initialize(Action<bool>? callback = null)
    {
        if (IsInitialized || IsInitializing)
            return;

        WillInitialize?.Invoke();
        Initializer.Initialize(succeeded =>
        {
            if (succeeded)
                States?.StartUp();
            (succeeded ? InitializationSucceeded : InitializationFailed)?.Invoke();
            callback?.Invoke(succeeded);
        });
    }

    /// <summary>Stops every service, forgets the instances and empties the framework's scene.</summary>
    public static void Deinitialize(Action? callback = null)
    {
        if (!Initializer.CheckCanStop())
            return;

        BeginStop();
        if (States is null)
            Continue();
        else
            States.ShutDown(Continue);

        void Continue()
        {
            foreach (var root in Scene.Roots)
                root.Destroy();
            Initializer.Deinitialize(clearServiceInstances: true, () => EndStop(callback));
        }
    }

    /// <summary>Stops every service and leaves the framework's scene as it is.</summary>
    public static void ShutDown(bool clearServiceInstances, Action? callback = null)
    {
        if (!Initializer.CheckCanStop())
            return;

        IsShuttingDown = true;
        BeginStop();
        Initializer.Deinitialize(clearServiceInstances, () => EndStop(callback));
    }

    public static void RequestBack() => (UI?.FocusedElement as IBackRequestHandler ?? States)?.ProcessBackRequest();

    internal static void InitializeIfAutomatic()
    {
        if (Initializer.FacadeNode.initializeCoreAutomatically)
            Initialize();
    }

    private static void BeginStop()
    {
        WillDeinitialize?.Invoke();
        IsDeinitializing = true;
    }

    private static void EndStop(Action? callback)
    {
        IsDeinitializing = IsShuttingDown = false;
        Deinitialized?.Invoke();
        callback?.Invoke();
    }
}
