namespace Orvanta.Engine;

/// <summary>Closed outlines in a plane, for <see cref="MeshBuilder"/> to fill and raise.</summary>
public static class Outlines
{
    private const float LongestMitre = 3;

    public static Vector2[] Ellipse(Vector2 center, Vector2 radii, int sides = 16) =>
        [.. Enumerable.Range(0, sides).Select(i => center + radii * Heading(i * MathF.Tau / sides))];

    /// <param name="steps">The number of edges in each corner.</param>
    public static Vector2[] RoundedRectangle(Vector2 center, Vector2 size, float radius, int steps = 3)
    {
        var points = new List<Vector2>();
        for (int corner = 0; corner < 4; corner++)
        {
            var pivot = center + (size / 2 - new Vector2(radius)) * new Vector2(corner < 2 ? 1 : -1, corner is 0 or 3 ? 1 : -1);
            for (int step = 0; step <= steps; step++)
                points.Add(pivot + radius * Heading((corner + (float)step / steps) * MathF.PI / 2));
        }
        return [.. points];
    }

    /// <summary>The outline with every edge moved outward; a negative distance shrinks it.</summary>
    public static Vector2[] Grown(ReadOnlySpan<Vector2> outline, float distance)
    {
        var points = Clockwise(outline);
        Vector2 EdgeTo(int i) => points[i % points.Length] - points[(i + points.Length - 1) % points.Length];
        return [.. points.Select((point, i) => point + distance * Mitre(EdgeTo(i), EdgeTo(i + 1)))];
    }

    internal static Vector2[] Clockwise(ReadOnlySpan<Vector2> outline)
    {
        float area = 0;
        for (int i = 0, previous = outline.Length - 1; i < outline.Length; previous = i++)
            area += Cross(outline[previous], outline[i]);
        var points = outline.ToArray();
        if (area > 0)
            Array.Reverse(points);
        return points;
    }

    /// <summary>The step from a bend that lands one unit to the left of both of its edges.</summary>
    internal static Vector2 Mitre(Vector2 before, Vector2 after)
    {
        var tangent = (before.Normalized() + after.Normalized()).Normalized();
        float narrowing = Vector2.Dot(tangent, (after == default ? before : after).Normalized());
        return new Vector2(-tangent.Y, tangent.X) / MathF.Max(narrowing, 1 / LongestMitre);
    }

    /// <summary>Cuts off one corner after another that holds no other point.</summary>
    internal static IEnumerable<(Vector2, Vector2, Vector2)> Triangulate(Vector2[] clockwise)
    {
        var rest = clockwise.ToList();
        for (int i = 0, misses = 0; rest.Count >= 3; i++)
        {
            i %= rest.Count;
            var (a, b, c) = (rest[(i + rest.Count - 1) % rest.Count], rest[i], rest[(i + 1) % rest.Count]);
            // An outline that touches itself may have no such corner left, and then any will do.
            if (!IsEar(rest, a, b, c) && misses++ < rest.Count)
                continue;
            yield return (a, b, c);
            rest.RemoveAt(i);
            misses = 0;
        }
    }

    private static bool IsEar(List<Vector2> points, Vector2 a, Vector2 b, Vector2 c)
    {
        if (Cross(b - a, c - b) > 0)
            return false;
        foreach (var p in points)
        {
            if (p != a && p != b && p != c && Cross(b - a, p - a) <= 0 && Cross(c - b, p - b) <= 0 && Cross(a - c, p - c) <= 0)
                return false;
        }
        return true;
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    private static Vector2 Heading(float radians) => new(MathF.Sin(radians), MathF.Cos(radians));
}
