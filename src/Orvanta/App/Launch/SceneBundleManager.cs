/*
 * Puts a static face on one private instance, which holds the settings, the current scene and
 * level, and the loading state. Initialize has to come first: until then the bundle lists are
 * empty, and a load by index only logs an error. A load by name is turned into an index; LoadScene
 * then takes the bundle from the list of its type, refuses if another load is running, unloads
 * what the new bundle does not share, and leaves the rest to a routine. Callers can poll IsLoading
 * and LoadingProgress, or listen to the two events.
 */
namespace Orvanta;

/// <summary>Loads one scene bundle at a time, keeping the scenes that it shares with the last one.</summary>
public sealed partial class SceneBundleManager
{
    private static readonly SceneBundleManager instance = new();

    private SceneBundleManagerSettings Settings = new();
    /// <summary>
    /// Set when a load starts, not when it ends, and empty when the bundle names no active scene.
    /// </summary>
    private string currentScene = "";
    private string emptySceneName = "";
    private Entity? currentLevel;
    private bool isInitialized;
    private bool isLoading;
    private float loadingProgress;

    private SceneBundleManager()
    {
    }

    /// <summary>With the name of the bundle's active scene.</summary>
    public static event Action<string>? LoadSceneStarted;

    /// <inheritdoc cref="LoadSceneStarted"/>
    public static event Action<string>? LoadSceneFinished;

    public enum SceneBundleType
    {
        NORMAL = 0,
        BONUS = 1,
        IDLE = 3,
    }

    public static int LevelsCount => instance.Settings.sceneBundles.Count;

    public static int BonusLevelsCount => instance.Settings.bonusSceneBundles.Count;

    public static bool IsInitialized => instance.isInitialized;

    public static bool IsLoading => instance.isLoading;

    /// <summary>From 0 to 1, and 0 while nothing loads.</summary>
    public static float LoadingProgress => IsLoading ? instance.loadingProgress : 0;

    public static string EmptySceneName => instance.emptySceneName;

    public static string CurrentSceneName => instance.currentScene;

    /// <summary>
    /// Null from the unloading of the old level until the new one is spawned, just before
    /// LoadSceneFinished; it stays null for a bundle without a template.
    /// </summary>
    public static Entity? CurrentLevel => instance.currentLevel;

    public static void Initialize() => instance.Init();

    public static void LoadSceneStatic(int index) => instance.LoadScene(index, SceneBundleType.NORMAL);

    public static void LoadBonusSceneStatic(int index) => instance.LoadScene(index, SceneBundleType.BONUS);

    public static void LoadIdleSceneStatic(int index) => instance.LoadScene(index, SceneBundleType.IDLE);

    public static void LoadSceneStatic(string levelName) => instance.LoadByName(levelName, SceneBundleType.NORMAL);

    public static void LoadBonusSceneStatic(string levelName) => instance.LoadByName(levelName, SceneBundleType.BONUS);

    /// <summary>Outside any bundle: no later load unloads it.</summary>
    public static void LoadSceneAdditiveByName(string sceneName) => Scenes.Load(sceneName);

    public static void UnloadCurrentScene() => instance.UnloadScene(instance.currentScene);

    public static bool CurrentSceneEquals(string sceneName) => SceneEquals(instance.currentScene, sceneName);

    /// <summary>The root component of a campaign level, built but not started; null when there is no such level.</summary>
    public static T? CheckLevelTemplate<T>(int index) where T : Component =>
        instance.Settings.sceneBundles.ElementAtOrDefault(index) is { } bundle
            ? Resources.Load<Template>(instance.TemplatePath(bundle))?.Build().Get<T>()
            : null;

    /// <summary>
    /// Tests for containment, not equality, and minds the case: "Level10" matches "Level1". A null
    /// or empty name matches nothing.
    /// </summary>
    private static bool SceneEquals(string? name, string other) => !string.IsNullOrEmpty(name) && name.Contains(other, StringComparison.Ordinal);

    private void Init()
    {
        // A repeated call returns quietly; only one made during a load logs the warning.
        if (isInitialized || RefuseWhileLoading())
            return;
        isLoading = true;
        Settings = Resources.Require<SceneBundleManagerSettings>("Settings/SceneBundleManagerSettings");
        // UnloadScenes activates this scene before it takes the old ones away, so it needs a name
        // even when the settings give none.
        emptySceneName = string.IsNullOrEmpty(Settings.emptySceneName) ? Scenes.CreateEmpty("empty").Name : Settings.emptySceneName;
        // The launching scene is listed as if a bundle had loaded it, so the first load unloads it
        // unless the new bundle shares it. The persistent scenes below are not listed.
        if (!SceneEquals(Scenes.Active.Name, emptySceneName))
            currentScenes.Add(Scenes.Active.Name);
        foreach (string scene in Settings.persistenceScenes)
            Scenes.Load(scene);
        isInitialized = true;
        isLoading = false;
    }

    private bool RefuseWhileLoading()
    {
        if (isLoading)
            GameLog.Warning("Loading already in progress");
        return isLoading;
    }

    /// <summary>
    /// The first bundle with exactly this name wins. An unknown name does nothing and logs nothing,
    /// whereas an unknown index logs an error.
    /// </summary>
    private void LoadByName(string levelName, SceneBundleType type)
    {
        int index = BundlesOf(type).FindIndex(bundle => bundle.levelName == levelName);
        if (index >= 0)
            LoadScene(index, type);
    }

    private List<SceneBundle> BundlesOf(SceneBundleType type) => type switch
    {
        SceneBundleType.IDLE => Settings.idleSceneBundle,
        SceneBundleType.BONUS => Settings.bonusSceneBundles,
        _ => Settings.sceneBundles,
    };

    /// <summary>
    /// Joined without a separator, so the folder must end in a slash: "Levels/" and "A" give
    /// "Levels/A".
    /// </summary>
    private string TemplatePath(SceneBundle bundle) => Settings.resourcesLevelsPath + bundle.templateName;
}
