namespace Orvanta.Engine;

/// <summary>The glow around a lamp.</summary>
public sealed class LensFlare : Listed<LensFlare>
{
    public Color Color { get; set; } = Color.White;

    /// <summary>0 is off and 1 full; above that the glow grows.</summary>
    public float Brightness { get; set; } = 1;

    /// <summary>The width at full brightness, in world units.</summary>
    public float Size { get; set; } = 4;
}
