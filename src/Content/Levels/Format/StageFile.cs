namespace Orvanta.Content;

/// <summary>One timing puzzle: a layout, and the traffic on it.</summary>
public sealed class StageFile : LayoutFile
{
    /// <summary>Seconds for each letter of a rhythm.</summary>
    public float Beat { get; init; } = 0.7f;

    public bool StartsGreen { get; init; }

    /// <summary>A <see cref="Rhythm"/> for each route that carries traffic.</summary>
    public required OrderedDictionary<string, string> Flows { get; init; }
}
