/*
 * Opens the debug screen on a touch gesture and picks the tutorial that fits the control type.
 * Waking registers the instance, closes the curtain and reads the debug switch, which is read
 * again once the remote configuration arrives. While the switch is on, each frame's touches go to
 * the gesture.
 */
namespace Orvanta;

/// <summary>The root of the screens, through which everything else reaches them.</summary>
public sealed partial class UIManager : Component
{
    /// <summary>Whether the debug gesture is live, until the remote configuration says otherwise.</summary>
    public bool enableDebugMenu;

    /// <summary>One for each control layout, in the order of the control types.</summary>
    public UITutorial[] TutorialScreens = [];

    public UIGameplayScreen GameplayScreen = null!;
    public UIFade Fade = null!;
    public UILevelCompleteScreen LevelCompleteScreen = null!;
    public UICurrency Currency = null!;
    public RateUsPopup RateMeScreen = null!;
    public UIOfferManager OfferManager = null!;
    public UIOfferReward OfferReward = null!;
    public UIDebugScreen DebugScreen = null!;
    public UIWarningDialog WarningDialog = null!;
    public UINoAdsScreen NoAdsScreen = null!;
    public ORV.Shop.UIShopManager ShopManager = null!;
    public UIIdfaPopup IdfaPopup = null!;
    public FacebookScreen FacebookScreen = null!;
    public UIAdventCalendar AdventCalendar = null!;
    public UIIdleManager IdleManager = null!;
    public UIIdlePopup IdlePopup = null!;

    private readonly DebugGesture debugGesture = new();

    public static UIManager Instance { get; private set; } = null!;

    public Canvas Canvas => field ??= Entity.Require<Canvas>();

    /// <summary>The debug screen has been opened in this run.</summary>
    public bool IsDebugEnabled { get; private set; }

    /// <summary>
    /// A control type without a layout of its own falls back to the first: with two screens, type 2
    /// gives screen 0. The array must not be empty.
    /// </summary>
    private UITutorial CurrentTutorial =>
        TutorialScreens.ElementAtOrDefault(GameManager.Instance.GlobalSettings.ControlType) ?? TutorialScreens[0];

    public void ShowTutorial() => CurrentTutorial.Show();

    /// <summary>
    /// With all set, this also reaches a tutorial shown before the control type changed, which
    /// CurrentTutorial no longer gives.
    /// </summary>
    public void HideTutorial(bool all)
    {
        foreach (var tutorial in all ? TutorialScreens : [CurrentTutorial])
            tutorial.Hide();
    }

    public void OnClickButtonSwitchLights() => GameManager.SwitchSignals();

    protected override void OnWake()
    {
        if (!Instance.Exists())
            Instance = this;
        Fade.Initialize();
        AdsManager.RemoteConfigAvailable += RemoteConfigReady;
        ReadDebugSwitch();
    }

    protected override void OnUpdate()
    {
        // The order counts: corners are gathered only while the switch is on, and a gesture
        // completed over an open debug screen is used up without effect.
        if (!enableDebugMenu || !debugGesture.Follow(Input.Touches) || !DebugScreen.IsHidden)
            return;
        IsDebugEnabled = true;
        DebugScreen.Show();
    }

    private void RemoteConfigReady()
    {
        AdsManager.RemoteConfigAvailable -= RemoteConfigReady;
        GameLog.Info("Debug mode config ready");
        ReadDebugSwitch();
    }

    /// <summary>
    /// Passes the present value as the fallback, so the switch keeps its setting when there is no
    /// remote one.
    /// </summary>
    private void ReadDebugSwitch() => enableDebugMenu = AdsManager.Instance.TryGetFirebaseValue("ENABLE_DEBUG", enableDebugMenu);
}
