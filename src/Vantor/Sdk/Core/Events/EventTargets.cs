namespace Vantor.Events;

/// <summary>Marks a method that is meant to be called by event actions.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class EventMethodAttribute : Attribute;

/// <summary>A component that carries the argument of a command.</summary>
public abstract class EventParameterComponent : Component
{
    public Component? eventHost;
}

public static class LogEvents
{
    [EventMethod]
    public static void Info(string message) => Log.Info(message);

    [EventMethod]
    public static void Warning(string message) => Log.Warning(message);

    [EventMethod]
    public static void Error(string message) => Log.Error(message);
}
