/*
 * Works on one material at a time. UpdateMaterialInstance reads which features it asks for, then
 * drops some until their summed cost fits the material's limit. Nothing of that outcome reaches
 * the material until SetAllKeywords is called. Each feature carries two marks: isEnabled for what
 * was asked, and isUsed for what is left after the dropping.
 */
using static Orvanta.UniversalShaderUtility;

namespace Orvanta;

/// <summary>Fits the features that a material asks for into its cost limit, and writes the outcome back as keywords.</summary>
public sealed class ShaderFeatureManager
{
    private const int Zero = 0, One = 1, SourceAlpha = 5, OneMinusSourceAlpha = 10;

    /// <summary>
    /// Must stay above BlendStates, which picks from it by position: static fields are initialised
    /// in the order they are written.
    /// </summary>
    private static readonly string[] AlphaKeywords = ["_ALPHATEST_ON", "_ALPHABLEND_ON", "_ALPHAPREMULTIPLY_ON"];

    private static readonly Dictionary<BlendMode, BlendState> BlendStates = new()
    {
        [BlendMode.Opaque] = new("", One, Zero, WritesDepth: true, Keyword: null, Queue: -1),
        [BlendMode.Cutout] = new("TransparentCutout", One, Zero, WritesDepth: true, AlphaKeywords[0], Queue: 2450),
        [BlendMode.Fade] =
            new("Transparent", SourceAlpha, OneMinusSourceAlpha, WritesDepth: false, AlphaKeywords[1], Queue: 3000),
        [BlendMode.Transparent] = new("Transparent", One, OneMinusSourceAlpha, WritesDepth: false, AlphaKeywords[2], Queue: 3000),
    };

    /// <summary>
    /// The numbers are cost, then quality impact. Among features with equal impact the earlier
    /// entry is dropped first, because the sort in OptimizeToLod is stable.
    /// </summary>
    private readonly OrderedDictionary<FeatureName, ShaderFeature> shaderFeatures = new()
    {
        [FeatureName.LightingUnlit] = new("LIGHTING_UNLIT", 100, -1),
        [FeatureName.LightingVertexLit] = new("LIGHTING_VERTEXLIT", 110, -1),
        [FeatureName.LightingLambert] = new("LIGHTING_LAMBERT", 120, -1),
        [FeatureName.LightingBlinnPhong] = new("LIGHTING_BLINNPHONG", 130, 70, FeatureName.LightingLambert),
        [FeatureName.LightingOrenNayar] = new("LIGHTING_ORENNAYAR", 140, 70, FeatureName.LightingLambert),
        [FeatureName.Color] = new("USE_COLOR", 10, -2),
        [FeatureName.VertexColor] = new("USE_VC", 10, -2),
        [FeatureName.MainTexture] = new("USE_TEXTURE", 50, -3),
        [FeatureName.NormalMap] = new("USE_BUMPMAP", 100, 50),
        [FeatureName.CubemapReflection] = new("USE_REFLECTIONS", 50, 30),
        [FeatureName.SkyboxReflection] = new("USE_SKYBOX", 40, 30),
    };

    private FeatureFlags featureFlags;
    private BlendMode blendMode;
    private Material? currentMaterial;

    /// <summary>
    /// Counts what was asked for, so it stays the same after features have been dropped.
    /// </summary>
    public int MaxCurrentLod => Enabled.Sum(feature => feature.lodImpact);

    private IEnumerable<ShaderFeature> Enabled => shaderFeatures.Values.Where(feature => feature.isEnabled);

    private Material Current =>
        currentMaterial ?? throw new InvalidOperationException($"{nameof(UpdateMaterialInstance)} has not been called.");

    public bool IsFeatureEnabled(FeatureName featureName) => shaderFeatures[featureName].isEnabled;

    public bool IsFeatureUsed(FeatureName featureName) => shaderFeatures[featureName].isUsed;

    public int GetFeatureLodImpact(FeatureName featureName) => shaderFeatures[featureName].lodImpact;

    public int GetFeatureQualityImpact(FeatureName featureName) => shaderFeatures[featureName].qualityImpact;

    /// <summary>Puts the basic features above all that can be dropped.</summary>
    public int GetFeatureQualitySortingValue(FeatureName featureName) =>
        GetFeatureQualityImpact(featureName) is var impact and > 0 ? impact : GetFeatureQualityImpact(featureName) * -100;

    /// <summary>
    /// What is saved by falling back: 130 - 120 = 10 for LightingBlinnPhong, and 0 for a feature
    /// without a fallback.
    /// </summary>
    public int GetFallbackLodDifference(FeatureName featureName) =>
        FallbackOf(shaderFeatures[featureName]) is { } fallback ? GetFeatureLodImpact(featureName) - fallback.lodImpact : 0;

    /// <summary>
    /// Color and VertexColor share a flag, as do the two reflections. Lighting features have none,
    /// so they always give false.
    /// </summary>
    public bool GetFeatureToggleValue(FeatureName featureName) => (featureFlags & NameToFlag(featureName)) != 0;

    /// <summary>
    /// Writes the mask to the current material at once, but isEnabled and isUsed change only when
    /// ReadFeatures runs again. For a lighting feature the mask stays as it is.
    /// </summary>
    public void SetFeatureToggleValue(FeatureName featureName, bool state)
    {
        featureFlags = state ? featureFlags | NameToFlag(featureName) : featureFlags & ~NameToFlag(featureName);
        Current.SetFloat(FeatureMaskProperty, (int)featureFlags);
    }

