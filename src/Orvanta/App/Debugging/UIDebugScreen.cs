/*
 * Turns button presses and typed numbers into direct calls on the game's managers, and shows the
 * frame rate and the state of the remote config. Handlers that take text pass it through
 * WithNumber, which drops what is not a whole number. The cycling buttons each keep their position
 * in a field here, which is not read back from the game. OnUpdate feeds the meter while the screen
 * is visible, and UpdateInfo runs on showing and when the config arrives.
 */
using System.Globalization;
using PostProcessingOption = Orvanta.PostProcessingHandler.PostProcessingOption;

namespace Orvanta;

/// <summary>The developers' screen, behind the four-corner gesture. Its controls change the game's state directly.</summary>
public sealed class UIDebugScreen : UIElement
{
    private const int CoinsPerPress = 1000;
    private const int TestNotificationSeconds = 10;
    private const int ScriptLoadLevels = 4;

    /// <summary>
    /// Taken in order, one a press: the first press gives 0.01, the sixth 0.001, and the seventh
    /// starts again.
    /// </summary>
    private static readonly float[] NearPlanes = [0.01f, 0.1f, 0.5f, 1, 1, 0.001f];

    public Label guiText = null!;
    public Label? firebaseInfoText;
    public Entity MoreOptions = null!;
    public Label scriptLoadLevelLabel = null!;
    public Label clipPlanesLabel = null!;
    public Label postProcessingLabel = null!;

    private readonly FrameRateMeter meter = new();
    private bool remoteConfigAvailable;
    /// <summary>
    /// Runs from 0 to ScriptLoadLevels - 1. The game is told of it on a press, not when the screen
    /// opens.
    /// </summary>
    private int scriptLoadLevel;
    private int nearPlaneStep;
    private PostProcessingOption postProcessingIndex = PostProcessingOption.EVERYWHERE;

    public override void Show()
    {
        base.Show();
        MoreOptions.Active = false;
        meter.Restart();
        UpdateInfo();
        UpdateScriptLoadLabel();
    }

    public void OnClickMoreOptions() => MoreOptions.Active = !MoreOptions.Active;

    public void OnClickClearPrefs()
    {
        Prefs.DeleteAll();
        GameManager.Audio.Play("Failed");
    }

    /// <summary>
    /// An index outside the list picks the nearest end: with 4 levels, -1 gives the first and 9 the
    /// last.
    /// </summary>
    public void OnClickQualityChange(int quality) =>
        Quality.Current = Quality.Levels[Math.Clamp(quality, 0, Quality.Levels.Count - 1)];

    public void OnClickAddCoins()
    {
        StoreManager.Instance.EarnCurrency(CurrencyType.Coins, CoinsPerPress);
        GameManager.Audio.Play("ShowReward");
    }

    public void OnClickFinishCurrentLevel()
    {
        // OnClickSwitchLevel calls this first, so having no level must be harmless here.
        if (!GameManager.Instance.CurrentLevel.Exists())
            return;
        foreach (var vehicle in GameManager.Instance.CurrentLevel.targetCars)
        {
            vehicle.Block = true;
            vehicle.FinishCourse();
        }
    }

    /// <summary>
    /// Counts levels from 1, while the game counts from 0: "5" sets index 4.
    /// </summary>
    public void OnClickSwitchLevel(string text) => WithNumber(text, level =>
    {
        OnClickFinishCurrentLevel();
        GameManager.Instance.SetLevelIndex(level - 1);
    });

    /// <summary>
    /// Vertical sync goes off together with the new rate, and nothing on this screen turns it on
    /// again.
    /// </summary>
    public void OnClickChangeFrameRate(string text) =>
        WithNumber(text, rate => (Application.VerticalSync, Application.TargetFrameRate) = (false, rate));

    public void OnClickChangeLanguage(string text) => WithNumber(text, LocalizationManager.Instance.SetLocalization);

    public void OnClickSetDate(string text) => WithNumber(text, day =>
    {
        var today = OffersManager.Instance.AdventCalendar.CurrentDate;
        // The month is that of the calendar's own date: in a 30-day month, 31 is ignored, as is 0.
        if (day >= 1 && day <= DateTime.DaysInMonth(today.Year, today.Month))
            UIManager.Instance.AdventCalendar.DebugSetDayAndInit(day);
    });

