namespace Orvanta.Engine;

/// <summary>Spheres of radius 1, made of nearly equal triangles.</summary>
public static class Geodesic
{
    private static readonly List<Vector3[]> ByDetail = [Icosahedron()];

    /// <summary>Three corners for each triangle; every step of detail splits each triangle in four.</summary>
    public static ReadOnlySpan<Vector3> Triangles(int detail)
    {
        lock (ByDetail)
        {
            while (ByDetail.Count <= detail)
                ByDetail.Add([.. ByDetail[^1].Chunk(3).SelectMany(corners => Split(corners[0], corners[1], corners[2]))]);
            return ByDetail[detail];
        }
    }

    private static Vector3[] Split(Vector3 a, Vector3 b, Vector3 c)
    {
        var (ab, bc, ca) = (Vector3.Normalize(a + b), Vector3.Normalize(b + c), Vector3.Normalize(c + a));
        return [a, ab, ca, b, bc, ab, c, ca, bc, ab, bc, ca];
    }

    private static Vector3[] Icosahedron()
    {
        var corners = new List<Vector3>();
        for (int i = 0; i < 10; i += 2)
        {
            var (a, b, c, d) = (Belt(i), Belt(i + 1), Belt(i + 2), Belt(i + 3));
            corners.AddRange([Vector3.UnitY, a, c, a, b, c, c, b, d, -Vector3.UnitY, d, b]);
        }
        return [.. corners];

        // The ten corners between the poles zigzag around the equator.
        static Vector3 Belt(int step)
        {
            var (sin, cos) = MathF.SinCos(step % 10 * MathF.Tau / 10);
            return Vector3.Normalize(new Vector3(sin, step % 2 == 0 ? 0.5f : -0.5f, cos));
        }
    }
}
