/*
 * Starts the attribution, the mediation and the social network as consent and configuration allow.
 * CheckAndInitProviders runs again after each consent change, Core initialization and
 * social-network start, so the starting steps guard themselves with flags or null checks. The
 * mediation goes from StartMediationWhenDue through a waiting routine to InitAds, which hands the
 * provider to the three ad mechanisms. An answer from the remote configuration can release that
 * path too.
 */
using System.Globalization;

namespace Pavilux.HyperCasual;

// The order of the start: analytics consent is answered, the attribution starts, the configured waits pass, the mediation starts.
public sealed partial class DORAV
{
    private const float DefaultDeepLinkWait = 6;

    private AppsFlyerProvider? appsFlyer;
    private IAdsProvider? adsProvider;
    private bool hasRemoteConfigAnswered;
    /// <summary>
    /// Set when the waiting routine is scheduled, whereas InitializationComplete is set only once
    /// InitAds goes ahead.
    /// </summary>
    private bool adsInitialized;
    private bool isFbInitStarted;
    private bool isFbCcpaSet;

    /// <summary>The ads start has begun.</summary>
    public static bool InitializationComplete { get; private set; }

    private static ISocialNetwork SocialNetwork => PlatformServices.Get<ISocialNetwork>();

    /// <summary>
    /// A failed load also ends the wait, through hasRemoteConfigAnswered. With no service the
    /// pattern does not match and nothing waits.
    /// </summary>
    private bool AwaitsRemoteConfig =>
        IsLocallyOn("initialize_after_remote_config") && !hasRemoteConfigAnswered && RemoteConfigService is { IsRemoteConfigLoaded: false };

    private void CheckAndInitProviders()
    {
        // A refusal is an answer too: the provider then starts with its consent set to false.
        if (appsFlyer is null && ConsentTo(ConsentType.Analytics) != ConsentStatus.Unknown) InitAppsFlyer();
        StartMediationWhenDue();
        StartSocialNetwork();
        UpdateSocialTracking();
        analyticsTracker.TrackNoTablet();
    }

    /// <summary>
    /// The field is assigned before the queue is emptied. Were it still null, TrackPurchase would
    /// put each purchase back and the loop would not end.
    /// </summary>
    private void InitAppsFlyer()
    {
        var provider = appsFlyer = AddPart(new AppsFlyerProvider());
        provider.ReceivedConversionData += () =>
        {
            if (provider.ConversionData is { } data) ReceivedConversionData?.Invoke(data);
        };
        provider.SetConsent(ConsentTo(ConsentType.Analytics) == ConsentStatus.Granted);
        provider.Initialize(GetLocalParameter("AppsFlyer_appId"), GetLocalParameter("AppsFlyer_devKey"));
        while (purchaseQueue.TryDequeue(out var purchase)) TrackTenjinPurchase(purchase);
    }

    /// <summary>Remembered, because the only fetch of a run may fail or come back empty long before consent is given.</summary>
    private void OnRemoteConfigAnswered()
    {
        hasRemoteConfigAnswered = true;
        StartMediationWhenDue();
    }

    private void StartMediationWhenDue()
    {
        if (adsInitialized || appsFlyer is null || AwaitsRemoteConfig) return;

        // Set before the routine starts, so a second call during its waits cannot schedule
        // another.
        adsInitialized = true;
        StartRoutine(WaitBeforeInitAdsProvider(appsFlyer));
    }

    private IEnumerator WaitBeforeInitAdsProvider(AppsFlyerProvider attribution)
    {
        yield return Wait.EndOfFrame;
        var waitsForDeepLink = IsLocallyOn("wait_for_deeplink");
        // Only the first session has this fixed wait: 6 real seconds unless the property list
        // gives another number.
        if (waitsForDeepLink && isFirstSession) yield return Wait.RealSeconds(FirstLaunchWait());

        // In any session, if the conversion data is still missing, the event that announces it
        // starts the ads.
        if (waitsForDeepLink && !attribution.HasConversionData) attribution.ReceivedConversionData += InitAds;
        else InitAds();
    }

    private float FirstLaunchWait()
    {
        // Property lists in use carry the misspelled key.
        var key = configuration?.ContainsKey("deeplink_wait_time") == true ? "deeplink_wait_time" : "deepling_wait_time";
        // The invariant culture reads "2.5" as two and a half on every device. A missing or
        // unreadable value gives the default.
        return float.TryParse(GetLocalParameter(key), CultureInfo.InvariantCulture, out var seconds) ? seconds : DefaultDeepLinkWait;
    }

    private void InitAds()
    {
        // Does nothing if InitAds was called directly; otherwise it keeps later conversion data
        // from calling it again.
        appsFlyer?.ReceivedConversionData -= InitAds;
        if (ConsentService is null || InitializationComplete) return;

        // Set before the event, because ShowBanner refuses while this is false. A handler that
        // asks for a banner now gets it queued until the provider is assigned below.
        InitializationComplete = true;
        InitializationStartEvent?.Invoke();
        adsProvider = AddPart(new AppLovinProvider());
        // Unknown counts as not granted. Consent and the banner handler are in place before
        // Initialize, so they hold from the provider's first action.
        adsProvider.SetConsent(ConsentTo(ConsentType.PrivacyPolicy) == ConsentStatus.Granted);
        adsProvider.BannerShowEvent += OnMediationBanner;
        adsProvider.Initialize(autoInterstitialCaching: !IsLocallyOn("manual_interstitial_caching"));
        BannerMechanism.Instance?.AdsProvider = adsProvider;
        interstitialMechanism.AdsProvider = adsProvider;
        rewardedMechanism.AdsProvider = adsProvider;
    }

    private void StartSocialNetwork()
    {
        if (isFbInitStarted || SocialNetwork.IsInitialized) return;

        isFbInitStarted = true;
        SocialNetwork.Initialize(new SocialSetup(GetLocalParameter("Facebook_appId"), "en_US", FrictionlessRequests: true), OnFbInitComplete);
    }

    private void OnFbInitComplete()
    {
        FbInitComplete?.Invoke();
        // UpdateSocialTracking does nothing until the network is initialized, so the consents are
        // applied by this second pass.
        CheckAndInitProviders();
    }

    private void UpdateSocialTracking()
    {
        if (!SocialNetwork.IsInitialized) return;

        if (!isFbCcpaSet && ConsentTo(ConsentType.PrivacyPolicy) == ConsentStatus.Granted)
        {
            SocialNetwork.SetDataProcessingOptions([]);
            isFbCcpaSet = true;
        }

        // Sent on every pass, so a changed answer reaches the network; an open one is not sent.
        var tracking = ConsentTo(ConsentType.AdvertisingIdentifier);
        if (tracking != ConsentStatus.Unknown) SocialNetwork.SetAdvertiserTracking(tracking == ConsentStatus.Granted);
    }
}
