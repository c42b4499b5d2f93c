namespace Orvanta.Sandbox;

/// <summary>An ad for an invented product, as listed in Sandbox/creatives.json.</summary>
public sealed record Creative
{
    public required string Name { get; init; }

    public required Phrase Slogan { get; init; }

    public required Phrase CallToAction { get; init; }

    /// <summary>Where a click leads.</summary>
    public required string Link { get; init; }

    public required Sprite Picture { get; init; }

    /// <summary>The small thing that drifts through the background.</summary>
    public required Sprite Mote { get; init; }

    /// <summary>Screen units a second; up is positive.</summary>
    public float MoteSpeed { get; init; }

    public Color Top { get; init; }

    public Color Bottom { get; init; }

    public Color Accent { get; init; }
}
