namespace Orvanta.Engine;

/// <summary>The direction in which an image appears as its fill amount grows.</summary>
public enum Fill
{
    Rightwards,
    Leftwards,
    Upwards,
    Downwards,

    /// <summary>Round from the top.</summary>
    Clockwise,
    Anticlockwise,
}

/// <summary>A sprite, or without one a plain rectangle. A sprite that has a border is drawn sliced.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Fits the sprite inside the rectangle in place of stretching it.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>Repeats the sprite at its own size, from the bottom left.</summary>
    public bool IsTiled { get; set; }

    public Fill Fill { get; set; }

    /// <summary>How much is shown. A sliced sprite gets shorter and keeps its ends; any other is cut.</summary>
    public float FillAmount { get; set => field = Maths.Clamp01(value); } = 1;
}
