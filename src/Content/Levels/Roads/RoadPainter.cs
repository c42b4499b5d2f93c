namespace Orvanta.Content;

/// <summary>
/// Draws a level's ways as one mesh. Surfaces are laid in <see cref="Strata"/>, so a junction needs no shape of its own:
/// the asphalt of one road simply covers the pavement of the other.
/// </summary>
internal sealed partial class RoadPainter
{
    private readonly MeshBuilder mesh = new();
    private readonly LevelPlan plan;
    private readonly Terrain terrain;
    private readonly List<Way> roads;
    private readonly List<Fillet> fillets;

    private RoadPainter(LevelPlan plan)
    {
        this.plan = plan;
        terrain = Terrain.Of(plan.File.Landscape);
        roads = [.. plan.Ways.Where(way => way.IsAsphalt)];
        fillets = [.. roads.SelectMany((road, i) => roads.Take(i).Where(other => Touch(road, other)).SelectMany(other => Fillet.Between(road, other)))];
    }

    public static Mesh Paint(LevelPlan plan)
    {
        var painter = new RoadPainter(plan);
        foreach (var way in plan.Ways)
            painter.Paint(way);
        foreach (var fillet in painter.fillets)
            painter.PaintCorner(fillet);
        painter.PaintMarkings();
        return painter.mesh.Build("Roads");
    }

    private static bool Touch(Way a, Way b) => a.Centre.Where(point => b.GapTo(point) < a.HalfWidth).Any();

    private void Paint(Way way)
    {
        if (way.IsAsphalt)
            PaintRoad(way);
        else if (way.HasRails)
            LayRails(way);
        else if (way.Kind == WayKind.Water)
            PaintWater(way);
        else if (way.Kind == WayKind.Footpath)
            Surface(way, 0, Strata.Pavement, RoadColors.Pavement);
        else
            PaintTrack(way);
    }

    private void PaintRoad(Way road)
    {
        Surface(road, 0, Strata.Asphalt, RoadColors.Asphalt);
        var (rimHeight, rimColor) = RimOf(road.HasKerbs);
        Surface(road, road.Rim, rimHeight, rimColor);

        var (right, left) = (road.Edge(1), road.Edge(-1).Reversed());
        PaintEdge(right, road.HasKerbs, road);
        PaintEdge(left, road.HasKerbs, road);
        if (road.Kind == WayKind.CarPark)
        {
            PaintEdge(new Polyline([right.Points[^1], left.Points[0]]), hasKerb: true, road);
            PaintEdge(new Polyline([left.Points[^1], right.Points[0]]), hasKerb: true, road);
        }
        if (road is { DugUpSide: not 0, SingleFile: { } works })
            DigUp(road, works);
    }

    private void PaintCorner(Fillet fillet)
    {
        var (rimHeight, rimColor) = RimOf(fillet.HasKerb);
        fillet.Fill(mesh, fillet.Rim, rimHeight, rimColor);
        fillet.Fill(mesh, 0, Strata.Asphalt, RoadColors.Asphalt);
        PaintEdge(fillet.Edge(), fillet.HasKerb, fillet);
    }

    /// <summary>A kerb or a white line, wherever the edge really is the end of the asphalt, which lies on its left.</summary>
    private void PaintEdge(Polyline edge, bool hasKerb, object owner)
    {
        foreach (var part in edge.Where(IsBare).Where(part => part.Length > 0.2f))
        {
            if (hasKerb)
                mesh.Sweep(edge.Slice(part).Raised(0), [new(-0.1f, 0), new(0.05f, 0.3f), new(0.7f, 0.3f), new(0.85f, -0.05f)], RoadColors.Kerb);
            else
                mesh.Ribbon(edge.Slice(part).Raised(Strata.Paint), 0.35f, RoadColors.Marking, offset: -0.6f);
        }

        bool IsBare(Vector2 point) =>
            !plan.Ways.Any(way => way != owner && way.Kind != WayKind.Water && Interrupts(way, point))
            && !fillets.Any(fillet => fillet != owner && fillet.Covers(point));

        // A footpath along a pavement must not take the kerb away; the others cross the road, or join it.
        static bool Interrupts(Way way, Vector2 point) => way.GapTo(point) < (way.Kind == WayKind.Footpath ? -0.4f : -0.05f);
    }

    private void PaintTrack(Way track)
    {
        Surface(track, 0, Strata.Earth, terrain.Earth);
        foreach (var part in track.Centre.Where(point => !IsOnRoad(point, withRim: true)))
        {
            foreach (float offset in (float[])[-1.9f, 1.9f])
                mesh.Ribbon(track.Centre.Slice(part).Raised(Strata.Verge), 1.3f, terrain.Earth.Darker(0.08f), offset);
        }
    }

    private (float Height, Color Color) RimOf(bool hasKerb) => hasKerb ? (Strata.Pavement, RoadColors.Pavement) : (Strata.Verge, terrain.Verge);

    private bool IsOnRoad(Vector2 point, bool withRim = false) => roads.Any(road => road.GapTo(point) < (withRim ? road.Rim : 0));

    /// <summary>The way's whole surface, and <paramref name="beyond"/> more on each side.</summary>
    private void Surface(Way way, float beyond, float height, Color color)
    {
        if (way.SingleFile is null)
        {
            var centre = way.Kind == WayKind.CarPark ? way.Centre.Slice(way.Centre.Whole.Widened(beyond)) : way.Centre;
            mesh.Ribbon(centre.Raised(height), 2 * (way.HalfWidth + beyond), color);
        }
        else
        {
            mesh.Polygon([.. way.Edge(1, beyond).Points, .. way.Edge(-1, beyond).Reversed().Points], height, color);
        }
    }

    /// <summary>Moves the mesh's origin onto a line, with +z along it.</summary>
    private MeshBuilder.Scope On(Polyline line, float along, float offset = 0) =>
        mesh.At(line.At(along, offset).Raised(), line.DirectionAt(along).Heading());
}
