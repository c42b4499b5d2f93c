namespace Orvanta;

/// <summary>The finish of the target vehicles. Loop vehicles pass through it.</summary>
public sealed class FinishCourse : Component, ITriggerListener
{
    public void OnTriggerEntered(Collider visitor)
    {
        if (visitor.Entity.GetInParents<SplineObject>() is { loopDriving: false } vehicle)
            vehicle.FinishCourse();
    }
}
