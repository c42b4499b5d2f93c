namespace Orvanta.Engine;

/// <summary>Engine work that is done at the start of the next frame. A routine can yield it.</summary>
public class Operation : Wait
{
    private static readonly Queue<Operation> Pending = [];
    private readonly Action work;

    internal Operation(Action work)
    {
        this.work = work;
        Pending.Enqueue(this);
    }

    public bool IsDone { get; private set; }

    public float Progress => IsDone ? 1 : 0;

    public override bool IsOver => IsDone;

    internal static void RunPending()
    {
        for (int due = Pending.Count; due > 0; due--)
        {
            var operation = Pending.Dequeue();
            GameLog.Guard(operation.work);
            operation.IsDone = true;
        }
    }
}
