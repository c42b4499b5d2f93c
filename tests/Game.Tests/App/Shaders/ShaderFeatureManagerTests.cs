/*
 * Checks how ShaderFeatureManager turns a material's settings into shader keywords and blend
 * state. The keyword test sets lighting, feature mask and limit as floats on the material, has the
 * manager read them and then apply the keywords, and compares what is switched on. The blend test
 * applies several modes in turn to one material.
 */
using static Orvanta.UniversalShaderUtility;

namespace Orvanta.Tests;

public class ShaderFeatureManagerTests
{
    /// <summary>
    /// The expected strings list the keywords in this order, because the test filters this array.
    /// </summary>
    private static readonly string[] Keywords =
    [
        "LIGHTING_VERTEXLIT", "LIGHTING_LAMBERT", "LIGHTING_BLINNPHONG", "USE_COLOR", "USE_TEXTURE",
        "USE_BUMPMAP", "USE_REFLECTIONS",
    ];

    /// <summary>
    /// With the mask at 15, a falling limit costs first the reflections at 280, then the bump map
    /// at 250. At 150 BlinnPhong comes down to Lambert.
    /// </summary>
    [Theory]
    [InlineData(LightingMode.Lambert, 15, 330, "LIGHTING_LAMBERT USE_COLOR USE_TEXTURE USE_BUMPMAP USE_REFLECTIONS")]
    [InlineData(LightingMode.Lambert, 15, 280, "LIGHTING_LAMBERT USE_COLOR USE_TEXTURE USE_BUMPMAP")]
    [InlineData(LightingMode.Lambert, 15, 250, "LIGHTING_LAMBERT USE_COLOR USE_TEXTURE")]
    [InlineData(LightingMode.BlinnPhong, 2, 150, "LIGHTING_LAMBERT USE_TEXTURE")]
    [InlineData(LightingMode.VertexLit, 4, 999, "LIGHTING_VERTEXLIT")]
    public void DropsTheMostExpendableFeaturesFirst(LightingMode lighting, int mask, int limit, string expected)
    {
        // The colour and all three textures are set, so a missing keyword is due to the mask, the
        // lighting or the limit.
        var material = new Material("Test", Shader.Universal) { Color = Color.Red };
        foreach (string property in (string[])["_MainTex", "_BumpMap", "_Cube"])
            material.SetTexture(property, new RenderTexture(property, 1, 1));
        material.SetFloat("_LightMode", (int)lighting);
        material.SetFloat("_FeatureMask", mask);
        material.SetFloat("_LodLimit", limit);
        var manager = new ShaderFeatureManager();

        manager.UpdateMaterialInstance(material);
        manager.SetAllKeywords();

        Assert.Equal(expected, string.Join(' ', Keywords.Where(material.HasKeyword)));
    }

    [Fact]
    public void BlendModesReplaceEachOtherAndUnknownOnesChangeNothing()
    {
        var (material, manager) = (new Material("Test", Shader.Universal), new ShaderFeatureManager());

        manager.SetupMaterialWithBlendMode(material, BlendMode.Fade);
        // No mode has the value 7, so the state asserted next is still that of Fade.
        manager.SetupMaterialWithBlendMode(material, (BlendMode)7);
        Assert.Equal((Blending.Transparent, 3000, 5f), (material.Blending, material.RenderQueue, material.GetFloat("_SrcBlend")));

        manager.SetupMaterialWithBlendMode(material, BlendMode.Cutout);
        Assert.Equal((Blending.Opaque, 2450), (material.Blending, material.RenderQueue));
        Assert.Equal("TransparentCutout", material.GetTag("RenderType"));
    }
}
