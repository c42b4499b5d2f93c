namespace Orvanta.Content;

/// <summary>A line on the ground, addressed by the distance from its start. Before its start and after its end it runs straight on.</summary>
public sealed class Polyline
{
    private const float SampleStep = 1.5f;
    private const float Tolerance = 0.01f;

    private readonly Vector2[] points;
    private readonly float[] distances;

    /// <summary>Keeps only the points at which the line bends, so a straight of any length costs one segment.</summary>
    public Polyline(IEnumerable<Vector2> through)
    {
        points = Corners(through);
        distances = new float[points.Length];
        for (int i = 1; i < points.Length; i++)
            distances[i] = distances[i - 1] + Vector2.Distance(points[i - 1], points[i]);
    }

    public IReadOnlyList<Vector2> Points => points;

    public float Length => distances[^1];

    public Stretch Whole => new(0, Length);

    /// <summary>Through the given corners, each rounded from <paramref name="bend"/> before it to as far after it.</summary>
    public static Polyline Rounded(Vector2[] corners, float bend)
    {
        List<Vector2> line = [corners[0]];
        for (int i = 1; i < corners.Length - 1; i++)
        {
            var (before, after) = (corners[i] - corners[i - 1], corners[i + 1] - corners[i]);
            float cut = MathF.Min(bend, MathF.Min(before.Length(), after.Length()) / 2);
            var (leaving, arriving) = (before.Normalized(), after.Normalized());
            line.AddRange(Flat.Bend(corners[i] - leaving * cut, leaving, corners[i] + arriving * cut, arriving));
        }
        return new Polyline([.. line, corners[^1]]);
    }

    /// <summary>Headings are degrees to the right of +z, seen from the centre.</summary>
    public static Polyline Arc(Vector2 centre, float radius, float fromHeading, float sweep)
    {
        int steps = Math.Max(2, (int)(MathF.Abs(sweep) / 7.5f));
        return new Polyline(Enumerable.Range(0, steps + 1).Select(i => centre + Flat.FromHeading(fromHeading + sweep * i / steps) * radius));
    }

    public Vector2 At(float distance)
    {
        int i = SegmentAt(distance);
        return points[i] + DirectionOf(i) * (distance - distances[i]);
    }

    /// <summary>The point <paramref name="offset"/> to the right of the line.</summary>
    public Vector2 At(float distance, float offset) => At(distance) + DirectionAt(distance).Right() * offset;

    /// <summary>Averaged over a short way, so that it turns evenly through a bend.</summary>
    public Vector2 DirectionAt(float distance) => (At(distance + SampleStep) - At(distance - SampleStep)).Normalized();

    /// <summary>The place on the line that is nearest to a point, and how far the point is from it.</summary>
    public (float Along, float Gap) Nearest(Vector2 point)
    {
        var (along, gapSquared) = (0f, float.MaxValue);
        for (int i = 0; i < points.Length - 1; i++)
        {
            var direction = DirectionOf(i);
            float step = Maths.Clamp(Vector2.Dot(point - points[i], direction), 0, distances[i + 1] - distances[i]);
            float candidate = Vector2.DistanceSquared(point, points[i] + direction * step);
            if (candidate < gapSquared)
                (along, gapSquared) = (distances[i] + step, candidate);
        }
        return (along, MathF.Sqrt(gapSquared));
    }

    public Vector2 Snap(Vector2 point) => At(Nearest(point).Along);

    /// <summary>Where the two lines cross, as a distance along each.</summary>
    public IEnumerable<(float Here, float There)> Crossings(Polyline other)
    {
        for (int i = 0; i < points.Length - 1; i++)
        {
            for (int j = 0; j < other.points.Length - 1; j++)
            {
                var (mine, theirs, between) = (DirectionOf(i), other.DirectionOf(j), other.points[j] - points[i]);
                float slant = Vector2.Dot(mine, theirs.Right());
                float here = distances[i] + Vector2.Dot(between, theirs.Right()) / slant;
                float there = other.distances[j] + Vector2.Dot(between, mine.Right()) / slant;
                if (here >= distances[i] && here < distances[i + 1] && there >= other.distances[j] && there < other.distances[j + 1])
                    yield return (here, there);
            }
        }
    }

    /// <summary>The parts of the line whose points pass a test.</summary>
    public IEnumerable<Stretch> Where(Func<Vector2, bool> test)
    {
        float? from = test(points[0]) ? 0 : null;
        for (float before = 0; before < Length; before += SampleStep)
        {
            float after = MathF.Min(before + SampleStep, Length);
            if (test(At(after)) == from.HasValue)
                continue;
            float change = Bisect(before, after, distance => test(At(distance)) == from.HasValue);
            if (from is { } start)
                yield return new Stretch(start, change);
            from = from.HasValue ? null : change;
        }
        if (from is { } last)
            yield return new Stretch(last, Length);
    }

    public Polyline Slice(Stretch part) =>
        new([At(part.From), .. points.Where((_, i) => distances[i] > part.From && distances[i] < part.To), At(part.To)]);

    public Polyline Reversed() => new(Enumerable.Reverse(points));

    /// <summary>A line beside this one; the offset, to the right, may change along the way.</summary>
    public Polyline Offset(Func<float, float> offsetAt) => new(Samples().Select(distance => At(distance, offsetAt(distance))));

    /// <summary>Evenly spaced distances from the start to the end, both included.</summary>
    public IEnumerable<float> Samples()
    {
        int steps = (int)MathF.Ceiling(Length / SampleStep);
        return Enumerable.Range(0, steps + 1).Select(i => Length * i / steps);
    }

    public Vector3[] Raised(float height) => [.. points.Select(point => point.Raised(height))];

    private static float Bisect(float holds, float fails, Func<float, bool> test)
    {
        while (fails - holds > 0.03f)
        {
            float middle = (holds + fails) / 2;
            (holds, fails) = test(middle) ? (middle, fails) : (holds, middle);
        }
        return fails;
    }

    private static Vector2[] Corners(IEnumerable<Vector2> through)
    {
        List<Vector2> kept = [];
        foreach (var point in through)
        {
            if (kept.Count > 0 && Vector2.Distance(kept[^1], point) < Tolerance)
                continue;
            if (kept.Count > 1 && MathF.Abs(Vector2.Dot(kept[^1] - kept[^2], (point - kept[^2]).Normalized().Right())) < Tolerance)
                kept.RemoveAt(kept.Count - 1);
            kept.Add(point);
        }
        return [.. kept];
    }

    private int SegmentAt(float distance)
    {
        int found = Array.BinarySearch(distances, distance);
        return Math.Clamp(found >= 0 ? found : ~found - 1, 0, points.Length - 2);
    }

    private Vector2 DirectionOf(int segment) => (points[segment + 1] - points[segment]) / (distances[segment + 1] - distances[segment]);
}
