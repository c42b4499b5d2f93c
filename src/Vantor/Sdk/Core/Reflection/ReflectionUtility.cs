using System.Reflection;

namespace Vantor;

/// <summary>
/// Finds our own types, which are those of the framework and of the assemblies built on it, and makes instances.
/// </summary>
public static partial class ReflectionUtility
{
    private const BindingFlags DeclaredInstanceMembers =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Lazy<Assembly[]> OwnAssemblies = new(FindOwnAssemblies);

    // Loading every type is slow, so a lookup by name asks the assemblies instead.
    private static readonly Lazy<Type[]> AllTypes =
        new(() => [.. OwnAssemblies.Value.SelectMany(assembly => assembly.GetTypes())]);

    /// <summary>Assemblies whose names begin with one of these are never looked at. Read once, at the first lookup.</summary>
    public static IReadOnlyList<string> IgnoredAssemblies { get; set; } = ["System", "Microsoft", "mscorlib", "netstandard"];

    public static IReadOnlyList<Type> GetAllTypes() => AllTypes.Value;

    public static bool IsOwnType(Type type) => OwnAssemblies.Value.Contains(type.Assembly);

    public static object? CreateInstance(Type? type, params object?[] args) => type is null
        ? null
        : Activator.CreateInstance(
            type, BindingFlags.Instance | BindingFlags.Public | BindingFlags.DoNotWrapExceptions, null, args, null);

    /// <summary>
    /// An instance of the type that a text names, only when that type can play the caller's role: null, and nothing made,
    /// otherwise. A name from configuration could name any type at all.
    /// </summary>
    public static T? CreateInstanceOf<T>(string? typeFullName) where T : class =>
        CreateInstanceOf<T>(GetTypeIncludingFormerNames(typeFullName));

    /// <summary>
    /// An instance of a type that the configuration names for a given role: null, and nothing made, when the type cannot
    /// play it.
    /// </summary>
    public static T? CreateInstanceOf<T>(Type? type) where T : class =>
        type is { IsAbstract: false, ContainsGenericParameters: false } && type.IsAssignableTo(typeof(T))
            ? CreateInstance(type) as T
            : null;

    public static object? GetDefaultValue(Type? type)
    {
        if (type is not { IsValueType: true } || type == typeof(void))
            return null;
        if (type.ContainsGenericParameters)
            throw new ArgumentException(
                $"The supplied value type <{type}> contains generic parameters, so the default value cannot be retrieved");
        if (!type.IsVisible)
            throw new ArgumentException(
                $"The supplied value type <{type}> is not a publicly-visible type, so the default value cannot be retrieved");

        try
        {
            return Activator.CreateInstance(type);
        }
        catch (Exception exception)
        {
            throw new ArgumentException(
                "The Activator.CreateInstance method could not create a default instance of the supplied value "
                + $"type <{type}> (Inner Exception message: \"{exception.Message}\")", exception);
        }
    }

    public static List<Type> GetInheritingTypes(
        Type baseType, bool includeAbstract = false, bool includeInterfaces = false, Assembly? customAssembly = null,
        IReadOnlyList<Type>? excludingDerivingFrom = null, bool includeBaseType = false) =>
    [
        .. (customAssembly?.GetTypes() ?? AllTypes.Value).Where(type => InheritsOrImplements(type, baseType)
            && (includeAbstract || !type.IsAbstract)
            && (includeInterfaces || !type.IsInterface)
            && (includeBaseType || type != baseType)
            && excludingDerivingFrom?.Any(excluded => InheritsOrImplements(type, excluded)) != true),
    ];

    /// <summary>An open generic base stands for any of its instances.</summary>
    public static bool InheritsOrImplements(Type checkedType, Type baseType) => baseType.IsGenericTypeDefinition
        ? Lineage(checkedType).Concat(checkedType.GetInterfaces()).Any(
            type => type.IsGenericType && type.GetGenericTypeDefinition() == baseType)
        : checkedType.IsAssignableTo(baseType);

    public static bool IsListOrArray(Type type) => type.IsArray || (type.IsGenericType && type.IsAssignableTo(typeof(IList)));

    public static bool IsDictionary(Type type) => type.IsGenericType && type.IsAssignableTo(typeof(IDictionary));

    public static Type GetArrayTypeElementType(Type type) => IsListOrArray(type)
        ? type.GetElementType() ?? type.GenericTypeArguments[0]
        : throw new ArgumentException("Give type is not an array type");

    /// <summary>The instance fields of any visibility: the type's own first, then its bases'.</summary>
    public static List<FieldInfo> GetAllFieldsForType(Type? t) =>
        [.. Lineage(t).SelectMany(type => type.GetFields(DeclaredInstanceMembers))];

    private static IEnumerable<Type> Lineage(Type? type)
    {
        for (; type is not null; type = type.BaseType)
            yield return type;
    }

    private static Assembly[] FindOwnAssemblies()
    {
        var framework = typeof(ReflectionUtility).Assembly;
        var dependants = AppDomain.CurrentDomain.GetAssemblies().Where(assembly => !assembly.IsDynamic
            && !IgnoredAssemblies.Any(ignored => assembly.FullName!.StartsWith(ignored, StringComparison.Ordinal))
            && assembly.GetReferencedAssemblies().Any(reference => reference.FullName == framework.FullName));
        return [framework, .. dependants];
    }
}
