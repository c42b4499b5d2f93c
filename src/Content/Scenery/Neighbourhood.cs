namespace Orvanta.Content;

/// <summary>
/// Lays out what stands around one stage: what the level's author placed, homes in a row along each road and facing it,
/// furniture on the pavements, a landmark far off, and groves and clearings on the open ground. Nothing tall stands where
/// it would hide traffic that the player has to watch, nor beside a signal or a crossing.
/// </summary>
internal sealed class Neighbourhood
{
    /// <summary>The length of road that one home takes.</summary>
    private const float Plot = 18;

    /// <summary>From the outer edge of a pavement or verge to the middle of a home.</summary>
    private const float Setback = 11;

    private const float HomeRadius = 8;
    private const float TreeRadius = 3.6f;
    private const float TreeHeight = 11.5f;
    private const float LowHeight = 2.5f;

    /// <summary>How far off screen scenery is still placed, for the edges of a camera that sways and turns.</summary>
    private const float SightMargin = 28;

    private const float GroveSize = 46;

    /// <summary>The open ground is filled in so many strips, one a frame.</summary>
    private const int GroundStrips = 2;

    /// <summary>Round the largest field.</summary>
    private const float FieldRadius = 14;

    /// <summary>Round the largest of the small fields that fill what open ground is left.</summary>
    private const float GapRadius = 8;

    private readonly SitePlan site;
    private readonly SceneryKit kit;
    private readonly LandscapeStyle style;

    private Neighbourhood(SitePlan site, SceneryKit kit) => (this.site, this.kit, style) = (site, kit, LandscapeStyle.Of(site.Landscape));

    /// <summary>In shares, as a level's template builds: null after each but the last.</summary>
    public static IEnumerable<Entity?> Plant(SitePlan site, SceneryKit kit)
    {
        var neighbourhood = new Neighbourhood(site, kit);
        neighbourhood.PlaceProps();
        neighbourhood.RaiseLandmark();
        yield return null;
        neighbourhood.LineTheRoads();
        yield return null;
        neighbourhood.ParkCars();
        neighbourhood.DressIslands();
        if (neighbourhood.style.Field is { } field)
            neighbourhood.SowFields(field);
        if (neighbourhood.style.Field is { } patch)
            neighbourhood.FillTheGaps(patch);
        foreach (var share in neighbourhood.FillTheGround())
            yield return share;
    }

    private void PlaceProps()
    {
        foreach (var (prop, place) in site.Props)
        {
            var (draw, radius) = place["name"].Find(Furnishings.ByName, prop.Name, "prop");
            Put(draw, prop.At, prop.Turn, radius);
        }
    }

    private void LineTheRoads()
    {
        foreach (var way in site.Ways.Where(way => way.Kind is WayKind.Street or WayKind.Road))
        {
            foreach (int side in (ReadOnlySpan<int>)[-1, 1])
            {
                var row = way.Edge(side, way.Rim + Setback);
                foreach (float along in row.Whole.Every(Plot))
                {
                    var spot = row.At(along);
                    var facing = (way.Centre.Snap(spot) - spot).Normalized();
                    if (kit.Sometimes(style.HomeShare) && Fits(spot, HomeRadius, style.HomeHeight)
                        && site.ClearanceAt(spot + facing * (Setback - 1)) > -0.5f)
                        Home(spot, facing.Heading());
                }
                if (style.Kerbside is { } furniture && way.Kind == WayKind.Street)
                    LineThePavement(way, side, furniture);
            }
        }
    }

    private void Home(Vector2 spot, float heading)
    {
        Put(style.Home, spot, heading, HomeRadius);
        if (!style.Garden)
            return;
        using var plot = kit.At(spot.X, spot.Y, heading, y: Strata.Ground);
        kit.Patch(0, 1.5f, Plot - 2, 2 * Setback - 4, kit.Terrain.Ground.Lighter(0.08f), layer: 0, round: 1.5f);
        using (kit.Small())
            kit.Enclose(Plot - 2.5f, 2 * Setback - 5, kit.Sometimes() ? (Action<float>)kit.Hedge : length => kit.Fence(length, Hues.Trim), gap: 4);
        kit.Put(kit.Sometimes() ? (Action)kit.Tree : kit.Bush, kit.OneOf(-6f, 6f), -6.5f);
        kit.Put(kit.Flowers, kit.OneOf(-4.5f, 4.5f), 7.5f);
    }

