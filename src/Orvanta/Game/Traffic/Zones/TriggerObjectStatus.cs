namespace Orvanta;

/// <summary>A danger zone: warns the HUD of one thing at a time that travels through it in the zone's direction.</summary>
public sealed class TriggerObjectStatus : Component, ITriggerListener
{
    public ObjectTriggerStatus m_EnterStatus;
    public LayerMask layerMask;

    private Collider? objectInTrigger;

    public enum ObjectTriggerStatus
    {
        NONE = -1,
        ENTER_TRAIN = 1,
        ENTER_PEDESTRIAN = 2,
        ENTER_ANIMAL = 3,
        ENTER_CAR = 4,
    }

    public void OnTriggerEntered(Collider visitor)
    {
        if (objectInTrigger is null && layerMask.Contains(visitor.Entity.Layer) && visitor.Transform.FacesSameWayAs(Transform))
            Follow(visitor);
    }

    /// <summary>However it leaves: a visitor that has turned, crashed or been reset must not hold the zone for ever.</summary>
    public void OnTriggerLeft(Collider visitor)
    {
        if (visitor == objectInTrigger)
            Follow(null);
    }

    protected override void OnDisable()
    {
        if (objectInTrigger is not null)
            Follow(null);
    }

    private void Follow(Collider? visitor)
    {
        objectInTrigger = visitor;
        GameManager.Instance.HandleTriggerOjectStatusChanged(m_EnterStatus, visitor is not null);
    }
}
