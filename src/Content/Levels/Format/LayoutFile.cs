namespace Orvanta.Content;

/// <summary>A place without its traffic. Points are (x, z), with the junction near the origin and +z up the screen.</summary>
public class LayoutFile
{
    /// <summary>The file of assets/Levels/Layouts that this one adds to. What it names again, it replaces.</summary>
    public string? Layout { get; init; }

    public CameraFile? Camera { get; init; }

    public OrderedDictionary<string, WayFile> Ways { get; init; } = [];

    /// <summary>The ways that each route takes, in order: "main -cross:2" ends against the direction of "cross", in lane 2.</summary>
    public OrderedDictionary<string, string> Routes { get; init; } = [];

    /// <summary>Units a second, for the routes that do not keep to the usual speed of their kind.</summary>
    public OrderedDictionary<string, float> Speeds { get; init; } = [];

    public OrderedDictionary<string, SignalFile> Signals { get; init; } = [];

    /// <summary>Zebras that nobody walks on; a footpath gets its own wherever it crosses a road.</summary>
    public Vector2[] Zebras { get; init; } = [];

    public PlacedProp[] Props { get; init; } = [];
}

/// <param name="Turn">Degrees to the right of +z.</param>
public sealed record CameraFile(Vector2 Focus = default, float Turn = -9, float Distance = 112);

/// <summary>A stop line. It holds every route that shares the lane.</summary>
public sealed class SignalFile
{
    /// <summary>The route whose lane the line lies across.</summary>
    public required string On { get; init; }

    public required Vector2 At { get; init; }

    /// <summary>Shows the other colour than the signal button.</summary>
    public bool Opposed { get; init; }

    /// <summary>Has a barrier arm beside its lights.</summary>
    public bool Gate { get; init; }
}

/// <summary>A piece of scenery that the author wants in one particular place.</summary>
/// <param name="Turn">Degrees to the right of +z.</param>
public sealed record PlacedProp(string Name, Vector2 At, float Turn = 0);
