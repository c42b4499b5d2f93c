namespace Orvanta;

// Braking. A box is slid ahead of the vehicle, and whatever it meets that faces the same way is a reason to stop.
public abstract partial class SplineObject
{
    private const float DegreesPerSideSpeed = 20;
    private const float MostSideSpeed = 1.1f;

    private static readonly Quaternion RayHeadAtRest = Rotations.FromAngles(0, 0, 1);

    public float raycastDetectLength = 3;

    /// <summary>The full size of the box.</summary>
    public Vector3 boxRayHead = new(8, 2, 6);

    /// <summary>What the vehicle can see.</summary>
    public LayerMask layerMask;

    private Quaternion rayHeadRotation = Quaternion.Identity;

    /// <summary>1 while something is ahead, 0 while the way is free.</summary>
    public float Brake { get; private set; }

    /// <summary>Off inside a junction, where a vehicle keeps a brake that it has but does not begin to brake.</summary>
    public bool EnableBraking { get; set; } = true;

    /// <summary>Where the box starts, and the way that it slides.</summary>
    public Transform? rayHead => Model?.Steering;

    protected override void OnPhysicsStep()
    {
        if (!isReadyToDrive || !IsDriving || !Has(CollisionOptions.ALLOW_USE_RAYCAST))
            return;
        if (rayHead is not { } head)
        {
            GameLog.Error($"{Entity.Name} model is null!");
            return;
        }

        if (!Physics.CastBox(head.Position, boxRayHead / 2, Transform.Rotation, head.Forward, raycastDetectLength, layerMask,
            out var hit))
        {
            Brake = 0;
            rayHeadRotation = SplineVelocity.Z > 0 ? TurnIntoBend() : RayHeadAtRest;
        }
        else if (EnableBraking && head.FacesSameWayAs(hit.Collider.Owner.Transform))
        {
            Brake = 1;
        }
    }

    private Quaternion TurnIntoBend() =>
        Rotations.FromAngles(0, DegreesPerSideSpeed * Maths.Clamp(ObjectVelocity.X, -MostSideSpeed, MostSideSpeed), 0);
}
