namespace Orvanta.Engine;

/// <summary>How letters are finished. Lengths are shares of the font size.</summary>
public sealed record FontMaterial
{
    public float OutlineWidth { get; init; }

    public Color OutlineColor { get; init; } = Color.Black;

    /// <summary>How far the outline is drawn again below itself, which makes the letters stand out.</summary>
    public float Drop { get; init; }
}
