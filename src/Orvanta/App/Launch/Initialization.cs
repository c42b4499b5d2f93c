using DynamicDifficulty;

namespace Orvanta;

/// <summary>The first scene's launcher: starts the application's services behind a loading bar, and goes when the game has started.</summary>
public sealed class Initialization : Component
{
    private const float AdsPatienceSeconds = 5;
    private const string SettingsPath = "Settings/SceneBundleManagerSettings";

    public required Image loadingBar;

    protected override void OnWake()
    {
        GameLog.Info($"Initialize ORV version: '{Application.Version}'.");
        Entity.KeepAcrossScenes();
        Core.Initialize();
        AdsManager.Init();
    }

    protected override void OnStart()
    {
        loadingBar.FillAmount = 0.1f;
        StartRoutine(WaitAndLoadScene());
    }

    // The persistent scenes finish loading on a later frame, so the game manager finds all of these ready. The services
    // start over two frames, the device's and the purchases' on the first, so that neither frame holds the bar for long.
    private static IEnumerator InitializeSystems()
    {
        DevicePerformance.InitPerformance();
        IAPManager.InitializeInstance();
        yield return null;
        SceneBundleManager.Initialize();
        SettingsManager.Instance.Init();
        StoreManager.Init();
        OffersManager.Initialize();
        DynamicDifficultyManager.Initialize();
        FacebookManager.Initialize();
    }

    private IEnumerator WaitAndLoadScene()
    {
        loadingBar.FillAmount = 0.165f;
        for (float timer = 0; timer < AdsPatienceSeconds && !AdsManager.IsInitialized; timer += Time.RealDelta)
            yield return null;

        loadingBar.FillAmount = 0.33f;
        while (!AdsManager.ConsentReady)
            yield return null;

        loadingBar.FillAmount = 0.66f;
        // The persistent scenes are built ahead, a part a frame, so that the frame in which they load only wakes them.
        foreach (string scene in Resources.Require<SceneBundleManagerSettings>(SettingsPath).persistenceScenes)
        {
            yield return Scenes.PrepareOverFrames(scene);
            yield return null;
        }
        yield return InitializeSystems();
        while (!GameManager.Instance.Exists())
            yield return null;

        GameManager.Instance.OnGameStarted += Entity.Destroy;
        yield return null;
        while (SceneBundleManager.IsLoading)
        {
            loadingBar.FillAmount = 0.66f + 0.33f * SceneBundleManager.LoadingProgress;
            yield return null;
        }
        loadingBar.FillAmount = 1;
    }
}
