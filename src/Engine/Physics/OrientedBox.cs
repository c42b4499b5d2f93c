using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Orvanta.Engine;

/// <summary>A box anywhere in the world, turned any way.</summary>
internal readonly record struct OrientedBox(Vector3 Center, Vector3 HalfExtents, Quaternion Rotation)
{
    private const float Thinnest = 1e-3f;

    /// <summary>The half extents, never zero: a flat box has no inside for the solver to work with.</summary>
    public Vector3 SolidHalfExtents => Vector3.Max(HalfExtents, new Vector3(Thinnest));

    public SupportPrimitives.Box Shape => new(SolidHalfExtents);

    public AlignedBox Bounds()
    {
        var axes = Matrix4x4.CreateFromQuaternion(Rotation);
        var reach = Vector3.Abs(new Vector3(axes.M11, axes.M12, axes.M13)) * HalfExtents.X
            + Vector3.Abs(new Vector3(axes.M21, axes.M22, axes.M23)) * HalfExtents.Y
            + Vector3.Abs(new Vector3(axes.M31, axes.M32, axes.M33)) * HalfExtents.Z;
        return new AlignedBox(Center - reach, Center + reach);
    }

    public bool Contains(Vector3 point) =>
        Vector3.LessThanOrEqualAll(Vector3.Abs(Quaternion.Conjugate(Rotation).Rotate(point - Center)), HalfExtents);

    public bool Overlaps(in OrientedBox other) =>
        NarrowPhase.Overlap(Shape, other.Shape, (JQuaternion)Rotation, other.Rotation, Center, other.Center);

    /// <summary>How far it can slide before it meets the other box: 0 when they overlap, infinite when it misses.</summary>
    public float DistanceAlong(Vector3 direction, in OrientedBox other) =>
        NarrowPhase.Sweep(
            Shape, other.Shape, (JQuaternion)Rotation, other.Rotation, Center, other.Center, direction, JVector.Zero,
            out _, out _, out _, out float distance)
            ? distance
            : float.PositiveInfinity;

    /// <summary>Where two overlapping boxes meet, and the way out for this one.</summary>
    public (Vector3 Point, Vector3 Normal) Meet(in OrientedBox other) =>
        NarrowPhase.MprEpa(
            Shape, other.Shape, (JQuaternion)Rotation, other.Rotation, Center, other.Center, out var ours, out var theirs,
                out var normal, out _)
            ? ((ours + theirs) * 0.5f, -normal)
            : ((Center + other.Center) / 2, (Center - other.Center).Normalized());
}
