namespace Pavilux.HyperCasual;

/// <summary>A mediation, as the ads layer drives it. An event's text is the placement, except for the banner's ad-unit id.</summary>
public interface IAdsProvider
{
    /// <summary>An interstitial failed to display.</summary>
    event Action? AdFailEvent;

    /// <summary>An interstitial closed.</summary>
    event Action? EndOfAdEvent;

    event Action? InterstitialCachedSuccessfulEvent;
    event Action? InterstitialCachedFailEvent;
    event Action<string>? InterstitialDisplayEvent;
    event Action? InterstitialClickedEvent;
    event Action? GetInterstitialRequestEvent;
    event Action? VideoCachedSuccessfulEvent;
    event Action? VideoCachedFailEvent;
    event Action<string>? VideoDisplayEvent;
    event Action? VideoSuccessEvent;
    event Action<string?>? VideoFailEvent;
    event Action? VideoCaneceledEvent;
    event Action? VideoClickEvent;
    event Action? GetVideoRequestEvent;

    /// <summary>A banner is about to be asked for.</summary>
    event Action? BannerShowEvent;

    event Action? BannerHideEvent;
    event Action? BannerIsNotShownEvent;
    event Action<string>? ClickOnBannerEvent;

    void Initialize(bool autoInterstitialCaching);

    /// <summary>Takes effect at <see cref="Initialize"/>, and only then.</summary>
    void SetConsent(bool consent);

    /// <summary>Makes the first load when caching is not automatic.</summary>
    void StartCachingInterstitial();

    bool IsInterstitialReady(string placement);

    /// <summary>Shows an interstitial. Ask <see cref="IsInterstitialReady"/> first: without an ad, no event follows.</summary>
    void ShowAdWithLocation(string placement);

    bool IsVideoAvailable(string placement);
    bool IsVideoShowed();
    void ShowVideo(string placement);
    void ShowBanner();
    void HideBanner();
}
