namespace Vantor;

/// <summary>Makes an interface a keyed role: the configuration names the class that serves it.</summary>
[AttributeUsage(AttributeTargets.Interface)]
public sealed class ServiceTypeKeyAttribute(string key, string? defaultType = null) : Attribute
{
    /// <summary>The configuration path of the class's name.</summary>
    public string TypeKey { get; } = "servicesFacade/servicesConfig/" + key;

    public string? DefaultType => defaultType;
}

/// <summary>Marks the interface by which a service without a keyed role is known.</summary>
[AttributeUsage(AttributeTargets.Interface)]
public sealed class ServiceIdentifyingTypeAttribute : Attribute;

/// <summary>A service without it never stops the framework's start by failing.</summary>
[AttributeUsage(AttributeTargets.Interface | AttributeTargets.Class)]
public sealed class ServiceInitializationConfigurationAttribute(bool failCoreInitialization) : Attribute
{
    public bool FailCoreInitializationOnServiceInitializationFail => failCoreInitialization;
}

[AttributeUsage(AttributeTargets.Class)]
public abstract class ServiceListAttribute(Type[] services) : Attribute
{
    public IReadOnlyList<Type> Services => services;
}

/// <summary>
/// Each of these must be served exactly once, and starts first. A class with neither this nor
/// <see cref="InitializeAfterServicesAttribute"/> starts after every keyed service.
/// </summary>
public sealed class RequiredServicesAttribute(params Type[] services) : ServiceListAttribute(services);

/// <summary>Those of these that are installed start first.</summary>
public sealed class InitializeAfterServicesAttribute(params Type[] services) : ServiceListAttribute(services);

/// <summary>The older name of <see cref="RequiredServicesAttribute"/>, read only in its absence.</summary>
public sealed class RequiredModulesAttribute(params Type[] services) : ServiceListAttribute(services);

/// <summary>The older name of <see cref="InitializeAfterServicesAttribute"/>, read only in its absence.</summary>
public sealed class InitializeAfterModulesAttribute(params Type[] services) : ServiceListAttribute(services);
