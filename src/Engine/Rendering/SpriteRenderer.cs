namespace Orvanta.Engine;

/// <summary>Draws a sprite in the world, unlit, centred in its entity's x-y plane. It reads rightly when seen along +z.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>In world units, before the entity's scale.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>Sprites of a higher order are drawn over those of a lower one.</summary>
    public int Order { get; set; }

    /// <summary>Nothing in the world hides it.</summary>
    public bool AlwaysOnTop { get; set; }

    /// <summary>Turned to the camera whatever the entity's rotation.</summary>
    public bool FacesCamera { get; set; }
}
