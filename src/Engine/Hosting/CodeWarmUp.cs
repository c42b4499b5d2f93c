using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Orvanta.Engine;

/// <summary>
/// Compiles code on other threads while the start screen shows, so that the frames of the start do not stop to compile
/// each method at its first call, nor to learn how each kind of data file is read.
/// </summary>
public static class CodeWarmUp
{
    private const BindingFlags Declared =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    private static int hasBegun;

    /// <summary>
    /// Once a process. The assemblies' types are taken in the order given, by so many threads; the assemblies themselves
    /// are listed on the first of them, so that nothing of this is paid on the calling thread.
    /// </summary>
    public static void Begin(IEnumerable<Assembly> assemblies, int threads)
    {
        if (Interlocked.Exchange(ref hasBegun, 1) == 1)
            return;
        var types = new Lazy<Type[]>(() => [.. assemblies.SelectMany(TypesOf)]);
        var queue = new Lazy<ConcurrentQueue<Type>>(() => new(types.Value));
        for (int i = 0; i < threads; i++)
        {
            // The data files are read early in the start, so one thread prepares them first.
            bool preparesDataFiles = i == 0;
            new Thread(() => Try(() => WarmUp(types, queue, preparesDataFiles))) { IsBackground = true, Name = "Code warm-up" }.Start();
        }
    }

    private static void WarmUp(Lazy<Type[]> types, Lazy<ConcurrentQueue<Type>> queue, bool preparesDataFiles)
    {
        if (preparesDataFiles)
        {
            // A type that fails to load only leaves itself out, here and below.
            foreach (var type in types.Value)
                Try(() =>
                {
                    if (type.IsAssignableTo(typeof(SettingsAsset)) && !type.IsAbstract)
                        DataFile.Prepare(type);
                });
        }
        while (queue.Value.TryDequeue(out var type))
            Try(() => Compile(type));
    }

    /// <summary>What fails here fails again at its first use on the main thread, where it is reported.</summary>
    private static void Try(Action warmUp)
    {
        try
        {
            warmUp();
        }
        catch (Exception)
        {
            // A warm-up only saves time: the game goes on without it.
        }
    }

    private static Type[] TypesOf(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partly)
        {
            return [.. partly.Types.OfType<Type>()];
        }
    }

    private static void Compile(Type type)
    {
        if (type.ContainsGenericParameters)
            return;
        foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
        {
            if (!method.IsAbstract && !method.ContainsGenericParameters && method.GetMethodBody() is not null)
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
    }
}
