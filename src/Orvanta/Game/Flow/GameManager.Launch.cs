/*
 * Runs the launch as one routine: wait for the remote configuration, restore the saved progress,
 * then open either the campaign level or the idle town. A tapped notification reaches the town
 * through a handler that also sets a flag, and that flag keeps the first level from loading over
 * it. Later returns of focus check for notifications again.
 */
namespace Orvanta;

// From the persistent scene's first frame to the first level.
public sealed partial class GameManager
{
    /// <summary>The intent data of the notification that opens the idle town.</summary>
    public const string IdleNotificationData = "IDLE";

    private const int RemoteConfigChecks = 5;

    private bool wasIdleOpenedByNotification;

    /// <summary>The town's notifications are listened for; until then a tapped one waits to be looked at.</summary>
    private bool isListeningForIdle;

    protected override void OnStart()
    {
        HandleChangePostProcessing(GlobalSettings.PostProcessingIndex);
        OffersManager.Instance.AdventCalendar.Init();
        StoreManager.Instance.TokenChanged += StoreManagerTokenChanged;
        levelsCount = SceneBundleManager.LevelsCount;
        StartRoutine(Launch());
    }

    protected override void OnAppFocus(bool focused)
    {
        if (focused && isListeningForIdle)
            NotificationsWrapper.CheckLastNotification();
    }

    private static IEnumerator WaitForRemoteConfig()
    {
        // Checks at 0, 1, 2, 3 and 4 seconds. The wait follows a successful check too, so this
        // takes at least one second; after five failures the launch goes on regardless.
        bool isReady = false;
        for (int check = 0; check < RemoteConfigChecks && !isReady; check++)
        {
            isReady = AdsManager.RemoteConfigReady;
            yield return Wait.Seconds(1);
        }
        if (!isReady)
            GameLog.Error("==== #ORV Firebase config still not ready!!!!!");
    }

    private IEnumerator Launch()
    {
        yield return WaitForRemoteConfig();
        PlatformServices.Get<IDevice>().KeepScreenAwake();
        GlobalSettings.StoreOfflineWarningSettings();
        // A special-offer token alone satisfies HasPurchasedAllNoAds but not HasPurchasedNoAds;
        // adding this token makes both true.
        if (HasPurchasedAllNoAds && !StoreManager.Instance.HasToken(TokenType.NoAdsSpecialToken))
            StoreManager.Instance.EarnToken(TokenType.NoAdsSpecialToken, ForGood);
        if (levelsCount > 0)
            yield return OpenFirstLevel();
        OnGameStarted?.Invoke();
    }

    private IEnumerator OpenFirstLevel()
    {
        currentLevelIndex = GlobalSettings.StartLevelIndex;
        bool hasProgress = LoadProgress();
        yield return null;
        OnGameLoaded?.Invoke();
        // Without a save, the displayed number starts level with the configured start index.
        if (!hasProgress)
            m_FakeLevelIndex = currentLevelIndex;
        while (SceneBundleManager.IsLoading)
            yield return null;

        if (GlobalSettings.EnableIdleNotifications)
        {
            // Subscribe before checking, so that a tap that launched the game finds its handler.
            NotificationsWrapper.OnNotificationClicked += OpenIdleFromNotification;
            isListeningForIdle = true;
            NotificationsWrapper.CheckLastNotification();
            yield return null;
        }
        if (!wasIdleOpenedByNotification)
            LoadLevel(currentLevelIndex);
    }

    private void OpenIdleFromNotification(string data)
    {
        if (data != IdleNotificationData)
            return;
        wasIdleOpenedByNotification = true;
        LoadIdleLevel();
    }
}
