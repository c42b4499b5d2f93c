namespace Orvanta.Platform;

public enum WebViewFormat
{
    Banner,
    Interstitial,
    Rewarded,
}

/// <summary>
/// The app's library that shows the maker's own ads in a web view: a host page with its creative put in. Each format has
/// one listener, which hears (ad id, event id, data): "shown" with "true" or "false", "click", "hidden" (for a rewarded
/// ad with whether the reward was earned) and, for the banner, "override" and "unloaded". Events come on the main
/// thread, after the call that caused them has returned.
/// </summary>
public interface IWebViewAds
{
    void SetAdEventListener(WebViewFormat format, Action<string, string, string?> listener);

    /// <param name="displayContent">A JSON object whose member "$asset_path_0$" is the creative's local path.</param>
    void ShowBanner(string adId, string hostPagePath, string displayContent);

    /// <summary>Hides the one banner view, whichever ad it shows.</summary>
    void HideBanner();

    void UnloadBanner();

    void ShowInterstitial(string adId, string hostPagePath, string displayContent);

    void ShowRewarded(string adId, string hostPagePath, string displayContent);
}
