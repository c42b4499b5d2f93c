/*
 * Drives a facade's services through start and stop as a chain of callbacks. Initialize sets up
 * the remote config handler, StartServices creates the instances, StartFrom starts them in turn,
 * and Complete lowers the flags and answers the caller. Deinitialize walks the same records
 * backwards, stops the handler last, and drops the records and the cached config so that the next
 * start loads them again. The three state flags keep a second start or stop from overlapping a
 * running one.
 */
using System.Reflection;

namespace Vantor;

/// <summary>Creates a catalogue's services, starts them one at a time in dependency order, and stops them in reverse.</summary>
/// <param name="facade">The static class whose properties receive the services.</param>
internal sealed class CoreInitializer(Type facade, IReadOnlyList<Type> catalogue)
{
    /// <summary>
    /// Services are assigned by reflection, so a property needs a setter, though CanWrite accepts a
    /// private one too.
    /// </summary>
    private readonly PropertyInfo[] facadeProperties =
        [.. facade.GetProperties(BindingFlags.Static | BindingFlags.Public).Where(property => property.CanWrite)];

    private Config? config;
    private IRemoteConfigHandler? remoteConfigHandler;
    private List<CoreServiceInitializer> records = [];
    /// <summary>
    /// The caller's callback while a start is running, and null otherwise.
    /// </summary>
    private Action<bool>? pendingStart;

    public bool IsInitialized { get; private set; }

    public bool IsInitializing { get; private set; }

    public bool IsDeinitializing { get; private set; }

    /// <summary>
    /// Loaded at first use and kept until Deinitialize clears it, so one run works from one
    /// document.
    /// </summary>
    public Config Config => config ??= ConfigTools.LoadConfig();

    public ServicesFacadeConfigNode FacadeNode =>
        Config.GetConfigNode<ServicesFacadeConfigNode>(ServicesFacadeConfigNode.ConfigKey);

    /// <summary>
    /// Matches on the class, not on the role, and takes the first fit in start order. A record
    /// without a type never fits, since IsAssignableFrom(null) is false.
    /// </summary>
    public T? GetService<T>() where T : class
    {
        foreach (var record in records)
        {
            if (typeof(T).IsAssignableFrom(record.ServiceType))
                return record.ServiceInstance as T;
        }
        return null;
    }

    public void Initialize(Action<bool> callback)
    {
        // A refused call only logs a warning, and its callback is not invoked.
        if (IsInitialized || IsInitializing)
        {
            Log.Warning(IsInitialized
                ? "Core is already initialized. Cannot initialize it again until it's deinitialized."
                : "Core is in process of initialization. Cannot Initialize it again until current initialization process fails "
                    + "or until it's deinitialized.");
            return;
        }

        // Read before IsInitializing is raised, so an exception while loading the document leaves
        // the core free to start again.
        var node = FacadeNode;
        (IsInitializing, pendingStart) = (true, callback);
        SetRemoteConfigHandler(ReflectionUtility.CreateInstanceOf<IRemoteConfigHandler>(
            ReflectionUtility.GetTypeIncludingFormerNames(node.remoteConfigHandlerTypeName)));
        // When waiting, the handler's callback starts the services. Otherwise the handler gets no
        // callback and the services start without regard to its progress.
        if (remoteConfigHandler is not null && node.waitForRemoteConfig)
        {
            remoteConfigHandler.Initialize(StartServices);
            return;
        }

        remoteConfigHandler?.Initialize(null);
        StartServices();
        if (!ConfigTools.IsConfigFileUnchanged)
            GetService<IPluginsService>()?.TrackEvent("core_config_hash_mismatch");
    }

    /// <summary>Warns when the answer is no.</summary>
    public bool CheckCanStop()
    {
        if (!IsInitialized)
            Log.Warning("Cannot start deinitialization process until Core is initialized.");
        else if (IsDeinitializing)
            Log.Warning(
                "Core is being deinitialized. Cannot start another deinitialization process until current one is finished.");
        return IsInitialized && !IsDeinitializing;
    }

    public void Deinitialize(bool clearServiceInstances, Action callback)
    {
        if (!CheckCanStop())
            return;

        IsDeinitializing = true;
        Log.Info($"Deinitializing Core class of type '{facade}'");
        // Services stop before the handler, so they can still use it while stopping. ClearInstance
        // needs the records and therefore runs before they are replaced. The flags fall before the
        // callback, which may then call Initialize at once.
        StopFrom(records.Count - 1, () => StopRemoteConfigHandler(() =>
        {
            if (clearServiceInstances)
                records.ForEach(record => record.ClearInstance());
            (records, config) = ([], null);
            ConfigTools.ResetConfigCache();
            IsInitialized = IsDeinitializing = false;
            callback();
        }));
    }

