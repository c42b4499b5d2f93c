namespace Orvanta.Engine;

// Shapes that are turned about an axis, and balls.
public sealed partial class MeshBuilder
{
    /// <summary>Between the centres of its two ends, in any direction: a post, a wheel, a funnel.</summary>
    public MeshBuilder Cylinder(
        Vector3 from, Vector3 to, float radius, Color color, int sides = 8, float? endRadius = null, float bevel = 0)
    {
        var (length, end) = (Vector3.Distance(from, to), endRadius ?? radius);
        ReadOnlySpan<Vector2> outline = bevel <= 0
            ? [new(radius, 0), new(end, length)]
            : [new(radius - bevel, 0), new(radius, bevel), new(end, length - bevel), new(end - bevel, length)];
        using (At(from, Rotations.Look(to - from) * Rotations.FromAngles(90, 0, 0)))
            return Lathe(default, outline, color, sides);
    }

    public MeshBuilder Cone(Vector3 foot, float radius, float height, Color color, int sides = 8) =>
        Lathe(foot, [new(radius, 0), new(0, height)], color, sides);

    /// <summary>Turns an outline of (radius, height) pairs, listed from the bottom up, about y, and closes both ends.</summary>
    public MeshBuilder Lathe(Vector3 foot, ReadOnlySpan<Vector2> outline, Color color, int sides = 8)
    {
        Span<Vector3> lower = stackalloc Vector3[sides];
        Span<Vector3> upper = stackalloc Vector3[sides];
        FillRing(lower, foot, outline[0]);
        FaceToward(-Vector3.UnitY, color, lower);
        for (int level = 1; level < outline.Length; level++)
        {
            FillRing(upper, foot, outline[level]);
            for (int i = 0, previous = sides - 1; i < sides; previous = i++)
            {
                if (outline[level].X == 0)
                    Face(color, lower[previous], lower[i], upper[i]);
                else
                    Face(color, lower[previous], lower[i], upper[i], upper[previous]);
            }
            upper.CopyTo(lower);
        }
        return Face(color, lower);
    }

    /// <summary>A flat circle that looks up.</summary>
    public MeshBuilder Disc(Vector3 center, float radius, Color color, int sides = 12)
    {
        Span<Vector3> ring = stackalloc Vector3[sides];
        FillRing(ring, center, new Vector2(radius, 0));
        return Face(color, ring);
    }

    /// <param name="detail">0 gives 20 faces, 1 gives 80 and 2 gives 320.</param>
    public MeshBuilder Ball(Vector3 center, float radius, Color color, int detail = 1) =>
        Egg(center, new Vector3(radius), color, detail);

    /// <summary>A ball with a radius of its own along each axis.</summary>
    /// <param name="lumpiness">The share of the radius by which the surface strays: about 0.15 for a crown or a rock.</param>
    public MeshBuilder Egg(Vector3 center, Vector3 radii, Color color, int detail = 1, float lumpiness = 0, int seed = 0)
    {
        var corners = Geodesic.Triangles(detail);
        for (int i = 0; i < corners.Length; i += 3)
            Face(color, Place(corners[i]), Place(corners[i + 1]), Place(corners[i + 2]));
        return this;

        Vector3 Place(Vector3 direction)
        {
            float lump = lumpiness == 0 ? 0 : MathF.Sin(Vector3.Dot(direction, new Vector3(12.9f, 78.2f, 37.7f)) + seed * 1.7f);
            return center + direction * radii * (1 + lump * lumpiness);
        }
    }

    // Half a step round, so that an even number of sides has flats along the axes.
    private static void FillRing(Span<Vector3> ring, Vector3 foot, Vector2 radiusAndHeight)
    {
        for (int i = 0; i < ring.Length; i++)
        {
            var (sin, cos) = MathF.SinCos((i + 0.5f) * MathF.Tau / ring.Length);
            ring[i] = foot + new Vector3(sin * radiusAndHeight.X, radiusAndHeight.Y, cos * radiusAndHeight.X);
        }
    }
}
