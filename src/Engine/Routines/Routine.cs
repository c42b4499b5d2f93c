namespace Orvanta.Engine;

/// <summary>The handle of a running routine. Yield it to wait for the routine's end.</summary>
public sealed class Routine : Wait
{
    private readonly Stack<IEnumerator> nesting = [];
    private readonly Component owner;
    private readonly int epoch;
    private Wait? awaited;
    private long suspendedFrame;
    private bool isStopped;

    internal Routine(Component owner, IEnumerator steps)
    {
        this.owner = owner;
        epoch = owner.RoutineEpoch;
        isStopped = !owner.Entity.IsLive || owner.IsDestroyed;
        nesting.Push(steps);
    }

    /// <summary>Ended, stopped, or dead with its entity.</summary>
    public override bool IsOver => isStopped || epoch != owner.RoutineEpoch;

    /// <summary>No further step runs. Called from within the routine, the current step still runs to its yield.</summary>
    public void Stop() => isStopped = true;

    internal void ResumeIfDue(bool atEndOfFrame)
    {
        if (atEndOfFrame ? awaited == EndOfFrame : awaited != EndOfFrame && suspendedFrame != Time.Frame)
            Resume();
    }

    internal void Resume()
    {
        try
        {
            if (!IsOver && (awaited is null || awaited.IsOver))
                RunToNextWait();
        }
        catch (Exception exception)
        {
            Stop();
            GameLog.Exception(exception, owner);
        }
    }

    private void RunToNextWait()
    {
        while (!IsOver && nesting.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                nesting.Pop();
            }
            else if (steps.Current is IEnumerator nested)
            {
                nesting.Push(nested);
            }
            else
            {
                (awaited, suspendedFrame) = ((Wait?)steps.Current, Time.Frame);
                return;
            }
        }
        Stop();
    }
}
