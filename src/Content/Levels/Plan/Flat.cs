namespace Orvanta.Content;

/// <summary>Geometry on the ground, where a <see cref="Vector2"/> holds (x, z).</summary>
public static class Flat
{
    /// <summary>A quarter turn to the right, seen from above.</summary>
    public static Vector2 Right(this Vector2 direction) => new(direction.Y, -direction.X);

    public static Vector3 Raised(this Vector2 point, float height = 0) => new(point.X, height, point.Y);

    public static Vector2 OnGround(this Vector3 point) => new(point.X, point.Z);

    /// <summary>Degrees to the right of +z.</summary>
    public static float Heading(this Vector2 direction) => MathF.Atan2(direction.X, direction.Y) * Maths.RadiansToDegrees;

    public static Vector2 FromHeading(float degrees) =>
        new(MathF.Sin(degrees * Maths.DegreesToRadians), MathF.Cos(degrees * Maths.DegreesToRadians));

    /// <summary>Degrees from one direction to another, positive to the right.</summary>
    public static float TurnTo(this Vector2 from, Vector2 to) => Maths.DeltaAngle(from.Heading(), to.Heading());

    /// <summary>A smooth bend from one point and direction to another, both ends included.</summary>
    public static IEnumerable<Vector2> Bend(Vector2 from, Vector2 leaving, Vector2 to, Vector2 arriving)
    {
        float span = Vector2.Distance(from, to);
        // Handles of this length give a circular arc when the two ends are alike.
        float handle = span / (3 * MathF.Pow(MathF.Cos(leaving.TurnTo(arriving) * Maths.DegreesToRadians / 4), 2));
        var (first, second) = (from + leaving * handle, to - arriving * handle);
        int steps = Math.Max(8, (int)(span / 2));
        for (int i = 0; i <= steps; i++)
        {
            float t = i / (float)steps, u = 1 - t;
            yield return u * u * u * from + 3 * u * u * t * first + 3 * u * t * t * second + t * t * t * to;
        }
    }
}
