namespace Orvanta;

/// <summary>One stage of a level: a camera point and the vehicles below its entity.</summary>
public sealed class SubLevel : Component
{
    public required Transform cameraTransform;

    public List<SplineObject> Cars => field ??= Entity.GetAllInChildren<SplineObject>(includeInactive: true);

    public List<SplineObject> LoopCars => Cars.FindAll(car => car.loopDriving);

    public List<SplineObject> TargetCars => Cars.FindAll(car => !car.loopDriving);
}
