namespace ORV.Idle;

/// <summary>A place on a building's road where its vehicles stop to be served. It wakes when the building is first built.</summary>
public sealed class IdleTriggerAction : Component, ITriggerListener
{
    public enum IdleActionEnum
    {
        NONE = -1,
        STOP = 1,
    }

    public IdleActionEnum m_Action = IdleActionEnum.STOP;
    public Action? m_EnteredEvent;

    /// <summary>A frame after the vehicle drives on.</summary>
    public Action<IdleTriggerAction>? m_DoneEvent;

    /// <summary>Seconds of engine time.</summary>
    public float m_StopWaitTime = 1;

    private IdleObject? idleObject;
    private Collider? kCollider;
    private readonly HashSet<SplineObject> standing = [];

    public bool isEnabled => kCollider?.Enabled ?? false;

    public void OnUpgradeLevel(int level)
    {
        if (level > 0)
            kCollider?.Enabled = true;
    }

    public void OnTriggerEntered(Collider visitor)
    {
        m_EnteredEvent?.Invoke();
        // A vehicle that is already held would otherwise remember a speed of 0, and stand for ever.
        if (visitor.Entity.GetInParents<SplineObject>() is { } vehicle && standing.Add(vehicle))
            StartRoutine(StopObjectRoutine(vehicle));
    }

    protected override void OnStart()
    {
        idleObject = Entity.GetInParents<IdleObject>();
        if (idleObject is null)
            return;
        idleObject.OnUpgradeLevel += OnUpgradeLevel;
        kCollider = Entity.Get<Collider>();
        kCollider?.Enabled = idleObject.CurrentLevel > 0;
    }

    protected override void OnDestroy() => idleObject?.OnUpgradeLevel -= OnUpgradeLevel;

    private IEnumerator StopObjectRoutine(SplineObject vehicle)
    {
        if (m_Action == IdleActionEnum.STOP)
        {
            float speed = vehicle.speed;
            vehicle.speed = 0;
            yield return Wait.Seconds(m_StopWaitTime);
            // An upgrade meanwhile has set the vehicle's new pace, which the one from before must not undo.
            if (vehicle.speed == 0)
                vehicle.speed = speed;
        }
        yield return null;
        standing.Remove(vehicle);
        m_DoneEvent?.Invoke(this);
    }
}
