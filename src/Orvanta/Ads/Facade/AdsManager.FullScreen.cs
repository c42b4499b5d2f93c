/*
 * Takes the game's requests for interstitials and rewarded videos, and turns the ads layer's
 * callbacks into the events that screens listen to. A request stores its parameters and asks the
 * layer to show the ad; a false answer is reported as a failure at once. Otherwise the bound
 * handlers carry on: display hides the banner, and closing, failing or earning the reward passes
 * through one shared ending. At each stage the specific event is raised before the state event.
 */
namespace Orvanta;

public sealed partial class AdsManager
{
    private readonly InterstitialTimer interstitialTimer = new();
    /// <summary>
    /// The layer's callbacks bring no placement, so the latest request's parameters are kept here
    /// for the analytics events that follow it.
    /// </summary>
    private Dictionary<string, object?> interstitialParamsCache = [];
    private Dictionary<string, object?> videoParamsCache = [];

    /// <summary>Every subscriber hears every ad. <see cref="AdRequest"/> waits for a single one.</summary>
    public static event Action<AdState>? InterstitialStateChanged;

    public static event Action? InterstitialDisplayed;
    public static event Action? InterstitialSuccess;
    public static event Action? InterstitialClosed;
    public static event Action? InterstitialFailed;

    /// <inheritdoc cref="InterstitialStateChanged"/>
    public static event Action<AdState>? VideoStateChanged;

    public static event Action? VideoDisplayed;
    public static event Action? VideoSuccess;
    public static event Action? VideoCanceled;
    public static event Action? VideoFailed;

    /// <summary>How many of the coming interstitial requests are refused.</summary>
    public int SkipInterstitial { get; set; }

    /// <summary>Whether an ad is there to be shown. The caps may still refuse it.</summary>
    public bool IsInterstitialPlacementReady(string placement) => DORAV.IsInterstitialReady(placement);

    public bool IsVideoPlacementReady(string placement) => DORAV.IsRewardedReady(placement, withCP: false);

    /// <summary>A request that the caps refuse is answered with <see cref="AdState.Failed"/> inside this call.</summary>
    public void ShowInterstitial(string placement)
    {
        // The skip is tested first and is spent even if the timer would have refused too. With two
        // skips, two requests fail and the third reaches the timer.
        if (UseUpSkip() || !interstitialTimer.HasElapsed)
        {
            HandleInterstitialFailed();
            return;
        }

        interstitialParamsCache = DescribeRequest(placement);
        if (!DORAV.ShowInterstitial(placement)) HandleInterstitialFailed();
    }

    public void ShowRewardedVideo(string placement)
    {
        videoParamsCache = DescribeRequest(placement);
        // Sent before the ad is tried, so it also counts requests that end in failure.
        SendEvent("Video_rewarded_triggered", videoParamsCache);
        if (!DORAV.ShowRewarded(placement)) HandleVideoFailed();
    }

    private bool UseUpSkip()
    {
        if (SkipInterstitial <= 0) return false;

        SkipInterstitial--;
        return true;
    }

    private static Dictionary<string, object?> DescribeRequest(string placement) =>
        new() { ["placement"] = placement, ["current_level"] = CurrentLevelNumber() };

    /// <summary>There is no level when a notification has opened the game in the idle town.</summary>
    private static int CurrentLevelNumber()
    {
        var game = GameManager.Instance;
        if (!game.Exists()) return 0;

        return game.CurrentLevel?.Index ?? game.TotalLevelIndex;
    }

    private void ResetInterstitialTimer() =>
        interstitialTimer.Reset(GameManager.Instance.Exists() ? GameManager.Instance.TotalLevelIndex : null);

    private void HandleInterstitialDisplayed()
    {
        SendEvent("Video_interstitial", interstitialParamsCache);
        HideBanner();
        // The timer restarts when the ad appears, not when it closes.
        ResetInterstitialTimer();
        InterstitialDisplayed?.Invoke();
        InterstitialStateChanged?.Invoke(AdState.Opened);
    }

    /// <summary>
    /// The ad is still up after a click, so the banner stays away until the close, which listeners
    /// hear as a further state.
    /// </summary>
    private static void HandleInterstitialClicked()
    {
        InterstitialSuccess?.Invoke();
        InterstitialStateChanged?.Invoke(AdState.Sucess);
    }

    private void HandleInterstitialClosed() => EndAd(InterstitialClosed, InterstitialStateChanged, AdState.Closed);

    private void HandleInterstitialFailed() => EndAd(InterstitialFailed, InterstitialStateChanged, AdState.Failed);

    private void HandleVideoDisplayed()
    {
        SendEvent("Video_rewarded_served", videoParamsCache);
        HideBanner();
        if (GameManager.Instance.Exists() && GameManager.Instance.GlobalSettings.RewardedVideoResetInterstitialTime)
            ResetInterstitialTimer();
        VideoDisplayed?.Invoke();
        VideoStateChanged?.Invoke(AdState.Opened);
    }

    private void HandleVideoSuccess()
    {
        SendEvent("Video_rewarded_completed", videoParamsCache);
        EndAd(VideoSuccess, VideoStateChanged, AdState.Sucess);
    }

    private void HandleVideoCanceled() => EndAd(VideoCanceled, VideoStateChanged, AdState.Closed);

    private void HandleVideoFailed() => EndAd(VideoFailed, VideoStateChanged, AdState.Failed);

    /// <summary>
    /// Both delegates are read before this call. A listener that requests another ad from the first
    /// event therefore adds a subscription that does not hear this ad's ending.
    /// </summary>
    private void EndAd(Action? ended, Action<AdState>? stateChanged, AdState state)
    {
        // Runs for refused requests too, and before the listeners, so one that hides the banner
        // has the last word.
        ShowBanner();
        ended?.Invoke();
        stateChanged?.Invoke(state);
    }
}