    public void OnClickDeluxe(Image image)
    {
        // The assignment yields the flipped value, so the colour shows the state after the press.
        bool isOn = GameManager.Instance.m_DeluxeAvailable ^= true;
        image.Color = isOn ? Color.Green : Color.White;
    }

    public void OnClickSendNotificationFromIdle()
    {
        GameLog.Info($"Force show notification with custom data in {TestNotificationSeconds}s");
        // "IDLE" travels as the notification's data, which CheckLastNotification hands to
        // OnNotificationClicked when the notification opens the game.
        NotificationsWrapper.ScheduleNotification(
            Application.ProductName, "TEST IDLE NOTIFICATION AND RECEIVE CUSTOM DATA",
                WallClock.Now.AddSeconds(TestNotificationSeconds), "IDLE");
    }

    public void OnClickGetTokens()
    {
        foreach (var offer in OffersManager.Instance.GetOffers())
            StoreManager.Instance.AddToken(offer.tokenType);
        // Adding raises no event, and any one token makes the listeners look again.
        StoreManager.Instance.TokenChanged?.Invoke(TokenType.DeerToken, 1);
    }

    public void OnClickChangeCameraClipPlanes()
    {
        float plane = NearPlanes[nearPlaneStep];
        // The plane is read before the step moves on, so the label and the camera show the same
        // entry.
        nearPlaneStep = (nearPlaneStep + 1) % NearPlanes.Length;
        CameraManager.Camera.Near = plane;
        clipPlanesLabel.Text = $"{plane:F3}";
    }

    public void OnClickPostProcess()
    {
        // The wrap hangs on NONE, so NONE must stay the last value of the cycle: one declared
        // after it would not be reached.
        postProcessingIndex = postProcessingIndex == PostProcessingOption.NONE
            ? PostProcessingOption.EVERYWHERE
            : postProcessingIndex + 1;
        GameManager.Instance.HandleChangePostProcessing(postProcessingIndex);
        postProcessingLabel.Text = postProcessingIndex.ToString();
    }

    public void OnClickScriptLoadLevel()
    {
        scriptLoadLevel = (scriptLoadLevel + 1) % ScriptLoadLevels;
        GameManager.Instance.SetScripLoadLevel(scriptLoadLevel);
        UpdateScriptLoadLabel();
    }

    protected override void OnWake()
    {
        base.OnWake();
        // When the config came before this screen woke, waiting for the event could leave the text
        // white, so the handler is called directly.
        if (AdsManager.RemoteConfigReady)
            OnRemoteConfig();
        else
            AdsManager.RemoteConfigAvailable += OnRemoteConfig;
    }

    protected override void OnUpdate()
    {
        // Count gives null within a stretch, and the label then keeps its last figure; with the
        // default interval it changes about twice a second.
        if (!IsHidden && meter.Count(Time.RealDelta) is { } rate)
            (guiText.Text, guiText.Color) = ($"{rate:F2}", FrameRateMeter.ColorOf(rate));
    }

    /// <summary>
    /// Empty text, "abc", "1.5" and numbers too large for an int are silently ignored. A sign is
    /// accepted, so "-3" reaches the caller, which has to check the range itself.
    /// </summary>
    private static void WithNumber(string text, Action<int> use)
    {
        if (int.TryParse(text, CultureInfo.InvariantCulture, out int number))
            use(number);
    }

    private void OnRemoteConfig()
    {
        remoteConfigAvailable = true;
        UpdateInfo();
    }

    private void UpdateInfo()
    {
        // The colour follows this screen's own flag, while the printed value is asked of
        // AdsManager at the moment of the call.
        string color = remoteConfigAvailable ? "green" : "white";
        firebaseInfoText?.Text =
            $"Build:{Application.Version}\n<color={color}>Firebase config ready:{AdsManager.RemoteConfigReady}</color>";
    }

    private void UpdateScriptLoadLabel() => scriptLoadLevelLabel.Text = $"Script Load {scriptLoadLevel}";
}