    private void LineThePavement(Way way, int side, Action<SceneryKit> furniture)
    {
        var pavement = way.Edge(side, way.Rim - 1.2f);
        foreach (float along in pavement.Whole.Every(32))
        {
            var spot = pavement.At(along);
            if (Covers(spot, 1.5f) && IsOffTheAsphalt(spot) && !site.IsNearSignals(spot) && site.HidesNothing(spot, 8))
                Put(furniture, spot, (way.Centre.Snap(spot) - spot).Heading(), 1.5f);
        }
    }

    private void ParkCars()
    {
        foreach (var bay in site.ParkingBays)
        {
            if (kit.Sometimes(0.6f) && Covers(bay.Centre, 3) && site.HidesNothing(bay.Centre, 5))
                Put(kit => kit.ParkedCar(), bay.Centre, bay.Heading, 3);
        }
    }

    /// <summary>
    /// A lawn in the middle of each roundabout. A landscape that furnishes its streets rings it with flowers round a fountain,
    /// where that hides no traffic; the country puts a tree there, or something low.
    /// </summary>
    private void DressIslands()
    {
        foreach (var (centre, radius) in site.Ways.Select(way => way.Island).OfType<(Vector2, float)>())
        {
            if (radius < 4 || !Covers(centre, 1))
                continue;
            site.Occupy(centre, radius);
            using var _ = kit.At(centre.X, centre.Y, kit.Between(0, 360), y: Strata.Ground);
            kit.Oval(0, 0, 2 * radius - 1, 2 * radius - 1, kit.Terrain.Ground.Lighter(0.06f), layer: 0);
            if (style.Kerbside is null)
            {
                (site.HidesNothing(centre, TreeHeight) ? style.Grove : style.Low)(kit);
                continue;
            }
            kit.Around((int)(radius * 1.2f), _ => kit.Put(kit.Flowers, 0, radius * 0.62f));
            if (radius >= 7 && site.HidesNothing(centre, 5.5f))
                kit.Put(kit.Fountain, 0, 0, scale: 0.7f);
        }
    }

    /// <summary>Far from the junction, where it hides the least, yet wholly on screen and clear of the buttons along the top and sides.</summary>
    private void RaiseLandmark()
    {
        var spots = from u in SceneryKit.Spread(6, 0.3f, 0.8f)
                    from v in SceneryKit.Spread(4, 0.62f, 0.82f)
                    let spot = site.View.GroundAt(new Vector2(u, v))
                    where Fits(spot, 16, style.LandmarkHeight)
                    orderby Vector2.Distance(spot, site.View.Focus) descending
                    select spot;
        foreach (var chosen in spots.Take(1))
            Put(style.Landmark, chosen, kit.Between(-30, 30), 16);
    }

    /// <summary>A strip of the seen area at a time: null after each strip but the last.</summary>
    private IEnumerable<Entity?> FillTheGround()
    {
        const float step = 7.5f;
        var area = site.SeenArea;
        float strip = area.Size.X / GroundStrips;
        for (float x = area.Min.X, end = area.Min.X + strip; x < area.Max.X; x += step)
        {
            if (x >= end)
            {
                end += strip;
                yield return null;
            }
            for (float z = area.Min.Y; z < area.Max.Y; z += step)
            {
                var spot = new Vector2(x, z) + new Vector2(kit.Between(-0.45f, 0.45f), kit.Between(-0.45f, 0.45f)) * step;
                if (!Covers(spot, TreeRadius))
                    continue;
                float wood = Grove(spot) + style.Woods - 0.45f;
                if (wood > 0.55f && Fits(spot, TreeRadius, TreeHeight))
                    Put(style.Grove, spot, 0, TreeRadius);
                else if (wood > 0.35f && kit.Sometimes(0.35f) && Fits(spot, 2, LowHeight))
                    Put(style.Low, spot, kit.Between(0, 360), 2);
                else if (kit.Sometimes(style.ScatterShare) && Fits(spot, 4, LowHeight))
                    Put(style.Scatter, spot, kit.Between(0, 360), 4);
                else if (kit.Sometimes(0.08f) && Fits(spot, 1.5f, LowHeight))
                    Put(kit => kit.Tuft(), spot, 0, 1.5f);
            }
        }
    }

