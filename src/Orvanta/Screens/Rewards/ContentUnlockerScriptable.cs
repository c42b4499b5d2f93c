namespace Orvanta;

/// <summary>The models that content items can stand for.</summary>
public sealed class ContentUnlockerScriptable : SettingsAsset
{
    public Template[] CarModels { get; init; } = [];

    public Template[] OrganicModels { get; init; } = [];
}
