namespace ORV.Idle;

/// <summary>
/// The HUD's way into the idle town. It slides in for a while at the start of a level, pulses until the first visit, and
/// wears a badge while a building is full or can be bought.
/// </summary>
public sealed class UIButtonIdle : Component
{
    private const float BadgeCheckSeconds = 1;

    public required Entity buttonObject { get; init; }

    public required RectTransform buttonTransform { get; init; }

    public required Entity warningObject { get; init; }

    public required ObjectPulse objectPulse { get; init; }

    /// <summary>The lowest level index that shows the button.</summary>
    public int showOnLevel = 4;

    private bool isVisible;
    private Vector2 mDisplayPosition;
    private float mDisplayDelay = 2;
    private float mDisplayTime = 8;
    private Tween? buttonTransformTween;
    private float timer;
    private IdleSettings? idleSettings;

    private readonly List<IdleManager.IdleObjectStatus> idleObjectsStatus =
    [
        new(IdleObjectType.FARM),
        new(IdleObjectType.CARS_DEALER),
        new(IdleObjectType.GAS_STATION),
        new(IdleObjectType.RESTAURANT),
        new(IdleObjectType.TOLL_STATION),
        new(IdleObjectType.TRAIN_STATION),
    ];

    public bool IsVisible => isVisible;

    /// <summary>Whether the building's stored collect time has passed.</summary>
    public static bool CheckIdleObject(IdleObjectType type) =>
        Prefs.HasKey(IdleKeys.CollectTime(type)) && IdleDates.TryParse(Prefs.GetString(IdleKeys.CollectTime(type)), out var full)
            && (WallClock.Now - full).TotalMinutes > 0;

    public void OnLevelLoaded(Level? level)
    {
        if (level is null || level.SubLevelIndex > 0 || level.m_LevelType == Level.LevelType.BONUS_LEVEL)
            return;
        isVisible = level.Index >= showOnLevel;
        if (!isVisible)
            return;
        if (Prefs.GetInt(IdleKeys.FirstTime, 1) == 1)
        {
            UIManager.Instance.IdlePopup.Show();
            // A pulse left over from the last level would run on under the new one.
            objectPulse.Stop();
            objectPulse.Play();
        }
        else
        {
            objectPulse.Stop();
        }
        buttonObject.Active = true;
        CheckForObjectsUpgrade();
        SlideIn();
    }

    public void OnLevelExit()
    {
        if (buttonTransformTween is null)
            return;
        buttonTransform.KillTweens();
        buttonTransform.TweenAnchoredPosition(mDisplayPosition, 0.15f);
        buttonTransformTween = null;
    }

    public void OnTrafficAnyCollision() => OnLevelExit();

    public void OnClickButton()
    {
        Prefs.SetInt(IdleKeys.FirstTime, 0);
        Prefs.Save();
        GameManager.Instance.LoadIdleLevel();
    }

    /// <summary>Marks the buildings that can be bought now with the coins and the progress that the player has.</summary>
    public void CheckForObjectsUpgrade()
    {
        idleSettings ??= Resources.Require<IdleSettings>(IdleSettings.Path);
        int levelIndex = IdleManager.LevelNumber - 1;
        int coins = StoreManager.Instance.GetCurrencyAmount(CurrencyType.Coins);
        foreach (var status in idleObjectsStatus)
        {
            // A spoilt stored level counts as none, as the town itself reads it.
            int level = Math.Max(0, Prefs.GetInt(IdleKeys.Level(status.idleObjectType)));
            if (idleSettings.GetItem(status.idleObjectType) is not { } item)
                continue;
            if (level == 0 && status.idleObjectType == IdleObjectType.TOLL_STATION)
                status.canUpgrade = true;
            else
                status.canUpgrade = level < item.upgradePrice.Length && coins >= item.upgradePrice[level] && levelIndex >= item.levelAvailable;
        }
    }

    protected override void OnStart()
    {
        GameManager.OnLevelStarted += OnLevelLoaded;
        GameManager.OnLevelExit += OnLevelExit;
        GameManager.OnTrafficAnyCollision += OnTrafficAnyCollision;
        mDisplayPosition = buttonTransform.AnchoredPosition;
        mDisplayDelay = AdsManager.Instance.TryGetFirebaseValue("IDLE_BUTTON_DISPLAY_DELAY", mDisplayDelay);
        mDisplayTime = AdsManager.Instance.TryGetFirebaseValue("IDLE_BUTTON_DISPLAY_TIME", mDisplayTime);
    }

    protected override void OnUpdate()
    {
        if (!isVisible)
            return;
        timer += Time.Delta;
        if (timer <= BadgeCheckSeconds)
            return;
        timer = 0;
        foreach (var status in idleObjectsStatus)
            status.completed = CheckIdleObject(status.idleObjectType);
        bool lit = idleObjectsStatus.Exists(status => status.completed || status.canUpgrade);
        if (warningObject.Active != lit)
            warningObject.Active = lit;
    }

    protected override void OnDestroy()
    {
        GameManager.OnLevelStarted -= OnLevelLoaded;
        GameManager.OnLevelExit -= OnLevelExit;
        GameManager.OnTrafficAnyCollision -= OnTrafficAnyCollision;
    }

    private void SlideIn()
    {
        buttonTransform.KillTweens();
        buttonTransformTween = buttonTransform.TweenAnchoredPosition(Vector2.Zero, 0.5f).Delayed(mDisplayDelay).Eased(Ease.OutBack)
            .OnComplete(() => buttonTransform.TweenAnchoredPosition(mDisplayPosition, 0.5f).Delayed(mDisplayTime).Eased(Ease.InBack)
                .OnComplete(() =>
                {
                    buttonTransform.KillTweens();
                    buttonTransformTween = null;
                }));
    }
}
