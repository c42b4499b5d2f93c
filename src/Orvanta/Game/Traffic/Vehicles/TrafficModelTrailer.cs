namespace Orvanta;

/// <summary>A trailer, whose entity sits at the hitch. It takes the heading that the course had a little earlier.</summary>
public sealed class TrafficModelTrailer : Component
{
    /// <summary>The lag, in course time.</summary>
    public float time = 0.01f;
    public required Collider Collider;

    public Quaternion TargetRotation { get; set; } = Quaternion.Identity;

    public static Vector3 RotatePointAroundPivot(Vector3 point, Vector3 pivot, Vector3 angles) =>
        pivot + Rotations.FromAngles(angles).Rotate(point - pivot);

    public void UpdateRotation() => Transform.Rotation = TargetRotation;
}
