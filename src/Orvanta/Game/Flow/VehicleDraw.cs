namespace Orvanta;

/// <summary>Picks the vehicles that get a token's look.</summary>
public static class VehicleDraw
{
    /// <summary>The vehicles of exactly that class, so "TrafficCar" takes no long car; all of them for an empty name.</summary>
    public static IEnumerable<SplineObject> OfClass(IEnumerable<SplineObject> vehicles, string className) =>
        vehicles.Where(vehicle => className == "" || vehicle.GetType().Name == className);

    /// <summary>A random share of the vehicles, the count rounded half to even.</summary>
    public static List<SplineObject> Share(IEnumerable<SplineObject> vehicles, float share)
    {
        var random = Rng.Fork();
        var shuffled = vehicles.OrderBy(_ => random.Next()).ToList();
        return [.. shuffled.Take(Maths.RoundToInt(share * shuffled.Count))];
    }
}
