using System.Diagnostics;
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Orvanta.Testing;

/// <summary>
/// Runs a lambda in a process of its own, where the engine's and the game's singletons are new. The variables that it
/// captures travel there and back as JSON, so they must be plain data; captured <c>this</c> and delegates stay behind.
/// </summary>
public static class Isolated
{
    private const string Switch = "--isolated";

    public static void Run(Action body) => Run(typeof(Isolated), nameof(Invoke), body, "");

    /// <summary>
    /// Runs the body through a static method of <paramref name="host"/> that takes the body and <paramref name="argument"/>,
    /// and prepares whatever the body is to be called with.
    /// </summary>
    public static void Run(Type host, string hostMethod, Delegate body, string argument)
    {
        string file = Path.GetTempFileName();
        try
        {
            var method = body.Method;
            var job = new Job(host.AssemblyQualifiedName!, hostMethod, method.DeclaringType!.AssemblyQualifiedName!, method.MetadataToken, argument);
            File.WriteAllText(file, JsonSerializer.Serialize(job with { Captures = Captures.Save(body.Target) }));
            RunChild(method.Module.Assembly, file);
            Captures.Restore(body.Target, JsonSerializer.Deserialize<Job>(File.ReadAllText(file))!.Captures);
        }
        finally
        {
            File.Delete(file);
        }
    }

    public static bool IsRequested(string[] args) => args is [Switch, _];

    /// <summary>The child's side: the entry point of every program that uses <see cref="Run(Action)"/> hands over to it.</summary>
    public static int Serve(string[] args)
    {
        if (!IsRequested(args))
            return 2;
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.DefaultThreadCurrentUICulture = CultureInfo.GetCultureInfo("en-US");
        var job = JsonSerializer.Deserialize<Job>(File.ReadAllText(args[1]))!;
        try
        {
            File.WriteAllText(args[1], JsonSerializer.Serialize(job with { Captures = Execute(job) }));
            return 0;
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine(exception);
            return 1;
        }
    }

    private static void Invoke(Action body, string argument) => body();

    private static Dictionary<string, string> Execute(Job job)
    {
        var owner = Type.GetType(job.BodyType, throwOnError: true)!;
        var method = (MethodInfo)owner.Module.ResolveMethod(job.BodyToken)!;
        object? target = method.IsStatic ? null : RuntimeHelpers.GetUninitializedObject(owner);
        Captures.Restore(target, job.Captures);

        var host = Type.GetType(job.HostType, throwOnError: true)!
            .GetMethod(job.HostMethod, BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)!;
        var body = method.CreateDelegate(host.GetParameters()[0].ParameterType, target);
        host.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [body, job.Argument], null);
        return Captures.Save(target);
    }

    private static void RunChild(Assembly program, string jobFile)
    {
        var start = new ProcessStartInfo("dotnet", [program.Location, Switch, jobFile]) { RedirectStandardError = true };
        start.Environment["TZ"] = "UTC";
        using var child = Process.Start(start)!;
        string errors = child.StandardError.ReadToEnd();
        child.WaitForExit();
        if (child.ExitCode != 0)
            throw new IsolatedFailure(errors.Length > 0 ? errors : $"The process ended with code {child.ExitCode}.");
    }

    private sealed record Job(string HostType, string HostMethod, string BodyType, int BodyToken, string Argument)
    {
        public Dictionary<string, string> Captures { get; init; } = [];
    }
}

/// <summary>What an isolated body threw, as text.</summary>
public sealed class IsolatedFailure(string message) : Exception(message);
