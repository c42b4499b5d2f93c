namespace Orvanta;

/// <summary>A level as the loader sees it: scenes loaded side by side, and a template instantiated on top of them.</summary>
/// <param name="templateName">Within the levels folder; empty for a bundle of scenes alone.</param>
/// <param name="activeIndex">Which of the scenes becomes the active one; negative for none.</param>
public sealed record SceneBundle(string levelName, string templateName, int activeIndex, string[] scenes);

public sealed class SceneBundleManagerSettings : SettingsAsset
{
    public bool useAsyncLoading;

    /// <summary>The scene that is active while bundles are switched; one is created when this is empty.</summary>
    public string emptySceneName = "";
    public string resourcesLevelsPath = "Levels/";

    /// <summary>Loaded once, and never unloaded.</summary>
    public string[] persistenceScenes = [];

    /// <summary>The campaign, by scene index.</summary>
    public List<SceneBundle> sceneBundles = [];
    public List<SceneBundle> bonusSceneBundles = [];
    public List<SceneBundle> idleSceneBundle = [];
}
