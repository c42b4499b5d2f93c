namespace Orvanta.Engine;

/// <summary>How a surface's colour meets what is behind it.</summary>
public enum Blending
{
    Opaque,
    Transparent,
    Additive,
}

/// <summary>A way of drawing surfaces. Every one multiplies vertex colour, material colour and texture.</summary>
public sealed record Shader(string Name, bool IsLit, Blending Blending)
{
    public static Shader Lit { get; } = new("Standard", true, Blending.Opaque);

    /// <summary>Lit, and faded by its alpha: glass, ghosts and decals.</summary>
    public static Shader LitTransparent { get; } = new("Standard/Transparent", true, Blending.Transparent);

    /// <summary>At full brightness in any light: lamps.</summary>
    public static Shader Unlit { get; } = new("Custom/Unlit", false, Blending.Opaque);

    public static Shader UnlitTransparent { get; } = new("Custom/Unlit/Transparent", false, Blending.Transparent);

    public static Shader Additive { get; } = new("Custom/Unlit/Additive", false, Blending.Additive);

    /// <summary>Lit and opaque until its material's keywords say otherwise.</summary>
    public static Shader Universal { get; } = new("CustomMobile/Universal", true, Blending.Opaque);

    public static Shader? Find(string name) =>
        Array.Find([Lit, LitTransparent, Unlit, UnlitTransparent, Additive, Universal], shader => shader.Name == name);
}
