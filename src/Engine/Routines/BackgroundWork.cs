namespace Orvanta.Engine;

/// <summary>
/// Counts work that runs on the machine's own clock, such as an HTTP exchange. A host that runs frames faster than real
/// time slows down while there is any, so that game time does not race past an answer that is a millisecond away.
/// </summary>
public static class BackgroundWork
{
    private static int pending;

    public static bool IsPending => Volatile.Read(ref pending) > 0;

    /// <summary>Counts a task until it ends. A worker should hand its result to the main thread before that.</summary>
    public static T Track<T>(T task) where T : Task
    {
        Interlocked.Increment(ref pending);
        task.ContinueWith(static _ => Interlocked.Decrement(ref pending), TaskScheduler.Default);
        return task;
    }
}