    /// <summary>Before the trees, so that a wood's edge runs round the fields and not through them.</summary>
    private void SowFields(Action<SceneryKit, float, float> field)
    {
        foreach (var spot in Grid(1.6f * FieldRadius))
        {
            if (Grove(spot) + style.Woods - 0.45f < 0.55f && kit.Sometimes(0.7f) && Fits(spot, FieldRadius, 0))
                Field(spot, field);
        }
    }

    /// <summary>The seen area in squares of a step, a spot a little off the middle of each.</summary>
    private IEnumerable<Vector2> Grid(float step)
    {
        var area = site.SeenArea;
        for (float x = area.Min.X; x < area.Max.X; x += step)
        {
            for (float z = area.Min.Y; z < area.Max.Y; z += step)
                yield return new Vector2(x, z) + new Vector2(kit.Between(-0.3f, 0.3f), kit.Between(-0.3f, 0.3f)) * step;
        }
    }

    /// <summary>
    /// Small fields on the open ground that is too narrow for a large one, as between the roads of a junction, and where
    /// a wood may stand no tree, which would otherwise lie bare.
    /// </summary>
    private void FillTheGaps(Action<SceneryKit, float, float> field)
    {
        foreach (var spot in Grid(1.5f * GapRadius))
        {
            bool wooded = Grove(spot) + style.Woods - 0.45f > 0.55f && Fits(spot, TreeRadius, TreeHeight);
            if (!wooded && kit.Sometimes(0.8f) && Fits(spot, GapRadius, 0))
                Field(spot, field, 0.55f);
        }
    }

    /// <summary>A field of about 20 by 18 at full size, squared to the nearest road.</summary>
    private void Field(Vector2 spot, Action<SceneryKit, float, float> field, float size = 1)
    {
        var nearest = site.Ways.MinBy(way => way.GapTo(spot))!;
        float heading = nearest.Centre.DirectionAt(nearest.Centre.Nearest(spot).Along).Heading();
        var (width, depth) = (kit.Between(18, 24) * size, kit.Between(16, 20) * size);
        site.Occupy(spot, FieldRadius * size);
        using var _ = kit.At(spot.X, spot.Y, heading + kit.OneOf(0f, 90f), y: Strata.Ground);
        field(kit, width, depth);
    }

    private void Put(Action<SceneryKit> draw, Vector2 spot, float heading, float radius)
    {
        site.Occupy(spot, radius);
        using var _ = kit.At(spot.X, spot.Y, heading, y: Strata.Ground);
        draw(kit);
    }

    /// <summary>Whether something of this size and height may stand here.</summary>
    private bool Fits(Vector2 spot, float radius, float height)
    {
        if (!Covers(spot, radius) || site.ClearanceAt(spot) < radius)
            return false;
        if (height <= LowHeight)
            return true;
        if (site.IsNearSignals(spot))
            return false;
        float reach = radius * 0.7f;
        ReadOnlySpan<Vector2> corners = [default, new(reach, 0), new(-reach, 0), new(0, reach), new(0, -reach)];
        foreach (var corner in corners)
        {
            if (!site.HidesNothing(spot + corner, height))
                return false;
        }
        return true;
    }

    /// <summary>On this stage's ground, in sight, and clear of everything placed so far.</summary>
    private bool Covers(Vector2 spot, float radius) =>
        site.Bounds.Contains(spot)
        && site.IsFree(spot, radius)
        && (site.View.Sees(spot, SightMargin + radius) || site.IsSeenInFlight(spot, SightMargin + radius));

    private bool IsOffTheAsphalt(Vector2 spot) => site.Ways.All(way => way.GapTo(spot) > 0.6f);

    /// <summary>From 0 for open ground to 1 for the thick of a wood; smooth over a few groves' sizes.</summary>
    private float Grove(Vector2 spot)
    {
        var cell = spot / GroveSize;
        var (x, z) = ((int)MathF.Floor(cell.X), (int)MathF.Floor(cell.Y));
        var (u, v) = (Maths.SmoothStep(0, 1, cell.X - x), Maths.SmoothStep(0, 1, cell.Y - z));
        return Maths.Lerp(Maths.Lerp(Corner(x, z), Corner(x + 1, z), u), Maths.Lerp(Corner(x, z + 1), Corner(x + 1, z + 1), u), v);

        float Corner(int i, int j)
        {
            uint hash = unchecked((uint)(i * 73856093 ^ j * 19349663 ^ site.Seed * 83492791));
            hash = (hash ^ (hash >> 13)) * 0x5bd1e995;
            return (hash ^ (hash >> 15)) % 1000 / 1000f;
        }
    }
}
