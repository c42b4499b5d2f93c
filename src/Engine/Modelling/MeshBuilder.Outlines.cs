namespace Orvanta.Engine;

// Shapes drawn from an outline or along a path. An outline may be concave and run either way round, but not cross itself.
public sealed partial class MeshBuilder
{
    /// <summary>A flat outline of (x, z) points that looks up.</summary>
    public MeshBuilder Polygon(ReadOnlySpan<Vector2> outline, float y, Color color) =>
        AddCap(Outlines.Clockwise(outline), y, 1, color);

    /// <summary>An outline of (x, z) points, raised from one height to another. It has no underside.</summary>
    /// <param name="bevel">Cuts the upper edge.</param>
    public MeshBuilder Prism(
        ReadOnlySpan<Vector2> outline, float bottom, float top, Color color, Color? sides = null, float bevel = 0)
    {
        var outer = Outlines.Clockwise(outline);
        var inner = bevel > 0 ? Outlines.Grown(outer, -bevel) : outer;
        AddWall(outer, bottom, outer, top - bevel, sides ?? color);
        AddWall(outer, top - bevel, inner, top, color);
        return AddCap(inner, top, 1, color);
    }

    /// <summary>A side view of (z, y) points, given a width about x = 0: the body of a car, the gable of a house.</summary>
    public MeshBuilder Profile(ReadOnlySpan<Vector2> outline, float width, Color color, float bevel = 0)
    {
        var outer = Outlines.Clockwise(outline);
        var inner = bevel > 0 ? Outlines.Grown(outer, -bevel) : outer;
        float half = width / 2;
        using (Transformed(new Matrix4x4(0, 0, 1, 0, 1, 0, 0, 0, 0, 1, 0, 0, 0, 0, 0, 1)))
        {
            AddCap(inner, -half, -1, color);
            AddWall(inner, -half, outer, bevel - half, color);
            AddWall(outer, bevel - half, outer, half - bevel, color);
            AddWall(outer, half - bevel, inner, half, color);
            return AddCap(inner, half, 1, color);
        }
    }

    /// <summary>
    /// A flat strip along a path, its middle <paramref name="offset"/> to the right of it: a road, a painted line.
    /// </summary>
    public MeshBuilder Ribbon(ReadOnlySpan<Vector3> path, float width, Color color, float offset = 0, bool closed = false) =>
        Sweep(path, [new(offset - width / 2, 0), new(offset + width / 2, 0)], color, closed);

    /// <summary>
    /// Draws a section of (right, up) points, listed from left to right over the top, along a path: a kerb, a rail.
    /// </summary>
    public MeshBuilder Sweep(ReadOnlySpan<Vector3> path, ReadOnlySpan<Vector2> section, Color color, bool closed = false)
    {
        for (int i = 0; i < path.Length - (closed ? 0 : 1); i++)
        {
            int next = (i + 1) % path.Length;
            var (from, to) = (path[i], path[next]);
            var (fromRight, toRight) = (RightOf(path, i, closed), RightOf(path, next, closed));
            for (int j = 1; j < section.Length; j++)
            {
                var (a, b) = (section[j - 1], section[j]);
                Face(color, Place(from, fromRight, a), Place(to, toRight, a), Place(to, toRight, b), Place(from, fromRight, b));
            }
        }
        return this;

        static Vector3 Place(Vector3 origin, Vector3 right, Vector2 point) => origin + right * point.X + Vector3.UnitY * point.Y;
    }

    private static Vector3 RightOf(ReadOnlySpan<Vector3> path, int index, bool closed)
    {
        int last = path.Length - 1;
        var before = path[index] - path[index > 0 ? index - 1 : closed ? last : 0];
        var after = path[index < last ? index + 1 : closed ? 0 : last] - path[index];
        var right = -Outlines.Mitre(new Vector2(before.X, before.Z), new Vector2(after.X, after.Z));
        return Raised(right, 0);
    }

    private static Vector3 Raised(Vector2 point, float y) => new(point.X, y, point.Y);

    private void AddWall(Vector2[] lower, float bottom, Vector2[] upper, float top, Color color)
    {
        for (int i = 0, previous = lower.Length - 1; i < lower.Length; previous = i++)
            Face(color, Raised(lower[previous], bottom), Raised(lower[i], bottom),
                Raised(upper[i], top), Raised(upper[previous], top));
    }

    private MeshBuilder AddCap(Vector2[] clockwise, float y, float up, Color color)
    {
        foreach (var (a, b, c) in Outlines.Triangulate(clockwise))
            FaceToward(Vector3.UnitY * up, color, Raised(a, y), Raised(b, y), Raised(c, y));
        return this;
    }
}