    /// <summary>
    /// Sets both marks, which also undoes an earlier drop or fallback.
    /// </summary>
    public void SetFeatureEnabled(FeatureName featureName, bool state) =>
        shaderFeatures[featureName].isEnabled = shaderFeatures[featureName].isUsed = state;

    public void UpdateMaterialInstance(Material material)
    {
        currentMaterial = material;
        ReadFeatures(material);
        // Needs the marks that ReadFeatures has just set; the limit is cut to a whole number.
        OptimizeToLod((int)material.GetFloat("_LodLimit"));
    }

    /// <param name="material">By default the current one.</param>
    public void ReadFeatures(Material? material = null)
    {
        // Another material replaces the flags, blend mode and marks held here, but does not become
        // the current one.
        material ??= Current;
        featureFlags = (FeatureFlags)material.GetFloat(FeatureMaskProperty);
        blendMode = (BlendMode)material.GetFloat("_BlendMode");
        foreach (var name in shaderFeatures.Keys)
            SetFeatureEnabled(
                name, AsksFor(material, name) && (NameToFlag(name) == FeatureFlags.None || GetFeatureToggleValue(name)));
    }

    /// <summary>Drops the most expendable features until the cost is within the limit, or only basic ones are left.</summary>
    public void OptimizeToLod(int maximumLod)
    {
        // Run ReadFeatures first, since only a reset clears a fallback left on by an earlier run.
        // Example: LightingBlinnPhong 130, MainTexture 50, NormalMap 100 and SkyboxReflection 40
        // cost 320. With a limit of 175 the skybox goes (280), then the normal map (180), then
        // LightingBlinnPhong gives way to LightingLambert (170). MainTexture is basic and stays.
        int cost = MaxCurrentLod;
        foreach (var feature in Enabled.OrderBy(feature => feature.qualityImpact))
        {
            feature.isUsed = cost <= maximumLod || feature.qualityImpact < 0;
            if (feature.isUsed)
                continue;
            var fallback = FallbackOf(feature);
            // After ReadFeatures only one lighting feature is enabled, so the fallback is not in
            // this loop and its mark is not overwritten.
            fallback?.isUsed = true;
            cost += (fallback?.lodImpact ?? 0) - feature.lodImpact;
        }
    }

    /// <param name="material">By default the current one.</param>
    public void SetAllKeywords(Material? material = null)
    {
        // Uses the blend mode and marks from the last read, so a material passed here gets those
        // and not its own.
        material ??= Current;
        SetupMaterialWithBlendMode(material, blendMode);
        foreach (var name in shaderFeatures.Keys)
            SetKeyword(material, name);
        material.SetFloat(FeatureMaskProperty, (int)featureFlags);
    }

    public void SetKeyword(Material material, FeatureName featureName) =>
        material.SetKeyword(shaderFeatures[featureName].shaderKeyword, IsFeatureUsed(featureName));

    public void SetupMaterialWithBlendMode(Material material, BlendMode newBlendMode)
    {
        // The mode comes from a float in the material and may match no entry; the material is then
        // left as it is.
        if (!BlendStates.TryGetValue(newBlendMode, out var state))
            return;
        material.SetTag("RenderType", state.RenderType);
        material.SetFloat("_SrcBlend", state.Source);
        material.SetFloat("_DstBlend", state.Destination);
        material.SetFloat("_ZWrite", state.WritesDepth ? 1 : 0);
        // Switches the other modes' keywords off as well. Opaque has a null keyword, which matches
        // none, so all go off.
        foreach (string keyword in AlphaKeywords)
            material.SetKeyword(keyword, keyword == state.Keyword);
        material.RenderQueue = state.Queue;
    }

    private static bool AsksFor(Material material, FeatureName feature)
    {
        var lighting = (LightingMode)material.GetFloat("_LightMode");
        var color = (ColorMode)material.GetFloat("_ColorMode");
        var reflection = (ReflectionSource)material.GetFloat("_ReflMode");
        // The last arm covers lighting by position: LightingBlinnPhong is 4, LightingUnlit is 1,
        // and 4 - 1 = 3 is LightingMode.BlinnPhong. FeatureName and LightingMode must therefore
        // keep the same order.
        return feature switch
        {
            FeatureName.Color => color == ColorMode.Custom && material.Color != Color.White,
            FeatureName.VertexColor => color == ColorMode.Vertex,
            FeatureName.MainTexture => material.Texture is not null,
            FeatureName.NormalMap =>
                material.GetTexture("_BumpMap") is not null && lighting is not (LightingMode.Unlit or LightingMode.VertexLit),
            FeatureName.CubemapReflection => reflection == ReflectionSource.Cubemap && material.GetTexture("_Cube") is not null,
            FeatureName.SkyboxReflection => reflection == ReflectionSource.Skybox,
            _ => feature - FeatureName.LightingUnlit == (int)lighting,
        };
    }

    private ShaderFeature? FallbackOf(ShaderFeature feature) => shaderFeatures.GetValueOrDefault(feature.fallbackFeature);

    private sealed record BlendState(
        string RenderType, int Source, int Destination, bool WritesDepth, string? Keyword, int Queue);
}
