namespace Vantor;

/// <summary>Gets work onto the main thread, and off it.</summary>
public static class ThreadUtility
{
    private static int mainThreadId;
    private static bool dispatcherHasRun;

    /// <summary>The queued calls. Adding is atomic, so any thread may do it.</summary>
    public static event Action? AwaitingCallbacks;

    public static bool IsMainThread => Environment.CurrentManagedThreadId == mainThreadId;

    public static void SetMainThreadId() => mainThreadId = Environment.CurrentManagedThreadId;

    /// <summary>Runs the call now on the main thread; from any other, in the next frame.</summary>
    public static void ExecuteOnMainThread(Action? callback)
    {
        if (callback is null)
            return;
        if (!IsMainThread)
        {
            AwaitingCallbacks += callback;
            return;
        }

        if (!dispatcherHasRun)
            Log.Warning("The dispatcher method has never been called. Invoke InvokeAwaitingCallbacks or install the host-object "
                + "service.");
        callback();
    }

    /// <summary>A call that throws is logged and stops no other. Calls queued meanwhile wait for the next time.</summary>
    public static void InvokeAwaitingCallbacks()
    {
        dispatcherHasRun = true;
        foreach (var call in Delegate.EnumerateInvocationList(Interlocked.Exchange(ref AwaitingCallbacks, null)))
            GameLog.Guard(call);
    }

    /// <summary>Errors are logged and never leave the worker. The callback runs on the worker too.</summary>
    public static void RunMethodInThread(Action? targetMethod, Action? callback = null) =>
        StartWorker(targetMethod, targetMethod!, callback);

    /// <inheritdoc cref="RunMethodInThread"/>
    public static void RunMethodInThreadAsync(Func<Task>? targetMethod, Action? callback = null) =>
        StartWorker(targetMethod, () => targetMethod!().GetAwaiter().GetResult(), callback);

    private static void StartWorker(Delegate? target, Action work, Action? callback)
    {
        if (target is null)
        {
            Log.Error("Target method passed to the thread is null");
            return;
        }

        string name = target.Method.Name;
        var finished = new TaskCompletionSource();
        BackgroundWork.Track(finished.Task);
        new Thread(Work) { Name = name, IsBackground = true }.Start();

        void Work()
        {
            Log.Info($"[Thread / {name}] Started");
            Log.Info($"[Thread / {name}] Result: {Run(work, name)}");
            GameLog.Guard(callback);
            finished.SetResult();
        }
    }

    private static string Run(Action work, string name)
    {
        try
        {
            work();
            return "Success";
        }
        catch (OperationCanceledException)
        {
            return "Async task cancelled.";
        }
        catch (ThreadInterruptedException)
        {
            Log.Error("Thread aborted while executing " + name);
            return "Aborted";
        }
        catch (Exception exception)
        {
            Log.Error($"Exception while executing thread:\n{exception}");
            return "Unexpected error";
        }
    }
}
