namespace Performance;

/// <summary>A feature that the settings can switch off on some devices.</summary>
public enum PerformanceFunctionality
{
    NONE,
    LIGHTMAPS,
    SKYBOX,
    LIGHTING,
    VIDEO_ADS,
    QUALITY_SETTING,
    OBJECT_DESTRUCTION,
    POST_PROCESSING,
}
