namespace Orvanta;

/// <summary>The inside of a junction, where no vehicle begins to brake.</summary>
public sealed class CrossZone : Component, ITriggerListener
{
    public void OnTriggerEntered(Collider visitor) => visitor.Entity.GetInParents<SplineObject>()?.EnableBraking = false;

    public void OnTriggerLeft(Collider visitor) => visitor.Entity.GetInParents<SplineObject>()?.EnableBraking = true;
}
