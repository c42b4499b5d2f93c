namespace Orvanta.Content;

public enum VehicleKind
{
    Car,
    Long,
    Privileged,
    Train,
    Animal,
    Pedestrian,
}

/// <summary>A model of the catalogue. Its origin is on the ground, in the middle of its footprint.</summary>
/// <param name="Paint">The colour of whatever its drawing paints.</param>
public sealed record ModelSpec(string Name, VehicleKind Kind, float Length, float Width, Action<Sketch> Draw, Color Paint)
{
    /// <summary>Its colours are part of what it is, and neither a level nor a token repaints it.</summary>
    public bool HasLivery { get; init; } = true;

    public bool Walks => Kind is VehicleKind.Animal or VehicleKind.Pedestrian;

    /// <summary>How far behind the nose the look-ahead ends: a vehicle that overshoots a line by less still sees it.</summary>
    internal float EyeSetback => MathF.Min(1, Length / 4);

    /// <summary>Drawn once; every copy of the model shares the meshes.</summary>
    internal Sketch Drawing => field ??= Sketch.Of(Name, Length, Width, Draw);

    internal Material[] Materials => field ??= [Material.Default, Material.Lit(Paint)];

    public TrafficModel Build() => ModelAssembly.Build(this);
}
