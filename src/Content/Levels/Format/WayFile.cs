namespace Orvanta.Content;

/// <summary>A road, railway, path or river. It runs on out of sight at each end that does not lie on a road.</summary>
public sealed class WayFile
{
    public WayKind Kind { get; init; }

    /// <summary>The corners of the centre line; for a roundabout, its centre alone.</summary>
    public required Vector2[] Through { get; init; }

    /// <summary>How far before a corner the bend begins; for a roundabout, the radius of its lane.</summary>
    public float Bend { get; init; } = 24;

    /// <summary>In each direction.</summary>
    public int Lanes { get; init; } = 1;

    public bool OneWay { get; init; }

    /// <summary>In place of the width that its kind and its lanes give it.</summary>
    public float? Width { get; init; }

    /// <summary>Two points between which the road is one lane wide.</summary>
    public Vector2[]? Narrows { get; init; }

    /// <summary>Two points between which the right lane, going from the first to the second, is dug up.</summary>
    public Vector2[]? Roadworks { get; init; }
}

public enum WayKind
{
    /// <summary>With kerbs and pavements.</summary>
    Street,

    /// <summary>With edge lines and verges.</summary>
    Road,

    /// <summary>A road for fast traffic.</summary>
    Highway,

    Roundabout,

    /// <summary>A slab of parking bays, which ends where its points do.</summary>
    CarPark,

    Railway,
    Tramline,
    Footpath,

    /// <summary>Bare earth, for animals.</summary>
    Track,

    /// <summary>A river or, given the width, the sea. Whatever crosses it gets a bridge.</summary>
    Water,
}
