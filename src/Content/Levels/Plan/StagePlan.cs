/*
 * Turns a stage's file into ways, routes, stop lines, flows and meetings in world coordinates, and
 * throws at the first mistake it meets. The constructor does this in an order that matters: Origin
 * is set before Bounds is read, the ways exist before zebras and routes are laid on them, and
 * routes and view come before the signals. Flows then take the routes and stop lines, and pairs of
 * flows give the meetings. The remaining members answer questions from those results.
 */
namespace Orvanta.Content;

/// <summary>A stage worked out in the world: the one source of what is drawn and of what is driven.</summary>
public sealed class StagePlan
{
    /// <summary>The ground that belongs to a stage, about its origin. The stages of a level follow each other along z.</summary>
    public static readonly Rect Site = new(-220, -190, 440, 490);

    private readonly MergedLayout layout;

    public StagePlan(StageFile file, Vector2 origin, int variety, FilePlace place)
    {
        place["beat"].Demand(file.Beat > 0, "A beat lasts longer than 0 seconds.");
        layout = new MergedLayout(file, place);
        (Origin, Beat, StartsGreen) = (origin, file.Beat, file.StartsGreen);
        View = new Viewpoint(layout.Camera, origin);
        Ways = WayPlanner.Plan(layout, origin, Bounds);
        Zebras = [.. layout.Zebras.Select(zebra => OnARoad(origin + zebra.Value, zebra.Place))];
        Props = [.. layout.Props.Select(prop => (prop.Value with { At = origin + prop.Value.At }, prop.Place))];
        foreach (var (prop, at) in Props)
            at["name"].Find(Furnishings.ByName, prop.Name, "prop");

        var routes = layout.Routes.ToDictionary(route => route.Key, route => new Route(route.Value.Value, Ways, route.Value.Place));
        // Listed at once so that all flows share the same StopLine objects; a lazy query would
        // plan new ones for each flow.
        var stops = layout.Signals.Values.Select(signal => PlanStop(signal.Value, routes, signal.Place)).ToList();
        // Speeds are checked before any flow is built, because the spacing test multiplies by them
        // and meetings divide by them.
        foreach (var (name, (speed, where)) in layout.Speeds)
            where.Demand(routes.ContainsKey(name) && speed > 0, "Expected the name of a route, and a speed above 0.");

        // Each row starts three models further on, so rows with the same letters look different:
        // with variety 0, a 'c' opening the third row takes index 6, the Jeep.
        Flows = [.. file.Flows.Select((row, i) => PlanFlow(row.Key, row.Value, variety + 3 * i, place["flows"][row.Key]))];
        place["flows"].Demand(Flows.Any(flow => flow.Rhythm.IsPlayers), "The player has no cars.");
        // Pairs are tried both ways round, since only a flow with a stop line before the place
        // yields a meeting. A flow paired with itself yields none.
        Meetings = [.. Flows.SelectMany(flow => Flows.SelectMany(other => Meeting.Between(flow, other, View)))];

        Flow PlanFlow(string name, string beats, int firstModel, FilePlace at)
        {
            float? speed = layout.Speeds.TryGetValue(name, out var entry) ? entry.Value : null;
            return Checked(new Flow(name, at.Find(routes, name, "route"), new Rhythm(beats, firstModel, at), speed, stops), at);
        }
    }

    public Vector2 Origin { get; }

    /// <summary>
    /// Y stands for z here. With an origin of (0, 490) the site runs from z 300 to 790, starting
    /// where that of origin 0 ends.
    /// </summary>
    public Rect Bounds => Site with { X = Site.X + Origin.X, Y = Site.Y + Origin.Y };

    public float Beat { get; }

    public bool StartsGreen { get; }

    public Viewpoint View { get; }

    public IReadOnlyDictionary<string, Way> Ways { get; }

    public IReadOnlyList<Flow> Flows { get; }

    public IReadOnlyList<Meeting> Meetings { get; }

    public IReadOnlyList<Vector2> Zebras { get; }

    public IReadOnlyList<(PlacedProp Prop, FilePlace Place)> Props { get; }

    /// <summary>The lines that some flow comes to; a layout's other signals are left out.</summary>
    public IEnumerable<StopLine> Stops => Flows.SelectMany(flow => flow.Stops).Select(stop => stop.Line).Distinct();

    /// <summary>The meeting with a signalled flow, the player's for choice, by which a free flow keeps its time.</summary>
    public Meeting? FirstMeetingWith(Flow other) =>
        Meetings.Where(meeting => meeting.Other == other).OrderByDescending(meeting => meeting.Flow.Rhythm.IsPlayers).FirstOrDefault();

    /// <summary>The spot beside the road, <paramref name="beyond"/> its edge, to the right (1) or left (−1) of a lane.</summary>
    public Vector2 Roadside(Vector2 inLane, Vector2 direction, int side, float beyond)
    {
        var point = inLane;
        // Steps sideways by a quarter unit until all asphalt is at least the wanted distance away.
        // After 100 steps, 25 units for a direction of length 1, it gives up and returns the point
        // it has reached.
        for (int i = 0; i < 100 && Ways.Values.Any(way => way.IsAsphalt && way.GapTo(point) < beyond); i++)
            point += direction.Right() * side * 0.25f;
        return point;
    }

    /// <summary>
    /// GapTo is measured from the edge of a way, so it is below 0 on the surface itself.
    /// </summary>
    private Vector2 OnARoad(Vector2 point, FilePlace place) =>
        Ways.Values.Any(way => way.IsAsphalt && way.GapTo(point) < 0) ? point : throw place.Mistake("The point lies on no road.");

    private StopLine PlanStop(SignalFile file, Dictionary<string, Route> routes, FilePlace place)
    {
        var route = place["on"].Find(routes, file.On, "route");
        var (along, gap) = route.Line.Nearest(Origin + file.At);
        // The written point need only be near the route, as the line is put at the nearest spot on
        // it. That spot, not the written point, must be in view.
        place["at"].Demand(gap < 2 * Way.LaneWidth, $"The point is {gap:0} away from '{file.On}'.");
        place["at"].Demand(View.Sees(route.Line.At(along)), "The signal is out of view.");
        return new StopLine(file, route, along);
    }

    private Flow Checked(Flow flow, FilePlace place)
    {
        place.Demand(flow.Line.Where(point => View.Sees(point)).Any(), "The route never comes into view.");
        place.Demand(flow.ObeysSignals || !flow.Rhythm.IsPlayers, "No signal holds the player's cars.");

        var vehicles = flow.Rhythm.Vehicles;
        // A repeating row also compares its first vehicle with the last of the round before: in
        // "c..b" the beats are 0 − 3 + 4 = 1, which at 0.7 seconds and speed 22 leaves 15.4 units
        // between middles. The player's row is played once, so it starts at the second vehicle.
        for (int i = flow.Rhythm.IsPlayers ? 1 : 0; i < vehicles.Count; i++)
        {
            var (ahead, behind) = (vehicles[i > 0 ? i - 1 : vehicles.Count - 1], vehicles[i]);
            int beats = behind.Beat - ahead.Beat + (i == 0 ? flow.Rhythm.Length : 0);
            bool fits = beats * Beat * flow.Speed > (ahead.Model.Length + behind.Model.Length) / 2 + 0.5f;
            place.Demand(fits, $"The {behind.Model.Name} on beat {behind.Beat + 1} runs into the {ahead.Model.Name} before it.");
        }
        return flow;
    }
}
