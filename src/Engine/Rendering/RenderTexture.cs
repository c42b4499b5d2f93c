namespace Orvanta.Engine;

/// <summary>
/// A texture that is drawn into while the game runs: write its pixels and mark it changed, or aim a camera at it.
/// </summary>
public sealed class RenderTexture(string name, int width, int height)
    : Texture(name, width, height, () => new byte[width * height * 4]);
