/*
 * Copies a free body's pose, shapes and velocities into its solver twin before a step and reads
 * the outcome back after it. BeforeStep takes over a transform that was moved by hand and reshapes
 * the twin if needed, AfterStep shifts the last two poses along, and Place sets the transform
 * somewhere between them. The local pose kept in placedLocally is how a later move by hand is
 * noticed.
 */
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Orvanta.Engine;

/// <summary>Keeps a free body and its twin in the solver's world in step. The twin's origin is the centre of mass.</summary>
internal sealed class FreeMotion(Body body, RigidBody twin)
{
    private (Vector3 Position, Quaternion Rotation) before, after;
    /// <summary>
    /// Null until a pose is first taken, so a new motion counts as moved by hand and starts from
    /// the transform.
    /// </summary>
    private (Vector3 Position, Quaternion Rotation)? placedLocally;
    private bool isShaped;

    public Body Body => body;

    public RigidBody Twin => twin;

    private (Vector3, Quaternion) LocalPose => (body.Transform.LocalPosition, body.Transform.LocalRotation);

    private bool WasMovedByHand => placedLocally != LocalPose;

    private Vector3 MassOffset => body.CenterOfMass * body.Transform.WorldScale;

    public void MarkReshaped() => isShaped = false;

    public void Strike(Vector3 impulse, Vector3 point)
    {
        // The impulse must meet the current pose, mass and velocity. The result is taken back at
        // once, or the next BeforeStep would overwrite it with the body's old velocity.
        BeforeStep();
        twin.ApplyImpulse(impulse, point);
        TakeVelocities();
    }

    public void BeforeStep()
    {
        if (WasMovedByHand)
            FollowTransform();
        if (!isShaped)
            Shape();
        twin.AffectedByGravity = body.UsesGravity;
        // Setting a velocity wakes the twin, so one that has gone to sleep is left alone.
        if (body.Velocity != (Vector3)twin.Velocity)
            twin.Velocity = body.Velocity;
        if (body.AngularVelocity != (Vector3)twin.AngularVelocity)
            twin.AngularVelocity = body.AngularVelocity;
    }

    public void AfterStep()
    {
        Quaternion rotation = twin.Orientation;
        (before, after) = (after, ((Vector3)twin.Position - rotation.Rotate(MassOffset), rotation));
        TakeVelocities();
    }

    public void Place(float share)
    {
        if (WasMovedByHand)
            return;
        body.Transform.SetPose(Vector3.Lerp(before.Position, after.Position, share),
            Rotations.Lerp(before.Rotation, after.Rotation, share));
        placedLocally = LocalPose;
    }

    private static Vector3 Limited(Vector3 vector, float limit) => vector.Length() > limit ? vector.Normalized() * limit : vector;

    /// <summary>
    /// The body gets the limited speeds and BeforeStep hands them on: with a limit of 80, a twin
    /// doing 100 enters the next step at 80.
    /// </summary>
    private void TakeVelocities() =>
        (body.Velocity, body.AngularVelocity) =
            (Limited(twin.Velocity, body.SpeedLimit), Limited(twin.AngularVelocity, body.SpinLimit));

    private void FollowTransform()
    {
        // Both poses are set, so that Place does not blend across the jump.
        before = after = (body.Transform.Position, body.Transform.Rotation);
        placedLocally = LocalPose;
        (twin.Position, twin.Orientation) = (after.Position + after.Rotation.Rotate(MassOffset), after.Rotation);
    }

    private void Shape()
    {
        isShaped = true;
        twin.ClearShapes(MassInertiaUpdateMode.Preserve);
        var toBody = Quaternion.Conjugate(body.Transform.Rotation);
        var size = Vector3.One;
        foreach (var solid in body.Solids)
        {
            var box = solid.Measure();
            var offset = toBody.Rotate(box.Center - body.Transform.Position) - MassOffset;
            var shape = new TransformedShape(new BoxShape(box.SolidHalfExtents * 2), offset,
                JMatrix.CreateFromQuaternion(toBody * box.Rotation));
            // The last solid's tag stays, so its layer decides for the whole twin.
            twin.Tag = solid;
            twin.AddShape(shape, MassInertiaUpdateMode.Preserve);
            // Each axis takes the widest single solid, not their combined span, and at least 1, so
            // that a small body does not get a tiny inertia.
            size = Vector3.Max(size, box.HalfExtents * 2);
        }

        // The inertia of an even box, taken about the centre of mass wherever that was put.
        var square = size * size * (body.Mass / 12);
        // With a zero inverse inertia no blow can turn the twin. Otherwise mass 1 and size (2, 1,
        // 1) give squares of (4, 1, 1) / 12 and an inverse of (6, 2.4, 2.4).
        var inverseInertia = body.SpinLimit > 0
            ? Vector3.One / new Vector3(square.Y + square.Z, square.X + square.Z, square.X + square.Y)
            : Vector3.Zero;
        var tensor = new JSymmetricMatrix { M11 = inverseInertia.X, M22 = inverseInertia.Y, M33 = inverseInertia.Z };
        twin.SetMassInertia(tensor, 1 / body.Mass, setAsInverse: true);
        (twin.Friction, twin.Restitution) = (body.Friction, body.Bounciness);
    }
}
