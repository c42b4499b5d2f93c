/*
 * Wraps one service so that CoreInitializer can drive synchronous and asynchronous ones alike. The
 * subclasses settle which class serves which role; after that CorePropertyInfo is set, and
 * CreateInstance, Start, Stop and ClearInstance follow in that order. A synchronous service is
 * reported when its call returns, an asynchronous one when it raises its event. Both paths end in
 * ReportStart or ReportStop, which update the state and pass the result on at most once.
 */
using System.Reflection;

namespace Vantor;

/// <summary>The registry's record of one service: what it is, what it needs, and its instance.</summary>
internal abstract class CoreServiceInitializer(Type? serviceType, Type identifyingType)
{
    private Action<bool>? pendingStart;
    private Action? pendingStop;

    public Type? ServiceType => serviceType;

    /// <summary>
    /// The role the service plays: it selects the facade's property and is what the instance must
    /// implement.
    /// </summary>
    public Type ServiceIdentifyingType => identifyingType;

    public object? ServiceInstance { get; private set; }

    /// <summary>The facade's property that receives the instance.</summary>
    public PropertyInfo? CorePropertyInfo { get; set; }

    /// <summary>Null without the attribute, which is not the same as requiring nothing.</summary>
    public IReadOnlyList<Type>? RequiredServices { get; } =
        ListOf<RequiredServicesAttribute, RequiredModulesAttribute>(serviceType);

    public IReadOnlyList<Type>? InitializeAfterServices { get; } =
        ListOf<InitializeAfterServicesAttribute, InitializeAfterModulesAttribute>(serviceType);

    public bool IsServiceInitialized { get; private set; }

    /// <summary>
    /// Null for a synchronous service, which tells Start and Stop to report by themselves instead
    /// of waiting for an event.
    /// </summary>
    public IAsyncCoreService? AsyncService { get; private set; }

    public bool CanCreateInstance => serviceType is not null;

    /// <summary>
    /// The role's attribute takes precedence over the class's. With neither, a failure does not
    /// stop the start.
    /// </summary>
    public bool FailureStopsTheStart =>
        (identifyingType.GetCustomAttribute<ServiceInitializationConfigurationAttribute>()
            ?? serviceType?.GetCustomAttribute<ServiceInitializationConfigurationAttribute>())
        is { FailCoreInitializationOnServiceInitializationFail: true };

    /// <summary>
    /// Besides the class and the role themselves, only an interface marked obsolete counts, and
    /// only if the role derives from it or it derives from the role. Dependencies declared on such
    /// an interface thus still find the service.
    /// </summary>
    public bool Matches(Type dependency) =>
        dependency == serviceType
        || dependency == identifyingType
        || (dependency.IsInterface
            && (dependency.IsAssignableFrom(identifyingType) || dependency.IsAssignableTo(identifyingType))
            && dependency.IsDefined(typeof(ObsoleteAttribute)));

    public void CreateInstance()
    {
        // If the constructor throws, the assignment does not happen and the instance stays null.
        // Such a record gets no events and no facade property, and Start reports it as failed.
        GameLog.Guard(() => ServiceInstance = ReflectionUtility.CreateInstance(serviceType));
        if (ServiceInstance is null)
            return;
        // Checked before the facade's property is set, because SetValue throws for a value of the
        // wrong type.
        if (!identifyingType.IsInstanceOfType(ServiceInstance))
        {
            Exceptions.Throw(new InvalidOperationException(
                $"'{ServiceInstance}' is not an implementation of '{identifyingType}'. Invalid 'Services Facade Config'."));
            return;
        }

        if (ServiceInstance is IAsyncCoreService service)
        {
            AsyncService = service;
            // Subscribed at creation, so a service that finishes inside its own Initialize call is
            // heard too.
            service.InitializationSucceeded += () => ReportStart(true);
            service.InitializationFailed += () => ReportStart(false);
            service.Deinitialized += ReportStop;
        }
        CorePropertyInfo?.SetValue(null, ServiceInstance);
    }

    public void ClearInstance()
    {
        (ServiceInstance, AsyncService) = (null, null);
        // The facade would otherwise go on handing out the stopped service.
        CorePropertyInfo?.SetValue(null, null);
    }

