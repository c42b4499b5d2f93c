namespace Orvanta.Engine;

/// <summary>
/// A piece of an entity's behaviour, driven through the hooks that it overrides. An exception that leaves a hook is
/// logged and stops no other component.
/// </summary>
public abstract class Component
{
    private bool isAwake;
    private bool hasStarted;

    public Entity Entity { get; private set; } = null!;

    public Transform Transform => Entity.Transform;

    /// <summary>The component's own switch. A disabled component still wakes, and its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Entity is not null)
                Refresh();
        }
    } = true;

    /// <summary>Enabled on a live entity: true from <see cref="OnEnable"/> to <see cref="OnDisable"/>.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool IsTicking => IsLive && hasStarted;

    /// <summary>The per-frame lists that the component is on.</summary>
    internal Hooks ListedFor { get; set; }

    /// <summary>Counts the entity's deactivations, by which a routine knows that it has died.</summary>
    internal int RoutineEpoch { get; private set; }

    /// <summary>
    /// Runs the routine's first step now and the others on later frames, until it ends or the entity is deactivated.
    /// On an entity that is not live nothing runs.
    /// </summary>
    public Routine StartRoutine(IEnumerator steps) => Routines.Start(this, steps);

    public void StopAllRoutines() => RoutineEpoch++;

    /// <summary>Removes this component alone at the end of the frame.</summary>
    public void DestroyComponent() => Lifecycle.Doom(this);

    public override string ToString() => $"{Entity?.Name} ({GetType().Name})";

    /// <summary>Once, when the entity first becomes live; parents before children.</summary>
    protected virtual void OnWake() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update, when everything that came to life with it has woken.</summary>
    protected virtual void OnStart() { }

    /// <summary>Before each physics step of <see cref="Time.PhysicsStep"/> seconds.</summary>
    protected virtual void OnPhysicsStep() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that has woken.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnAppPause(bool paused) { }

    protected virtual void OnAppFocus(bool focused) { }

    protected virtual void OnAppQuit() { }

    internal void AttachTo(Entity entity)
    {
        Entity = entity;
        Refresh();
    }

    /// <summary>Brings the hooks in line with the switches. Any hook may flip them again, so each is read afresh.</summary>
    internal void Refresh()
    {
        if (!Entity.IsLive)
            StopAllRoutines();
        if (!isAwake && Entity.IsLive && !IsDestroyed)
        {
            isAwake = true;
            Call(Hooks.Wake);
        }

        bool live = Enabled && Entity.IsLive && !IsDestroyed;
        if (live == IsLive)
            return;
        IsLive = live;
        if (live)
            Lifecycle.Enlist(this, needsStart: !hasStarted);
        Call(live ? Hooks.Enable : Hooks.Disable);
    }

    internal void StartIfDue()
    {
        if (hasStarted || !IsLive)
            return;
        hasStarted = true;
        Call(Hooks.Start);
    }

    internal void Finish()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        Refresh();
        if (isAwake)
            Call(Hooks.Destroy);
        StopAllRoutines();
    }

    internal void Call(Hooks hook, bool argument = false)
    {
        try
        {
            Dispatch(hook, argument);
        }
        catch (Exception exception)
        {
            GameLog.Exception(exception, this);
        }
    }

    /// <summary>The per-frame hooks that a component type overrides; it is kept off the other lists.</summary>
    internal static Hooks FrameHooksOf(Component component)
    {
        static Hooks IfOverridden(Action method, Hooks hook) => method.Method.DeclaringType == typeof(Component) ? Hooks.None : hook;

        return IfOverridden(component.OnPhysicsStep, Hooks.PhysicsStep)
            | IfOverridden(component.OnUpdate, Hooks.Update)
            | IfOverridden(component.OnLateUpdate, Hooks.LateUpdate);
    }

    private void Dispatch(Hooks hook, bool argument)
    {
        switch (hook)
        {
            case Hooks.Update: OnUpdate(); break;
            case Hooks.PhysicsStep: OnPhysicsStep(); break;
            case Hooks.LateUpdate: OnLateUpdate(); break;
            case Hooks.Wake: OnWake(); break;
            case Hooks.Enable: OnEnable(); break;
            case Hooks.Start: OnStart(); break;
            case Hooks.Disable: OnDisable(); break;
            case Hooks.Destroy: OnDestroy(); break;
            case Hooks.AppPause: OnAppPause(argument); break;
            case Hooks.AppFocus: OnAppFocus(argument); break;
            case Hooks.AppQuit: OnAppQuit(); break;
        }
    }
}
