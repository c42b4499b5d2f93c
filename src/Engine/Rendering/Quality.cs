namespace Orvanta.Engine;

/// <summary>How much the renderer may spend on a frame.</summary>
/// <param name="ShadowMapSize">In pixels; 0 draws no shadows.</param>
public sealed record QualityLevel(string Name, int ShadowMapSize, bool SmoothEdges, bool CloudShadows, bool PostEffects);

/// <summary>The renderer's quality levels and the one in use.</summary>
public static class Quality
{
    /// <summary>From the cheapest to the finest.</summary>
    public static IReadOnlyList<QualityLevel> Levels { get; } =
    [
        new("Minimal", ShadowMapSize: 0, SmoothEdges: false, CloudShadows: false, PostEffects: false),
        new("Fast", ShadowMapSize: 0, SmoothEdges: true, CloudShadows: false, PostEffects: false),
        new("Medium", ShadowMapSize: 768, SmoothEdges: false, CloudShadows: false, PostEffects: true),
        new("High", ShadowMapSize: 1024, SmoothEdges: true, CloudShadows: false, PostEffects: true),
        new("Finest", ShadowMapSize: 1280, SmoothEdges: true, CloudShadows: true, PostEffects: true),
    ];

    public static QualityLevel Current { get; set; } = Levels[^1];

    /// <summary>How far from the camera shadows are drawn, in world units.</summary>
    public static float ShadowDistance { get; set; } = 260;

    public static QualityLevel? Find(string name) => Levels.FirstOrDefault(level => level.Name == name);
}
