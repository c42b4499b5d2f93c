namespace Orvanta.Content;

/// <summary>The rounded corner between two roads: an arc that touches the edge of each.</summary>
internal sealed class Fillet
{
    private const float WideRadius = 7;
    private const float TightRadius = 1.6f;

    /// <summary>The arc of a sharper corner turns through more degrees than this, and gets the tight radius.</summary>
    private const float SharpCorner = 122;

    private readonly Way first;
    private readonly Way second;
    private readonly Vector2 centre;
    private readonly float radius;
    private readonly float fromHeading;
    private readonly float sweep;

    private Fillet(Way a, Way b, Vector2 centre, float radius)
    {
        (this.centre, this.radius) = (centre, radius);
        var (toA, toB) = (a.Centre.Snap(centre) - centre, b.Centre.Snap(centre) - centre);
        // Always clockwise, which puts the asphalt on the arc's left.
        (first, second, fromHeading) = toA.TurnTo(toB) > 0 ? (a, b, toA.Heading()) : (b, a, toB.Heading());
        sweep = MathF.Abs(toA.TurnTo(toB));
    }

    public bool HasKerb => first.HasKerbs && second.HasKerbs;

    public float Rim => MathF.Min(radius - 0.1f, MathF.Min(first.Rim, second.Rim));

    public static IEnumerable<Fillet> Between(Way a, Way b) =>
        [.. WithRadius(a, b, WideRadius).Where(fillet => fillet.sweep is > 8 and <= SharpCorner),
            .. WithRadius(a, b, TightRadius).Where(fillet => fillet.sweep > SharpCorner)];

    public Polyline Edge(float beyond = 0) => Polyline.Arc(centre, radius - beyond, fromHeading, sweep);

    /// <summary>Whether a point lies between the arc and the corner that it cuts off.</summary>
    public bool Covers(Vector2 point)
    {
        float distance = Vector2.Distance(point, centre);
        float toCorner = radius / MathF.Cos(sweep / 2 * Maths.DegreesToRadians);
        return distance > radius - 0.05f && distance < toCorner + 1
            && Maths.DeltaAngle(fromHeading, (point - centre).Heading()) is var angle && angle > 0 && angle < sweep;
    }

    /// <summary>Fills the ground between the arc, moved outwards by <paramref name="beyond"/>, and the middles of the two roads.</summary>
    public void Fill(MeshBuilder mesh, float beyond, float height, Color color)
    {
        var arc = Edge(beyond).Points;
        int middle = arc.Count / 2;
        for (int i = 1; i < arc.Count; i++)
        {
            var road = (i <= middle ? first : second).Centre;
            Face(arc[i - 1], arc[i], road.Snap(arc[i]), road.Snap(arc[i - 1]));
        }
        Face(arc[middle], first.Centre.Snap(arc[middle]), second.Centre.Snap(arc[middle]));

        void Face(params Vector2[] corners) => mesh.FaceToward(Vector3.UnitY, color, [.. corners.Select(corner => corner.Raised(height))]);
    }

    private static IEnumerable<Fillet> WithRadius(Way a, Way b, float radius)
    {
        Polyline[] besideB = [b.Edge(1, radius), b.Edge(-1, radius)];
        return from edge in (Polyline[])[a.Edge(1, radius), a.Edge(-1, radius)]
               from other in besideB
               from crossing in edge.Crossings(other)
               select new Fillet(a, b, edge.At(crossing.Here), radius);
    }
}
