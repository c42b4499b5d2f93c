namespace Vantor.Workers;

public enum TaskState
{
    Waiting,
    Running,
    Succeeded,
    Failed,
    Aborted,
}

/// <summary>A job of a <see cref="Worker{T}"/>. Once executed, it ends itself, on that frame or a later one.</summary>
public abstract class Task
{
    public TaskState CurrentState { get; private set; }

    public bool IsFinished => CurrentState > TaskState.Running;

    /// <summary>Asked when the task's turn has come; an invalid one is aborted.</summary>
    public virtual bool IsValidTask => true;

    /// <summary>Whether running this task right after the other comes to the same as running neither.</summary>
    public virtual bool WouldCancel(Task task) => false;

    public virtual bool IsTheSameAs(Task task) => false;

    public virtual void Execute() => CurrentState = TaskState.Running;

    public void Success() => CurrentState = TaskState.Succeeded;

    public void Fail() => CurrentState = TaskState.Failed;

    public void Abort() => CurrentState = TaskState.Aborted;
}
