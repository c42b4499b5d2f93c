namespace Orvanta;

// The switch from one bundle to the next. Its routines run on the SDK's host object, which no unload takes away.
public sealed partial class SceneBundleManager
{
    /// <summary>The progress at which the old scenes are on their way out and the template has been asked for.</summary>
    private const float Prepared = 0.1f;

    /// <summary>The scenes that the next load may unload. The persistent ones are never here.</summary>
    private readonly List<string> currentScenes = [];

    /// <summary>The next level, built and waiting for its scenes.</summary>
    private Entity? nextLevel;
    private bool isLoadingTemplate;
    private int unloadingCount;

    private static void Activate(string sceneName) => Scenes.Active = Scenes.Find(sceneName) ?? Scenes.Active;

    private void LoadScene(int index, SceneBundleType type)
    {
        if (BundlesOf(type).ElementAtOrDefault(index) is not { } bundle)
        {
            GameLog.Error($"Cannot load scene with index: {index}");
            return;
        }
        if (RefuseWhileLoading())
            return;

        GameLog.Info($"LOADING: {bundle.levelName}");
        (loadingProgress, isLoading) = (0, true);
        currentScene = bundle.activeIndex < 0 ? "" : bundle.scenes[bundle.activeIndex];
        LoadSceneStarted?.Invoke(currentScene);
        UnloadScenes(keep: bundle.scenes);
        LoadLevelTemplate(bundle);
        loadingProgress = Prepared;
        Core.HostObject!.StartRoutine(WaitForScenesAndSignal(bundle.scenes));
    }

    private void UnloadScenes(string[] keep)
    {
        Activate(emptySceneName);
        currentLevel?.Destroy();
        currentLevel = null;
        foreach (string scene in currentScenes.Except(keep).ToList())
        {
            currentScenes.Remove(scene);
            UnloadScene(scene);
        }
    }

    private void UnloadScene(string name)
    {
        if (unloadingCount++ == 0)
            Scenes.Unloaded += HandleUnloadCompleted;
        Scenes.Unload(name);
    }

    private void HandleUnloadCompleted(Scene scene)
    {
        if (--unloadingCount == 0)
            Scenes.Unloaded -= HandleUnloadCompleted;
        Resources.ReleaseUnused();
    }

    private void LoadLevelTemplate(SceneBundle bundle)
    {
        if (string.IsNullOrEmpty(bundle.templateName))
            return;
        if (Settings.useAsyncLoading)
            Core.HostObject!.StartRoutine(LoadLevelTemplateAsync(TemplatePath(bundle)));
        else
            nextLevel = Resources.Load<Template>(TemplatePath(bundle))?.Build();
    }

    /// <summary>Builds the level a share at a time, so that no frame behind the curtain takes long.</summary>
    private IEnumerator LoadLevelTemplateAsync(string path)
    {
        isLoadingTemplate = true;
        var request = Resources.LoadAsync<Template>(path);
        yield return request;
        if (request.Resource is { } template)
            yield return template.Build(level => nextLevel = level);
        isLoadingTemplate = false;
    }

    private IEnumerator WaitForScenesAndSignal(string[] scenes)
    {
        // A slow device cannot afford the old scenes and the new ones at once.
        while (unloadingCount > 0 && DevicePerformance.Instance.ClassSlowerEqual(DevicePerformanceClass.Medium_Slow))
            yield return null;

        var loads = StartLoading(scenes);
        while (Settings.useAsyncLoading && loads.Exists(load => !load.IsDone))
        {
            loadingProgress = Maths.Lerp(Prepared, 1, loads.Average(load => load.Progress));
            yield return null;
        }
        // The level comes to life a frame after its last share is built, not in the same frame.
        bool wasLoadingTemplate;
        do
        {
            wasLoadingTemplate = isLoadingTemplate;
            yield return null;
        }
        while (wasLoadingTemplate);

        loadingProgress = 0.99f;
        // Before the level's first frame, the collection has a frame of its own, and so has sending its meshes to the
        // graphics card.
        CollectGarbage();
        yield return null;
        if (nextLevel is { } level)
            DrawPreload.Ask(level);
        yield return null;
        GameLog.Guard(AssignActiveSceneAndReleaseMemory);
        (loadingProgress, isLoading) = (1, false);
        LoadSceneFinished?.Invoke(currentScene);
    }

    private List<Operation> StartLoading(string[] scenes)
    {
        var loads = new List<Operation>();
        foreach (var (i, scene) in scenes.Index())
        {
            if (!currentScenes.Contains(scene))
            {
                currentScenes.Add(scene);
                loads.Add(Scenes.Load(scene));
            }
            if (!Settings.useAsyncLoading)
                loadingProgress = Maths.Lerp(Prepared, 1, (float)i / scenes.Length);
        }
        return loads;
    }

    private void AssignActiveSceneAndReleaseMemory()
    {
        Activate(currentScene);
        (currentLevel, nextLevel) = (nextLevel?.Spawn(), null);
        Resources.ReleaseUnused();
    }

    // Behind the curtain: compacts everything, the old level's large meshes too, and hands the free memory back.
    private static void CollectGarbage() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
}
