using System.Reflection;
using System.Runtime.CompilerServices;

namespace Orvanta.Engine;

/// <summary>
/// Compiles the game's code on a worker, method by method, so that the first crash, popup or ad of a run does not stall
/// its frame while the runtime compiles what that moment needs for the first time. It runs no code and no static
/// constructor: it only has the methods compiled. Of generic code it compiles the collections that the types keep in
/// their fields, with the types that they keep; other generic code is compiled where it is first used.
/// It also has the data files' reader prepare for each kind of settings.
/// </summary>
public static class Precompiler
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    private const BindingFlags Constructors = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance;

    private static readonly Queue<Assembly> Waiting = [];
    private static readonly HashSet<Assembly> Taken = [];
    private static readonly Lock Gate = new();
    private static Thread? worker;
    private static volatile bool isStopping;

    /// <summary>Queues the assemblies' code, each assembly once, and starts the worker if it is not running.</summary>
    public static void Add(params Assembly[] assemblies)
    {
        lock (Gate)
        {
            foreach (var assembly in assemblies)
            {
                if (!Waiting.Contains(assembly) && !Taken.Contains(assembly))
                    Waiting.Enqueue(assembly);
            }
            isStopping = false;
            if (worker is { IsAlive: true } || Waiting.Count == 0)
                return;
            worker = new Thread(Run) { IsBackground = true, Name = "Precompiler" };
            worker.Start();
        }
    }

    /// <summary>Ends the work after the method in hand; what is still queued is dropped.</summary>
    public static void Stop()
    {
        lock (Gate)
        {
            isStopping = true;
            Waiting.Clear();
        }
    }

    private static void Run()
    {
        var generics = new HashSet<Type>();
        while (!isStopping && Next() is { } assembly)
        {
            var (kept, settings) = (new List<Type>(), new List<Type>());
            foreach (var type in TypesOf(assembly))
            {
                if (type is not { ContainsGenericParameters: false })
                    continue;
                Compile(type);
                kept.AddRange(KeptGenerics(type).Where(generics.Add));
                if (type.IsAssignableTo(typeof(SettingsAsset)) && !type.IsAbstract)
                    settings.Add(type);
            }
            foreach (var type in kept)
                Compile(type);
            foreach (var type in settings)
                PrepareReader(type);
        }
    }

    /// <summary>
    /// Has the data files' reader work out how to read a kind of settings, which it otherwise does, at some length, the
    /// first time that a screen asks for them. It reads no file and makes no settings.
    /// </summary>
    private static void PrepareReader(Type settings)
    {
        if (isStopping)
            return;
        try
        {
            DataFile.Options.GetTypeInfo(settings);
        }
        catch (Exception exception) when (exception is NotSupportedException or InvalidOperationException or ArgumentException)
        {
            // Read, or refused, where it is asked for.
        }
    }

    private static Assembly? Next()
    {
        lock (Gate)
        {
            if (!Waiting.TryDequeue(out var assembly))
                return null;
            Taken.Add(assembly);
            return assembly;
        }
    }

    private static Type?[] TypesOf(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException exception)
        {
            return exception.Types;
        }
    }

    /// <summary>The closed generic types of the type's fields, with their own nested types, such as their enumerators.</summary>
    private static IEnumerable<Type> KeptGenerics(Type type)
    {
        FieldInfo[] fields;
        try
        {
            fields = type.GetFields(Declared);
        }
        catch (Exception exception) when (exception is TypeLoadException or FileNotFoundException)
        {
            yield break;
        }
        foreach (var field in fields)
        {
            var kept = field.FieldType;
            if (!kept.IsConstructedGenericType || kept.ContainsGenericParameters)
                continue;
            yield return kept;
            var arguments = kept.GetGenericArguments();
            foreach (var nested in kept.GetGenericTypeDefinition().GetNestedTypes(BindingFlags.Public | BindingFlags.NonPublic))
            {
                if (nested.GetGenericArguments().Length == arguments.Length && Close(nested, arguments) is { } closed)
                    yield return closed;
            }
        }
    }

    private static Type? Close(Type definition, Type[] arguments)
    {
        try
        {
            return definition.MakeGenericType(arguments);
        }
        catch (ArgumentException)
        {
            // The nested type constrains its arguments otherwise.
            return null;
        }
    }

    private static void Compile(Type type)
    {
        MethodBase[] methods;
        try
        {
            methods = [.. type.GetMethods(Declared), .. type.GetConstructors(Constructors)];
        }
        catch (Exception exception) when (exception is TypeLoadException or FileNotFoundException)
        {
            return;
        }
        foreach (var method in methods)
        {
            if (isStopping)
                return;
            if (!HasBody(method))
                continue;
            try
            {
                // Without an entry point of its own, a method that implements an interface in private, as every routine's
                // steps do, would be passed over.
                method.MethodHandle.GetFunctionPointer();
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
            catch (Exception exception) when (exception is not OutOfMemoryException)
            {
                // A method whose signature names what this process cannot load is compiled, or refused, where it is called.
            }
        }
    }

    private static bool HasBody(MethodBase method) =>
        !method.IsAbstract && !method.ContainsGenericParameters && (method.Attributes & MethodAttributes.PinvokeImpl) == 0
        && (method.MethodImplementationFlags & (MethodImplAttributes.InternalCall | MethodImplAttributes.Runtime)) == 0;
}