    private void StartServices()
    {
        bool created;
        try
        {
            // Only creation is inside the try. If it throws, the flags are reset and the exception
            // reaches the caller in place of the callback; once services are starting, Complete
            // takes over that reset.
            created = TryCreateServices();
        }
        catch
        {
            (IsInitializing, pendingStart) = (false, null);
            throw;
        }

        if (created)
            StartFrom(0);
        else
            Complete(false);
    }

    private bool TryCreateServices()
    {
        // Exceptions gets its settings from the document before CreateInstance can call
        // Exceptions.Throw.
        Exceptions.Initialize(Config.GetPropertyTree(DiagnosticsConfig.ConfigKey));
        if (new StartOrder(catalogue, Config).Sort() is not { } sorted)
            return false;

        records = sorted;
        foreach (var record in records)
        {
            // CreateInstance writes to this property, so it must be set first. No service starts
            // until this loop is done, so a starting service can already find the others on the
            // facade.
            record.CorePropertyInfo = FacadeProperty(record.ServiceIdentifyingType);
            record.CreateInstance();
        }
        return true;
    }

    // A service that reports at once is followed from this loop, not from inside its own start: what later services and
    // listeners throw must not pass for its failure.
    private void StartFrom(int index)
    {
        for (; index < records.Count; index++)
        {
            var (record, next) = (records[index], index + 1);
            // With records 0, 1 and 2, if 0 reports within Start, result is set while isWaiting is
            // false and the loop moves on. If 1 has not reported when Start returns, the loop
            // ends, and its later report calls StartFrom(2).
            bool? result = null;
            bool isWaiting = false;
            record.Start(succeeded =>
            {
                result = succeeded;
                if (isWaiting && GoesOnAfter(record, succeeded))
                    StartFrom(next);
            });
            isWaiting = result is null;
            if (result is null || !GoesOnAfter(record, result.Value))
                return;
        }
        Finish(true);
    }

    /// <summary>
    /// A failure is passed over when the record does not demand a stop or the document lists the
    /// class among its ignored failures. Otherwise the whole start is finished as failed here, and
    /// callers must not go on.
    /// </summary>
    private bool GoesOnAfter(CoreServiceInitializer record, bool succeeded)
    {
        string name = record.ServiceType!.FullName!;
        Log.Info($"Initialize service of type '{name}'");
        if (succeeded || !record.FailureStopsTheStart || FacadeNode.ignoredInitializationFailureTypes?.Contains(name) == true)
            return true;

        Log.Error($"Core initialization failed. Service that failed to initialize is '{name}'");
        Finish(false);
        return false;
    }

    private void Finish(bool succeeded)
    {
        Log.Info($"'{facade.Name}' initialization finished with {(succeeded ? "success" : "failure")}.");
        Complete(succeeded);
    }

    private void Complete(bool succeeded)
    {
        (IsInitializing, IsInitialized) = (false, succeeded);
        // The field is emptied before the call, so the callback may begin another start and a
        // second completion invokes nothing.
        Interlocked.Exchange(ref pendingStart, null)?.Invoke(succeeded);
    }

    /// <summary>
    /// Three records stop as 2, 1, 0, each after the previous one has reported, and then done runs.
    /// An empty list begins at -1 and goes straight to done.
    /// </summary>
    private void StopFrom(int index, Action done)
    {
        if (index < 0)
        {
            done();
            return;
        }
        Log.Info($"Deinitialize service of type '{records[index].ServiceType}'");
        records[index].Stop(() => StopFrom(index - 1, done));
    }

    private void StopRemoteConfigHandler(Action done)
    {
        var handler = remoteConfigHandler;
        // The handler leaves the facade before it stops, so nobody picks it up from there while it
        // is shutting down.
        SetRemoteConfigHandler(null);
        if (handler is null)
            done();
        else
            handler.Deinitialize(done);
    }

    private void SetRemoteConfigHandler(IRemoteConfigHandler? handler)
    {
        remoteConfigHandler = handler;
        FacadeProperty(typeof(IRemoteConfigHandler))?.SetValue(null, handler);
    }

    /// <summary>
    /// The property's type must equal the role exactly. Without such a property the result is null,
    /// and the service is reachable only through GetService.
    /// </summary>
    private PropertyInfo? FacadeProperty(Type type) => Array.Find(facadeProperties, property => property.PropertyType == type);
}
