namespace Orvanta.Content;

/// <summary>A rhythm of vehicles on a route.</summary>
public sealed class Flow
{
    public Flow(string name, Route route, Rhythm rhythm, float? speed, IEnumerable<StopLine> stops)
    {
        (Name, Route, Rhythm) = (name, route, rhythm);
        Speed = speed ?? UsualSpeed;
        Stops = [.. from stop in stops let along = stop.AlongOf(route) where along.HasValue orderby along select (stop, along.Value)];
    }

    public string Name { get; }

    public Route Route { get; }

    public Polyline Line => Route.Line;

    public Rhythm Rhythm { get; }

    /// <summary>Units a second, at difficulty factor 1.</summary>
    public float Speed { get; }

    /// <summary>In the order in which the flow comes to them.</summary>
    public IReadOnlyList<(StopLine Line, float Along)> Stops { get; }

    public bool ObeysSignals => Stops.Count > 0;

    public float LongestVehicle => Rhythm.Vehicles.Max(vehicle => vehicle.Model.Length);

    public float WidestVehicle => Rhythm.Vehicles.Max(vehicle => vehicle.Model.Width);

    private float UsualSpeed => Rhythm.IsPlayers ? 26 : Route.Kind switch
    {
        WayKind.Highway => 26,
        WayKind.Railway => 34,
        WayKind.Footpath => 7,
        WayKind.Track => 9,
        _ => 22,
    };
}
