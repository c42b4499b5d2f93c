using System.Collections.Concurrent;

namespace Orvanta.Engine;

/// <summary>The thread that runs the frames. Tasks awaited on it resume on it, in a later pass of the frame.</summary>
public static class MainThread
{
    private static readonly TimeSpan LongFrame = TimeSpan.FromMilliseconds(50);
    private static readonly ConcurrentQueue<Action> Posted = [];
    private static int threadId;

    public static bool IsCurrent => Environment.CurrentManagedThreadId == threadId;

    /// <summary>Queues a call from any thread. It never runs inside this call.</summary>
    public static void Post(Action call) => Posted.Enqueue(call);

    /// <summary>A completion source whose awaiters are posted, even when it is completed on the main thread.</summary>
    public static TaskCompletionSource<T> NewCompletion<T>() => new(TaskCreationOptions.RunContinuationsAsynchronously);

    internal static void Claim()
    {
        threadId = Environment.CurrentManagedThreadId;
        SynchronizationContext.SetSynchronizationContext(new Context());
    }

    /// <summary>
    /// Calls that are posted meanwhile wait for the next frame, and so do those that find the frame already long: at least
    /// one runs each frame, and the order is kept.
    /// </summary>
    internal static void RunPosted()
    {
        for (int due = Posted.Count; due > 0 && Posted.TryDequeue(out var call); due--)
        {
            GameLog.Guard(call);
            if (Time.SpentOnFrame > LongFrame)
                return;
        }
    }

    private sealed class Context : SynchronizationContext
    {
        public override void Post(SendOrPostCallback callback, object? state) => MainThread.Post(() => callback(state));

        public override SynchronizationContext CreateCopy() => this;
    }
}
