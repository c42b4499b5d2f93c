namespace ORV.Idle;

/// <summary>The idle town's own manager: it opens the town, counts the visits and tells the screens what changed.</summary>
public sealed class IdleManager : Component
{
    private const float VisitShadowDistance = 100;
    private const int CountedVisits = 10;

    public required IdleSettings Settings { get; init; }

    /// <summary>The camera's pose over the whole town.</summary>
    public required Transform cameraView { get; init; }

    /// <summary>In the order of the root screen's icons.</summary>
    public List<IdleObject> m_IdleObjects = [];
    public Template<ParticleEmitter>? m_BuildParticles;
    public NotificationText[] notificationTexts = [];

    private int mIsTutorial = 1;
    private float shadowDistanceBackup;

    public event Action<IdleObject>? OnUpgradeObject;

    /// <summary>True as the upgrade dialog opens, false as it closes.</summary>
    public event Action<bool>? OnUpgradeMenuStatus;
    public event Action? OnIdleExit;

    /// <summary>A claim has changed a building.</summary>
    public event Action? OnRefreshIdleObjects;

    public static IdleManager? Instance { get; private set; }

    public Template<ParticleEmitter>? BuildParticles => m_BuildParticles;

    /// <summary>The building that the camera has flown in to.</summary>
    public IdleObject? CurrentObjectInUse { get; set; }

    /// <summary>The level number that unlocks buildings.</summary>
    public int CurrentIdleLevel { get; private set; }

    /// <summary>Writing it changes this visit only.</summary>
    public bool IsTutorial
    {
        get => mIsTutorial > 0;
        set => mIsTutorial = value ? 1 : 0;
    }

    /// <summary>
    /// The campaign's level number. Once the campaign goes round at random, the scene index says nothing of the player's
    /// progress, so the displayed number counts instead.
    /// </summary>
    public static int LevelNumber
    {
        get
        {
            var game = GameManager.Instance;
            return (game.IsInLoop ? game.TotalLevelIndex : game.currentLevelIndex) + 1;
        }
    }

    public void HandleUpgradeObject(IdleObject building) => OnUpgradeObject?.Invoke(building);

    public void HandleMenuStatus(bool shown) => OnUpgradeMenuStatus?.Invoke(shown);

    public void HandleIdleExit() => OnIdleExit?.Invoke();

    public void HandleRefreshIdleObjects() => OnRefreshIdleObjects?.Invoke();

    public void SaveTutorial()
    {
        Prefs.SetInt(IdleKeys.Tutorial, 0);
        Prefs.SetInt(IdleKeys.FirstTime, 0);
        Prefs.Save();
    }

    public void NotificationToClaimRewards(double hours) => NotificationsWrapper.ScheduleNotification(
        Application.ProductName, GetRandomNotificationText(), WallClock.Now.AddHours(hours), GameManager.IdleNotificationData);

    public string GetRandomNotificationText() =>
        notificationTexts.Length == 0 ? "" : notificationTexts[Rng.Range(0, notificationTexts.Length)].GetText();

    protected override void OnWake()
    {
        Instance = this;
        UIManager.Instance.GameplayScreen.Hide(instant: true);
        UIManager.Instance.Fade.Hide();
        mIsTutorial = Prefs.GetInt(IdleKeys.Tutorial, 1);
        CurrentIdleLevel = LevelNumber;
    }

    protected override void OnStart()
    {
        if (CameraManager.Instance.Exists())
            CameraManager.Instance.SetPositionAndRotation(cameraView.Position, cameraView.Rotation);
        UIManager.Instance.IdleManager.ShowWithItems(m_IdleObjects);
        UIManager.Instance.Fade.Hide();
        shadowDistanceBackup = Quality.ShadowDistance;
        Quality.ShadowDistance = VisitShadowDistance;
        CountVisit();
    }

    protected override void OnDestroy()
    {
        Quality.ShadowDistance = shadowDistanceBackup;
        if (Instance == this)
            Instance = null;
    }

    private static void CountVisit()
    {
        int count = Prefs.GetInt(IdleKeys.Visits);
        if (count == CountedVisits)
            AdsManager.Instance.SendEvent("IDLE_10VISITS");
        Prefs.SetInt(IdleKeys.Visits, count + 1);
        Prefs.Save();
    }

    /// <summary>What the HUD's badge knows of one building.</summary>
    /// <param name="completed">The building is full.</param>
    /// <param name="canUpgrade">It can be bought now.</param>
    public sealed class IdleObjectStatus(IdleObjectType type)
    {
        public IdleObjectType idleObjectType = type;
        public bool completed;
        public bool canUpgrade;
    }
}
