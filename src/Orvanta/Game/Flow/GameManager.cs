namespace Orvanta;

/// <summary>
/// The spine of the game: it launches the first level, keeps the player's progress, turns what happens on the road into
/// results and tells everyone else through the game-flow events. It lives in a persistent scene, for the whole run.
/// </summary>
public sealed partial class GameManager : Component
{
    public required Camera m_GameCamera;
    public required AudioManager m_AudioManager;
    public required Inventory m_Inventory;
    public required GlobalSettingsScriptable m_TrafficSettings;
    public required FlagsManagerScriptable FlagsSettings;

    /// <summary>Millions of square roots wasted every frame, with which the debug screen imitates a slow device.</summary>
    public int scriptLoadLevel;

    /// <summary>The saved progress has been read.</summary>
    public static event Action? OnGameLoaded;

    /// <summary>A level or a stage is in place; null for the idle town.</summary>
    public static event Action<Level?>? OnLevelLoaded;

    public static event Action<Level>? OnLevelStarted;

    public static event Action? OnLevelExit;

    /// <summary>A level or a stage has been won (true) or lost.</summary>
    public static event Action<bool>? OnLevelDone;

    /// <summary>True when the restart is from the current stage.</summary>
    public static event Action<bool>? OnLevelRestart;

    public static event Action? OnSwitchSignals;

    /// <summary>A barrier has turned green (true) or red.</summary>
    public static event Action<bool>? OnSwitchSignalsStartStatus;

    /// <summary>With the driver's mood and coin reward, or null for a vehicle that shows no mood.</summary>
    public static event Action<SplineObject, int[]?>? OnTrafficFinishCourse;

    /// <summary>The collision that loses the level.</summary>
    public static event Action<SplineObject, SplineObject>? OnTrafficCollision;

    public static event Action? OnTrafficAnyCollision;

    public event Action? OnGameStarted;

    public event Action<TokenType>? OnChangeOfferToken;

    /// <summary>Something has entered (true) or left a danger zone.</summary>
    public event Action<TriggerObjectStatus.ObjectTriggerStatus, bool>? OnTriggerObjectStatusChanged;

    public event Action? OnTriggerObjectStatusReset;

    public event Action<PostProcessingHandler.PostProcessingOption>? OnChangePostProcessing;

    /// <summary>Null until the persistent scene has loaded; code that can run earlier asks <c>Instance.Exists()</c>.</summary>
    public static GameManager Instance { get; private set; } = null!;

    public static Camera Camera => Instance.m_GameCamera;

    public static AudioManager Audio => Instance.m_AudioManager;

    public static Inventory Inventory => Instance.m_Inventory;

    public GlobalSettingsScriptable GlobalSettings => m_TrafficSettings;

    /// <summary>The player is dragging the camera or has just tapped a vehicle, so a press is no signal switch.</summary>
    public bool IsCameraMoving { get; set; }

    public void SetScripLoadLevel(int level) => scriptLoadLevel = level;

    public void StoreManagerTokenChanged(TokenType type, int amount) => OnChangeOfferToken?.Invoke(type);

    public void HandleTriggerOjectStatusChanged(TriggerObjectStatus.ObjectTriggerStatus status, bool entered) =>
        OnTriggerObjectStatusChanged?.Invoke(status, entered);

    public void HandleTriggerOjectStatusReset() => OnTriggerObjectStatusReset?.Invoke();

    public void HandleChangePostProcessing(PostProcessingHandler.PostProcessingOption type) => OnChangePostProcessing?.Invoke(type);

    protected override void OnWake()
    {
        if (!Instance.Exists())
            Instance = this;
        FlagsSettings.Initialize();
    }

    protected override void OnUpdate()
    {
        double sum = 0;
        for (int i = 0; i < scriptLoadLevel * 1_000_000; i++)
            sum += Math.Sqrt(i);
        if (sum > 0)
            GC.KeepAlive(sum);
    }
}
