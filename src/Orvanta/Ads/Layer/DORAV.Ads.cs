/*
 * Answers the game's requests to show, hide and cache ads by handing them to the mechanisms of the
 * single layer instance. Requests that may lead to an ad go through CheckedInstance, which warns
 * about unanswered consent but blocks nothing. Interstitials, banners and caching are dropped
 * while noAds is set; rewarded ads do not look at it. A full-screen ad that is ready first sends
 * the banner away, and the close, fail, cancel and success events bring it back.
 */
namespace Pavilux.HyperCasual;

public sealed partial class DORAV
{
    public const string UndefinedConsentMessage = "Consent is undefined! Configure the Consent Config Node.";

    /// <summary>
    /// noAds is not consulted, so this can be true while ShowInterstitial still returns false.
    /// </summary>
    public static bool IsInterstitialReady(string placement) =>
        CheckedInstance()?.interstitialMechanism.IsInterstitialReady(placement) ?? false;

    /// <param name="withCP">Whether a cross-promotion ad may be fetched to make the answer true.</param>
    public static bool IsRewardedReady(string placement, bool withCP) =>
        CheckedInstance()?.rewardedMechanism.IsRewardedReady(placement, withCP) ?? false;

    public static bool IsRewardedShowed() => Instance?.rewardedMechanism.IsRewardedShowed() ?? false;

    /// <returns>False when the request was dropped, so that no event will follow.</returns>
    public static bool ShowInterstitial(string placement)
    {
        if (CheckedInstance() is not { noAds: false, interstitialMechanism: var mechanism }) return false;

        // FullscreenAdShowed blocks banners until a closing or failure event arrives, so it is
        // called only when an ad is ready to go up.
        if (mechanism.IsInterstitialReady(placement)) BannerMechanism.Instance?.FullscreenAdShowed();
        mechanism.ShowInterstitial(placement);
        return true;
    }

    /// <summary>Goes on when ads are switched off: the player asked for this one.</summary>
    /// <inheritdoc cref="ShowInterstitial"/>
    public static bool ShowRewarded(string placement)
    {
        if (CheckedInstance() is not { rewardedMechanism: var mechanism }) return false;

        if (mechanism.IsRewardedReady(placement, withCP: true)) BannerMechanism.Instance?.FullscreenAdShowed();
        mechanism.ShowRewarded(placement);
        return true;
    }

    public static void ShowBanner()
    {
        if (CheckedInstance() is { noAds: false }) BannerMechanism.Instance?.ShowBanner();
    }

    public static void HideBanner()
    {
        // With userAction true the wish for a banner is cleared too, so none returns after the
        // next full-screen ad.
        if (Instance is { noAds: false }) BannerMechanism.Instance?.HideBanner(userAction: true);
    }

    public static void StartCachingInterstitial()
    {
        // The provider is null until InitAds has run, and a request made before then is dropped.
        if (Instance is { noAds: false } layer) layer.adsProvider?.StartCachingInterstitial();
    }

    /// <summary>Switches interstitials and banners off, for this run or for good.</summary>
    public static void DisableAds(bool permanent)
    {
        if (Instance is not { } layer) return;

        // ReadPreferences reads this key at the next start and sets noAds from it.
        if (permanent) Prefs.SetInt(NoAdsKey, 1);
        layer.noAds = true;
    }

    public static void TrackNoRewardedVideo(string placement) => Instance?.analyticsTracker.TrackAdFail(AdType.rewarded, placement);

    private static DORAV? CheckedInstance()
    {
        CheckIfConsentDefined();
        return Instance;
    }

    private static void CheckIfConsentDefined()
    {
        // Without a service ConsentTo answers Unknown, so every checked call would log the warning
        // if this test were gone.
        if (ConsentService is null) return;

        if (ConsentTo(ConsentType.PrivacyPolicy) == ConsentStatus.Unknown || ConsentTo(ConsentType.AdvertisingIdentifier) == ConsentStatus.Unknown)
            Log.Warning(UndefinedConsentMessage);
    }
}
