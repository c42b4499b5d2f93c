namespace Orvanta.Content;

/// <summary>What scenery has to know of a stage. Points are (x, z) in the world, and the ground lies at <see cref="Strata.Ground"/>.</summary>
public sealed class SitePlan
{
    /// <summary>The player must see traffic coming for this many seconds.</summary>
    private const float SightSeconds = 3;

    private const float TallestBuilding = 40;

    /// <summary>How far beyond the edges of the screen the ground must still look finished, for a camera that sways.</summary>
    private const float SightMargin = 60;

    /// <summary>How near to a sightline a spot may be hidden before the traffic on it is.</summary>
    private const float SightGap = 2.5f;

    private readonly List<Polyline> sightlines;
    private readonly Footprints occupied = new();
    private readonly List<Vector2> furniture;
    private readonly List<Viewpoint> flight;

    public SitePlan(LevelPlan level, StagePlan stage)
    {
        Landscape = level.File.Landscape;
        Seed = level.Seed + (int)stage.Origin.Y;
        (Origin, Bounds, View, Props) = (stage.Origin, stage.Bounds, stage.View, stage.Props);
        Ways = [.. level.Ways.Where(way => way.Centre.Where(point => Vector2.Distance(point, Nearest(point)) < 5).Any())];
        sightlines = [.. stage.Meetings.SelectMany(SightlinesOf)];
        furniture = [.. stage.Stops.Select(stop => stop.Position), .. stage.Meetings.Select(meeting => meeting.Position)];
        flight = [.. level.Stages.Zip(level.Stages.Skip(1)).SelectMany(pair => Viewpoint.Between(pair.First.View, pair.Second.View))];

        var seen = flight.Prepend(View).SelectMany(view => view.Outline).ToList();
        var (least, most) = (seen.Aggregate(Vector2.Min) - new Vector2(SightMargin), seen.Aggregate(Vector2.Max) + new Vector2(SightMargin));
        SeenArea = Rect.Between(Vector2.Max(least, Bounds.Min), Vector2.Min(most, Bounds.Max));

        Vector2 Nearest(Vector2 point) => Vector2.Clamp(point, Bounds.Min, Bounds.Max);
    }

    public Landscape Landscape { get; }

    /// <summary>The same on every run, and different for every stage.</summary>
    public int Seed { get; }

    /// <summary>The junction.</summary>
    public Vector2 Origin { get; }

    /// <summary>The ground that belongs to the stage; the sites of a level adjoin. Only a part of it is ever seen.</summary>
    public Rect Bounds { get; }

    public Viewpoint View { get; }

    /// <summary>The part of <see cref="Bounds"/> that the camera may see, here or on a flight, with a margin.</summary>
    public Rect SeenArea { get; }

    /// <summary>Roads, rails, paths and water, all drawn already.</summary>
    public IReadOnlyList<Way> Ways { get; }

    /// <summary>What the level's author has placed by hand, each with the place to blame for a name that is unknown.</summary>
    public IReadOnlyList<(PlacedProp Prop, FilePlace Place)> Props { get; }

    public IEnumerable<ParkingBay> ParkingBays => Ways.Where(way => way.Kind == WayKind.CarPark).SelectMany(way => ParkingBay.In(way, Ways));

    /// <summary>Notes what the scenery has put on a spot, so that what comes later, a season's decorations too, keeps clear of it.</summary>
    public void Occupy(Vector2 spot, float reach) => occupied.Add(spot, reach);

    /// <summary>Whether something so wide fits on a spot beside what has been built.</summary>
    public bool IsFree(Vector2 spot, float reach) => occupied.AreClear(spot, reach);

    /// <summary>Whether the camera passes over a spot on a flight between stages.</summary>
    public bool IsSeenInFlight(Vector2 point, float margin = 0) => flight.Any(view => view.Sees(point, margin));

    /// <summary>How far a spot is from the nearest way with its pavement, verge or bank; negative on one.</summary>
    public float ClearanceAt(Vector2 point) => Ways.Min(way => way.GapTo(point) - way.Rim);

    /// <summary>Whether a spot is beside a stop line or a crossing, where signals, gates and lamps stand.</summary>
    public bool IsNearSignals(Vector2 point) => furniture.Any(spot => Vector2.Distance(spot, point) < 13);

    /// <summary>Whether something so tall on a spot hides no traffic that the player has to watch.</summary>
    public bool HidesNothing(Vector2 point, float height)
    {
        // What stands on a spot can only hide the ground between the spot and the spot behind its top.
        float reach = Vector2.Distance(point, View.GroundBehind(point.Raised(height))) + SightGap;
        return sightlines.TrueForAll(line => line.Nearest(point).Gap > reach) || HeadroomAt(point) >= height;
    }

    /// <summary>How tall something on a spot may be before it hides traffic that the player has to watch.</summary>
    public float HeadroomAt(Vector2 point)
    {
        for (float height = 2; height < TallestBuilding; height += 2)
        {
            var hidden = View.GroundBehind(point.Raised(height));
            if (sightlines.Any(line => line.Nearest(hidden).Gap < SightGap))
                return height - 2;
        }
        return TallestBuilding;
    }

    private static Polyline[] SightlinesOf(Meeting meeting) =>
    [
        meeting.Flow.Line.Slice(new Stretch(meeting.StopAlong - 40, meeting.Part.To)),
        meeting.Other.Line.Slice(new Stretch(meeting.OtherAlong - SightSeconds * meeting.Other.Speed, meeting.OtherAlong + 12)),
    ];
}
