/*
 * Holds a queue of tasks and runs them in turn in a routine on the host object. RegisterTask only
 * queues; TryRunTasks, which Unlock also calls, starts the routine. Before each task, TakeNext
 * drops the waiting pairs that have no lasting effect, and CurrentTask keeps a second routine from
 * starting while a task runs.
 */
namespace Vantor.Workers;

/// <summary>Runs tasks one after another on the host object, leaving out those that would come to nothing.</summary>
public class Worker<T> where T : Task
{
    private readonly List<T> queue = [];
    private readonly Semaphore locks = new();

    public T? CurrentTask { get; private set; }

    public bool IsLocked => locks.IsLocked;

    public int LockDepth => locks.Value;

    /// <summary>The running task goes on, and no other begins.</summary>
    public void Lock() => locks.Raise();

    public void Unlock()
    {
        // Locks are counted, so after two calls of Lock only the second Unlock lets the queue run.
        locks.Release();
        TryRunTasks();
    }

    public void RegisterTask(T task)
    {
        if (queue.Contains(task))
            Log.Error("Task already registered!");
        else
            queue.Add(task);
    }

    public void TryRunTasks()
    {
        if (!IsLocked && CurrentTask is null)
            Core.HostObject.StartRoutine(Process());
    }

    private IEnumerator Process()
    {
        while (!IsLocked && TakeNext() is { } task)
        {
            // Set before Begin, so that a task which calls TryRunTasks while it executes starts no
            // second routine.
            CurrentTask = task;
            Begin(task);
            // A task that ends within Begin skips the wait, and the next one starts in the same
            // step.
            while (!task.IsFinished)
                yield return null;
            CurrentTask = null;
        }
    }

    private static void Begin(T task)
    {
        try
        {
            if (task.IsValidTask)
                task.Execute();
            else
                task.Abort();
        }
        catch (Exception exception)
        {
            GameLog.Exception(exception);
            // Marks the task as finished; otherwise the loop in Process would wait for it forever.
            task.Fail();
        }
    }

    private T? TakeNext()
    {
        // Repeated because a removal creates new neighbours: in A, B, undo B, undo A, dropping the
        // middle pair brings the outer two together.
        while (DropCancellingPair() || ProcessAbaPattern())
            continue;
        if (queue is not [var next, ..])
            return null;
        queue.RemoveAt(0);
        return next;
    }

    private bool DropCancellingPair() => DropPairAtFirst(1, i => queue[i + 1].WouldCancel(queue[i]));

    /// <summary>Of a task, another, and the first again, only the last has a lasting effect.</summary>
    private bool ProcessAbaPattern() => DropPairAtFirst(2, i => queue[i + 2].IsTheSameAs(queue[i]));

    /// <summary>
    /// Aborts and removes the items at i and i + 1, whatever the look-ahead. With 2, the queue A,
    /// B, A matches at 0 and keeps the last A.
    /// </summary>
    private bool DropPairAtFirst(int lookAhead, Func<int, bool> matches)
    {
        for (int i = 0; i + lookAhead < queue.Count; i++)
        {
            if (!matches(i))
                continue;
            queue[i].Abort();
            queue[i + 1].Abort();
            queue.RemoveRange(i, 2);
            return true;
        }
        return false;
    }
}
