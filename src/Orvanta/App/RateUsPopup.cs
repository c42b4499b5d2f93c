/*
 * Decides after a level whether to ask for a rating, and runs the prompt. ShowRateUsPopup
 * refreshes the remote settings, tests the player's earlier answers and the level number, then
 * shows the screen. RateUs and CloseRateUs end it, and both write their answer to Prefs, from
 * which OnWake reads it back at the next start.
 */
namespace Orvanta;

/// <summary>Asks for a rating after some won levels, until the player has given one.</summary>
public sealed class RateUsPopup : UIElement
{
    public const string storeURL = "market://details?id=com.orvanta";

    private const string RatedKey = "WAS_APP_RATED";
    private const string RejectedKey = "REJECTED_RATE_US";

    public int showRateUsPopupAfter = 1;
    public int showRateUsInterval = 2;
    public required Image pulseStar;

    private bool canShowRateMe = true;
    private bool playerRejected;
    private bool wasAppRated;
    /// <summary>
    /// Held in memory only. It stops a second prompt for the same level when that level is finished
    /// twice in a row.
    /// </summary>
    private int lastLevelIndex;

    public static RateUsPopup? Instance { get; private set; }

    /// <summary>Shows the prompt when it is due, in place of the next interstitial, and answers whether it did.</summary>
    public bool ShowRateUsPopup(int levelIndex)
    {
        HandlePluginManagerIsReady();
        if (!MayAsk() || !IsDueAt(levelIndex))
            return false;
        lastLevelIndex = levelIndex;
        AdsManager.Instance.SkipInterstitial++;
        AdsManager.Instance.SendEvent("RATE_US_SHOWED");
        Show();
        // The last pulse may have stopped at any size, so the scale starts again from 1 before the
        // endless tweens begin.
        pulseStar.Transform.SnapScale(1);
        pulseStar.TweenAlpha(0.1f, 0.4f).Eased(Ease.InOutQuad).Looped(Tween.Endless, LoopType.Yoyo);
        pulseStar.Transform.TweenScale(1.5f, 0.4f).Eased(Ease.InOutQuad).Looped(Tween.Endless, LoopType.Yoyo);
        return true;
    }

    public void RateUs()
    {
        // The tap itself counts as the rating. It is stored before the link opens, so it is kept
        // even if the player does not come back to the game.
        wasAppRated = true;
        Record(RatedKey, "RATE_US_ENTERED");
        PlatformServices.Get<ILinkOpener>().Open(storeURL);
        Hide();
    }

    public void CloseRateUs()
    {
        playerRejected = true;
        Record(RejectedKey, "RATE_US_REJECTED");
        Hide();
    }

    public void HandlePluginManagerIsReady()
    {
        // Removing a handler that was never added does nothing, so this can run as the event's
        // handler or be called directly.
        AdsManager.RemoteConfigAvailable -= HandlePluginManagerIsReady;
        var ads = AdsManager.Instance;
        showRateUsPopupAfter = ads.TryGetFirebaseValue("RATE_US_SHOW_MIN_LEVEL", showRateUsPopupAfter);
        // At least 1, because IsDueAt divides by it and a remote 0 would throw.
        showRateUsInterval = Math.Max(1, ads.TryGetFirebaseValue("RATE_US_SHOW_INTERVAL", showRateUsInterval));
        canShowRateMe = ads.TryGetFirebaseValue("SHOW_RATE_US", canShowRateMe);
    }

    public override void AfterHide()
    {
        base.AfterHide();
        // The alpha tween belongs to the image and the scale tween to its transform, so each is
        // stopped on its own. Both are endless and would otherwise go on while hidden.
        pulseStar.KillTweens();
        pulseStar.Transform.KillTweens();
        pulseStar.Color = Color.White;
    }

    protected override void OnWake()
    {
        base.OnWake();
        Instance = this;
        playerRejected = Prefs.GetInt(RejectedKey, 1) == 1;
        wasAppRated = Prefs.GetInt(RatedKey) == 1;
        if (AdsManager.RemoteConfigReady)
            HandlePluginManagerIsReady();
        else
            AdsManager.RemoteConfigAvailable += HandlePluginManagerIsReady;
    }

    protected override void OnDestroy() => AdsManager.RemoteConfigAvailable -= HandlePluginManagerIsReady;

    private static void Record(string key, string analyticsEvent)
    {
        Prefs.SetInt(key, 1);
        Prefs.Save();
        AdsManager.Instance.SendEvent(analyticsEvent);
    }

    // A player who has never answered counts as having said no, which leaves the prompt free to come back.
    private bool MayAsk() => canShowRateMe && AdsManager.HasInternetConnectionLocal && !wasAppRated && playerRejected;

    /// <summary>
    /// With a first level of 1 and an interval of 2, levels 1, 3 and 5 are due: (5 - 1) % 2 is 0,
    /// while (4 - 1) % 2 is 1.
    /// </summary>
    private bool IsDueAt(int levelIndex) =>
        levelIndex >= showRateUsPopupAfter && (levelIndex - showRateUsPopupAfter) % showRateUsInterval == 0
            && levelIndex != lastLevelIndex;
}
