namespace Orvanta.Engine;

/// <summary>The light of the world: one sun, and the sky all around.</summary>
public sealed record Lighting
{
    public static Lighting Current { get; set; } = new();

    /// <summary>The way that the light travels.</summary>
    public Vector3 SunDirection { get; init => field = value.Normalized(); } = new Vector3(0.56f, -0.8f, 0.16f).Normalized();

    /// <summary>Added to the ambient light on a face that looks straight at the sun.</summary>
    public Color Sun { get; init; } = new(0.46f, 0.37f, 0.22f);

    /// <summary>The ambient light on faces that look up, and so the colour of shadows.</summary>
    public Color SkyLight { get; init; } = new(0.64f, 0.71f, 0.83f);

    /// <summary>The ambient light on faces that look down.</summary>
    public Color GroundLight { get; init; } = new(0.84f, 0.8f, 0.76f);

    public Color Zenith { get; init; } = Color.Hex(0x5DB4F5);

    public Color Horizon { get; init; } = Color.Hex(0xD6F0FB);

    /// <summary>What an unshadowed surface's colour is multiplied by.</summary>
    public Color On(Vector3 normal)
    {
        var ambient = Color.Lerp(GroundLight, SkyLight, normal.Y * 0.5f + 0.5f);
        float sun = MathF.Max(0, -Vector3.Dot(normal, SunDirection));
        return new Color(ambient.R + Sun.R * sun, ambient.G + Sun.G * sun, ambient.B + Sun.B * sun);
    }
}
