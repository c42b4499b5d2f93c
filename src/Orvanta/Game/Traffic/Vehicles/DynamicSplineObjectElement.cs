namespace Orvanta;

/// <summary>A loose part, which flies off at a crash that ends the level and is back in place after a reset.</summary>
public sealed class DynamicSplineObjectElement : Component
{
    /// <summary>Added to the vehicle's velocity, in its space.</summary>
    public Vector3 Toss = Vector3.UnitY;

    /// <summary>In radians a second.</summary>
    public Vector3 Spin;

    private (Vector3 Position, Quaternion Rotation) storedPose;
    private SplineObject? vehicle;

    public void OnCollision(Vector3 velocity)
    {
        var body = SetLoose(true);
        (body.Velocity, body.AngularVelocity) = (vehicle!.Transform.ToWorldDirection(Toss + velocity), Spin);
    }

    public void OnCarReset()
    {
        SetLoose(false).Stop();
        Transform.SetLocalPose(storedPose.Position, storedPose.Rotation);
    }

    protected override void OnWake()
    {
        storedPose = (Transform.LocalPosition, Transform.LocalRotation);
        vehicle = Entity.GetInParents<SplineObject>();
        vehicle?.OnObjectCollision += OnCollision;
        vehicle?.OnCarReset += OnCarReset;
    }

    protected override void OnDestroy()
    {
        vehicle?.OnObjectCollision -= OnCollision;
        vehicle?.OnCarReset -= OnCarReset;
    }

    /// <summary>While the part is in place its collider is off, and costs nothing.</summary>
    private Body SetLoose(bool loose)
    {
        var body = Entity.Require<Body>();
        body.IsKinematic = !loose;
        Entity.Get<Collider>()?.Enabled = loose;
        return body;
    }
}
