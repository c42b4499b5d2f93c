namespace Vantor.Events;

/// <summary>A list of stored calls. It does nothing until its owner has initialized it.</summary>
public abstract class EventBase<TAction> where TAction : EventActionBase
{
    public List<TAction> actions = [];

    public virtual void Initialize() => actions.ForEach(action => action.Initialize());
}

public sealed class Event : EventBase<EventAction>
{
    public void Execute() => actions.ForEach(action => action.Execute());
}

public sealed class Event<T> : EventBase<EventAction>
{
    private List<EventAction<T>> genericActions = [];

    public override void Initialize()
    {
        genericActions = actions.ConvertAll(action => (EventAction<T>)action);
        genericActions.ForEach(action => action.Initialize());
    }

    public void Execute(T parameter) => genericActions.ForEach(action => action.Execute(parameter));
}
