namespace Orvanta;

/// <summary>The physics layers of the traffic, and which of them touch.</summary>
public static class TrafficLayers
{
    /// <summary>Marks the body of everything that follows a course.</summary>
    public const string VehicleTag = "Vehicle";

    static TrafficLayers()
    {
        // Only what has crashed knows the ground: an animal would die of touching it.
        Physics.SetPartners(Traffic, LayerMask.Of(Traffic, Wreck, Zone));
        Physics.SetPartners(Wreck, LayerMask.Of(Traffic, Wreck, Zone, Ground));
        Physics.SetPartners(Ghost, LayerMask.Of(Ground));
        Physics.SetPartners(Barrier, default);
        Physics.SetPartners(Zone, LayerMask.Of(Traffic, Wreck));
        Physics.SetPartners(Ground, LayerMask.Of(Wreck, Ghost));
    }

    public static int Traffic { get; } = Layers.Named("Traffic");

    public static int Wreck { get; } = Layers.Named("TrafficDefault");

    /// <summary>Saved vehicles and loose parts, which are in nobody's way.</summary>
    public static int Ghost { get; } = Layers.Named("TrafficIgnore");

    /// <summary>Seen by the look-ahead and touched by nothing.</summary>
    public static int Barrier { get; } = Layers.Named("Barrier");

    public static int Zone { get; } = Layers.Named("Zone");

    public static int Ground { get; } = Layers.Named("Ground");
}
