using static Orvanta.UniversalShaderUtility;

namespace Orvanta;

/// <summary>One switch of the universal shader.</summary>
/// <param name="lodImpact">What it costs.</param>
/// <param name="qualityImpact">What is lost without it; negative for a basic feature, which is never dropped.</param>
public sealed record ShaderFeature(
    string shaderKeyword, int lodImpact, int qualityImpact, FeatureName fallbackFeature = FeatureName.None)
{
    /// <summary>The material asks for it.</summary>
    public bool isEnabled;

    /// <summary>Its keyword will be switched on.</summary>
    public bool isUsed;
}
