/*
 * Names the values that the universal shader's materials store as floats, and finds the materials
 * that use it. The feature mask packs several switches into one float, and NameToFlag tells which
 * bit stands for a feature. ShaderFeatureManager does the actual tuning through the shared
 * FeatureManager.
 */
namespace Orvanta;

/// <summary>For tools that tune the materials of the universal shader.</summary>
public static class UniversalShaderUtility
{
    public const string ShaderName = "CustomMobile/Universal";

    internal const string FeatureMaskProperty = "_FeatureMask";

    /// <summary>
    /// Materials hold these positions as numbers, so reordering the members would change what
    /// existing materials mean. The same goes for the next three enums.
    /// </summary>
    public enum BlendMode
    {
        Opaque,
        Cutout,
        Fade,
        Transparent,
    }

    public enum LightingMode
    {
        Unlit,
        VertexLit,
        Lambert,
        BlinnPhong,
        OrenNayar,
    }

    public enum ColorMode
    {
        Custom,
        Vertex,
    }

    public enum ReflectionSource
    {
        Cubemap,
        Skybox,
    }

    [Flags]
    public enum FeatureFlags
    {
        None = 0,
        Color = 1,
        MainTexture = 2,
        NormalMap = 4,
        CubeReflection = 8,
    }

    public enum FeatureName
    {
        None,
        LightingUnlit,
        LightingVertexLit,
        LightingLambert,
        LightingBlinnPhong,
        LightingOrenNayar,
        Color,
        VertexColor,
        MainTexture,
        NormalMap,
        CubemapReflection,
        SkyboxReflection,
    }

    /// <summary>
    /// Created on first use and then shared, so all callers work on the same current material.
    /// </summary>
    public static ShaderFeatureManager FeatureManager => field ??= new ShaderFeatureManager();

    public static FeatureFlags NameToFlag(FeatureName featureName) => featureName switch
    {
        FeatureName.Color or FeatureName.VertexColor => FeatureFlags.Color,
        FeatureName.MainTexture => FeatureFlags.MainTexture,
        FeatureName.NormalMap => FeatureFlags.NormalMap,
        FeatureName.CubemapReflection or FeatureName.SkyboxReflection => FeatureFlags.CubeReflection,
        _ => FeatureFlags.None,
    };

    /// <summary>
    /// A material shared by several renderers appears once for each of them.
    /// </summary>
    public static List<Material> FindAllValidMaterials() =>
        [.. Scenes.FindAll<Renderer>().Select(renderer => renderer.SharedMaterial).Where(IsUsingMobileUniversalShader)];

    public static bool IsUsingMobileUniversalShader(Material material) => material.Shader.Name == ShaderName;

    public static bool IsFeatureEnabled(Material material, FeatureFlags feature)
    {
        // A mask of 5 holds Color and NormalMap: 4 & 5 is not 0, so NormalMap is on, while 2 & 5
        // is 0.
        if (IsUsingMobileUniversalShader(material))
            return ((int)feature & (int)material.GetFloat(FeatureMaskProperty)) != 0;
        GameLog.Error("This material doesn't use mobile universal shader!");
        return false;
    }
}
