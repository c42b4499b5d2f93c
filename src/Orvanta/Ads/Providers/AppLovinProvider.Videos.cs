/*
 * Keeps a rewarded video loaded and decides whether a viewing earned its reward. StartRewardedAds
 * hooks the callbacks and makes the first load; closing, a display failure or a failed load leads
 * to another. The reward notice only sets wasRewarded, and the verdict is given later by
 * ReportVideoOutcome.
 */
namespace Pavilux.HyperCasual;

public sealed partial class AppLovinProvider
{
    /// <summary>Some networks send the reward notice only after the ad has closed.</summary>
    private const float RewardGraceSeconds = 0.5f;

    private string videoId = "";
    private string? lastVideoPlacement;
    private bool isVideoShowed;
    private bool wasRewarded;
    private int retryAttempt;

    public event Action? VideoCachedSuccessfulEvent;
    public event Action? VideoCachedFailEvent;
    public event Action<string>? VideoDisplayEvent;
    public event Action? VideoSuccessEvent;
    public event Action<string?>? VideoFailEvent;
    public event Action? VideoCaneceledEvent;
    public event Action? VideoClickEvent;
    public event Action? GetVideoRequestEvent;

    /// <summary>
    /// Readiness belongs to the ad unit, so the placement makes no difference to the answer.
    /// </summary>
    public bool IsVideoAvailable(string placement) => CheckSdk() && sdk.Rewarded.IsReady(videoId);

    public bool IsVideoShowed() => isVideoShowed;

    public void ShowVideo(string placement)
    {
        if (!IsVideoAvailable(placement))
        {
            // Put off to the end of the frame, so the failure is not raised while the caller is
            // still inside ShowVideo.
            this.AtEndOfFrame(() => VideoFailEvent?.Invoke(lastVideoPlacement));
            return;
        }

        lastVideoPlacement = placement;
        isVideoShowed = true;
        // A notice that came too late for the last video must not pay for this one.
        wasRewarded = false;
        sdk.Rewarded.Show(videoId, placement);
    }

    private void StartRewardedAds()
    {
        var ad = sdk.Rewarded;
        ad.Loaded += OnVideoLoaded;
        ad.LoadFailed += OnVideoLoadFailed;
        ad.Displayed += () => VideoDisplayEvent?.Invoke(lastVideoPlacement ?? "");
        ad.DisplayFailed += OnVideoDisplayFailed;
        ad.Clicked += () => VideoClickEvent?.Invoke();
        ad.RewardReceived += () => wasRewarded = true;
        ad.Hidden += OnVideoHidden;
        // Unlike the interstitials, this first load does not depend on the automatic caching
        // setting.
        LoadVideo();
    }

    private void LoadVideo()
    {
        // Raised ahead of the load, so listeners hear of the request before its result.
        GetVideoRequestEvent?.Invoke();
        sdk.Rewarded.Load(videoId);
    }

    private void OnVideoLoaded()
    {
        retryAttempt = 0;
        VideoCachedSuccessfulEvent?.Invoke();
    }

    private void OnVideoLoadFailed()
    {
        VideoCachedFailEvent?.Invoke();
        this.AfterRealSeconds(RetryDelay(++retryAttempt), LoadVideo);
    }

    private void OnVideoDisplayFailed()
    {
        wasRewarded = false;
        VideoFailEvent?.Invoke(lastVideoPlacement);
        isVideoShowed = false;
        LoadVideo();
    }

    private void OnVideoHidden()
    {
        // The verdict waits for a late notice: one that comes 0.3 seconds after closing still
        // gives VideoSuccessEvent, while with none by 0.5 seconds VideoCaneceledEvent is raised.
        // The next load does not wait for it.
        this.AfterRealSeconds(RewardGraceSeconds, ReportVideoOutcome);
        isVideoShowed = false;
        LoadVideo();
    }

    private void ReportVideoOutcome()
    {
        (wasRewarded ? VideoSuccessEvent : VideoCaneceledEvent)?.Invoke();
        wasRewarded = false;
    }
}
