/*
 * Turns type names written in documents into types, even when a type has been renamed since.
 * GetTypeIncludingFormerNames tries the name as written, then strips assembly details, parses it
 * and lets Resolve work through array elements and generic arguments down to plain names. Those
 * are looked up as current names first and in FormerNames second. The map is filled from
 * FormerlyKnownAsAttribute at its first use, and AddFormerTypeName can extend it afterwards.
 */
using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Reflection.Metadata;
using System.Text.RegularExpressions;

namespace Vantor;

public static partial class ReflectionUtility
{
    /// <summary>
    /// Filling the map loads every own type, so it waits until a plain name fails to resolve or a
    /// caller asks for the map.
    /// </summary>
    private static readonly Lazy<ConcurrentDictionary<string, string>> FormerNames = new(FindFormerNames);

    /// <summary>From a type's earlier name to its current one, with its module.</summary>
    public static IReadOnlyDictionary<string, string> FormerTypeNamesMap => FormerNames.Value;

    [GeneratedRegex(@", ((Culture|PublicKeyToken)=\w*)|(, Version=\d+.\d+.\d+.\d+)")]
    private static partial Regex AssemblyDetails { get; }

    /// <summary>
    /// Overwrites an existing entry, unlike the scan, where the first type to claim a name keeps
    /// it.
    /// </summary>
    public static void AddFormerTypeName(string formerName, string currentName) => FormerNames.Value[formerName] = currentName;

    /// <summary>Leaves "Full.Name, Module".</summary>
    public static string StripAssemblyFullyQualifiedTypeName(string typeName) => AssemblyDetails.Replace(typeName, "");

    /// <summary>One of our own types by its full name, or any type by its assembly-qualified name.</summary>
    public static Type? GetType(string fullName)
    {
        try
        {
            // The resolver gets a null module when the name carries no assembly, and only then are
            // our own assemblies searched. A type that is not found gives null, not an exception.
            return Type.GetType(
                fullName, null, (module, name, _) => module is null ? FindWithoutModule(name) : module.GetType(name));
        }
        catch (Exception exception)
            when (exception is ArgumentException or IOException or BadImageFormatException or TypeLoadException)
        {
            return null;
        }
    }

    public static bool TryGetType(string fullName, [NotNullWhen(true)] out Type? type) => (type = GetType(fullName)) is not null;

    /// <summary>Also knows renamed types, as an array's element and as a generic argument too.</summary>
    public static Type? GetTypeIncludingFormerNames(string? typeName)
    {
        if (string.IsNullOrEmpty(typeName))
            return null;
        if (GetType(typeName) is { } current)
            return current;

        // Keys in FormerNames carry no version, culture or token, so these must go before the
        // lookup.
        string stripped = StripAssemblyFullyQualifiedTypeName(typeName);
        if (TypeName.TryParse(stripped, out var parsed))
        {
            if (Resolve(parsed) is { } renamed)
                return renamed;
        }
        else if (stripped.IndexOf('`') is >= 0 and var arguments)
        {
            Log.Error($"'{stripped[arguments..]}' is not a valid generic arguments format.");
        }

        // A closed generic name that is still unresolved here is reported as an error, while other
        // unknown names just give null.
        if (stripped.EndsWith("]]", StringComparison.Ordinal))
        {
            Exceptions.Throw(new ArgumentException(
                $"Invalid type name exception for type '{typeName}'. Generic types names are required to have assembly name "
                    + "specified"));
        }
        return null;
    }

    private static Type? Resolve(TypeName name)
    {
        // If A.Old is now A.New, "A.Old[]" becomes A.New[]. Arrays of several dimensions are not
        // taken apart and are looked up whole.
        if (name.IsSZArray)
            return Resolve(name.GetElementType())?.MakeArrayType();
        if (name.IsConstructedGenericType)
            return ResolveGeneric(name);

        string written = name.AssemblyQualifiedName;
        // The current name goes first, so an existing type wins over another type's former name.
        return GetType(written) ?? (FormerNames.Value.TryGetValue(written, out string? current) ? GetType(current) : null);
    }

    private static Type? ResolveGeneric(TypeName name)
    {
        var arguments = new List<Type>();
        foreach (var argumentName in name.GetGenericArguments())
        {
            if (Resolve(argumentName) is not { } argument)
            {
                Log.Error($"Unknown type '{argumentName.AssemblyQualifiedName}' while resolving generic type.");
                return null;
            }
            arguments.Add(argument);
        }

        // The definition goes through Resolve as well, so it may be renamed independently of its
        // arguments. MakeGenericType throws on a wrong argument count, so a one-argument name
        // mapped to a two-parameter type gives null instead.
        var definition = Resolve(name.GetGenericTypeDefinition());
        return definition?.GetGenericArguments().Length == arguments.Count ? definition.MakeGenericType([.. arguments]) : null;
    }

    /// <summary>
    /// Type.GetType comes last and finds core library types such as System.Int32, which the search
    /// of our own assemblies does not cover.
    /// </summary>
    private static Type? FindWithoutModule(string fullName) =>
        OwnAssemblies.Value.Select(assembly => assembly.GetType(fullName)).FirstOrDefault(type => type is not null)
            ?? Type.GetType(fullName);

    private static ConcurrentDictionary<string, string> FindFormerNames()
    {
        var names = new ConcurrentDictionary<string, string>();
        foreach (var type in AllTypes.Value)
        {
            foreach (var former in type.GetCustomAttributes<FormerlyKnownAsAttribute>())
            {
                string current = StripAssemblyFullyQualifiedTypeName(type.AssemblyQualifiedName!);
                // Documents may write the old name with or without its module, so "Old.Name" and
                // "Old.Name, Mod" both lead to "New.Name, Mod".
                names.TryAdd(former.Name, current);
                names.TryAdd($"{former.Name}, {type.Assembly.GetName().Name}", current);
            }
        }
        return names;
    }
}