    /// <summary>An exception from the service is logged and counts as its failure.</summary>
    public void Start(Action<bool> report)
    {
        // Stored first, since each path below may report before this method returns. A record
        // already started reports success again, and one without a usable instance reports
        // failure.
        pendingStart = report;
        if (IsServiceInitialized || ServiceInstance is not ICoreServiceBase service)
        {
            ReportStart(IsServiceInitialized);
            return;
        }

        try
        {
            Log.Info(
                $"Will initialize service {(AsyncService is null ? "synchronously" : "asynchronously")}: {identifyingType.Name}");
            service.Initialize();
            if (AsyncService is null)
                ReportStart(service.IsInitialized);
        }
        catch (Exception exception)
        {
            GameLog.Exception(exception);
            // The service's own flag decides the result. It is false if Initialize threw before
            // finishing, but true if the service had already started and a listener of its event
            // threw. If the event has already reported, only IsServiceInitialized is updated.
            ReportStart(service.IsInitialized);
        }
    }

    /// <summary>
    /// A record without an instance reports at once, and an exception counts as stopped, so the
    /// chain of stops continues in both cases.
    /// </summary>
    public void Stop(Action report)
    {
        pendingStop = report;
        try
        {
            (ServiceInstance as ICoreServiceBase)?.Deinitialize();
            if (AsyncService is null)
                ReportStop();
        }
        catch (Exception exception)
        {
            GameLog.Exception(exception);
            ReportStop();
        }
    }

    public override string ToString() => $"{serviceType?.Name} - {GetType().Name}";

    /// <summary>
    /// The older attribute is consulted only when the newer one yields no list, so the two lists
    /// are never merged.
    /// </summary>
    private static IReadOnlyList<Type>? ListOf<TCurrent, TOlder>(Type? type)
        where TCurrent : ServiceListAttribute
        where TOlder : ServiceListAttribute =>
        type?.GetCustomAttribute<TCurrent>()?.Services ?? type?.GetCustomAttribute<TOlder>()?.Services;

    private void ReportStart(bool succeeded)
    {
        IsServiceInitialized = succeeded;
        // The callback is taken out before it runs, so a second report, such as an event followed
        // by an exception, does not advance the start twice.
        Interlocked.Exchange(ref pendingStart, null)?.Invoke(succeeded);
    }

    private void ReportStop()
    {
        // Cleared before the callback, so whoever is told of the stop already sees the record as
        // stopped.
        IsServiceInitialized = false;
        Interlocked.Exchange(ref pendingStop, null)?.Invoke();
    }
}

/// <summary>A concrete class of the catalogue.</summary>
internal sealed class TypeCoreServiceInitializer(Type type) : CoreServiceInitializer(
    type, type.GetInterfaces().FirstOrDefault(role => role.IsDefined(typeof(ServiceIdentifyingTypeAttribute))) ?? type);

/// <summary>A keyed role, served by the class that the configuration names.</summary>
internal sealed class TypeConfigurableCoreServiceInitializer(Type role, Config config)
    : CoreServiceInitializer(Resolve(role, config), role)
{
    private static Type? Resolve(Type role, Config config)
    {
        // Without a key there is no class to look for, so the record is left with a null type and
        // CanCreateInstance is false.
        if (role.GetCustomAttribute<ServiceTypeKeyAttribute>() is not { } key)
        {
            Log.Error($"Cannot Initialize Service of type {role.FullName}. No 'ServiceTypeKeyAttribute' found on it.");
            return null;
        }
        // A missing or empty entry selects the key's default type.
        if (config.GetProperty(key.TypeKey)?.Value is not { Length: > 0 } configured)
            return ReflectionUtility.GetTypeIncludingFormerNames(key.DefaultType);

        var type = ReflectionUtility.GetTypeIncludingFormerNames(configured);
        // A configured name that cannot be found does not fall back to the default: the error is
        // logged and the record has no class.
        if (type is null)
        {
            Log.Error($"The reflected type {configured} was not found in Assembly. This might have happened because of namespace "
                + "change. Please verify your 'Services Facade Config'");
        }
        return type;
    }
}
