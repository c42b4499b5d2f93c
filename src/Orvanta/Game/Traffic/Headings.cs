namespace Orvanta;

internal static class Headings
{
    /// <summary>Rounding leaves a right angle's dot product up to a degree to either side of zero.</summary>
    private const float RightAngleTolerance = 0.03f;

    /// <summary>Whether the two forward axes are less than 90° apart.</summary>
    public static bool FacesSameWayAs(this Transform transform, Transform other) =>
        Vector3.Dot(transform.Forward, other.Forward) > RightAngleTolerance;
}
