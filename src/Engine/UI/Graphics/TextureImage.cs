namespace Orvanta.Engine;

/// <summary>A texture that may change from frame to frame: a film, a download or what a camera sees.</summary>
public sealed class TextureImage : Graphic
{
    /// <summary>Nothing is drawn without one.</summary>
    public Texture? Texture { get; set; }

    /// <summary>Fits the texture inside the rectangle in place of stretching it.</summary>
    public bool KeepsAspect { get; set; }
}
