/*
 * Runs the mediation from start-up to revenue reports. Initialize reads the ad-unit ids, passes on
 * the consent given earlier through SetConsent and starts the service; OnSdkInitialized then hooks
 * the revenue callback and starts rewarded videos and interstitials. Banners are created on the
 * first ShowBanner that finds the service up. CheckSdk guards the public calls that show, hide or
 * query ads, so before start-up they show nothing and report nothing ready.
 */
namespace Pavilux.HyperCasual;

/// <summary>Drives the mediation service: keeps one ad of each format loaded, and reports what each impression earns.</summary>
public sealed partial class AppLovinProvider : Component, IAdsProvider
{
    private const string AdPlatform = "appLovinMAX";
    private const string Currency = "USD";

    private readonly IMediation sdk = PlatformServices.Get<IMediation>();
    private AdImpressionTracker impressionTracker = null!;
    private string bannerId = "";
    private bool consent;
    private bool isBannerCreated;

    public event Action? BannerShowEvent;
    public event Action? BannerHideEvent;
    public event Action<string>? ClickOnBannerEvent;

    /// <summary>Never raised: the mediation retries its banner by itself.</summary>
    public event Action? BannerIsNotShownEvent
    {
        add { }
        remove { }
    }

    public void SetConsent(bool consent) => this.consent = consent;

    public void Initialize(bool autoInterstitialCaching)
    {
        GameLog.Info("START Init AppLovin");
        impressionTracker = Entity.AddChild("AdImpressionTracker").Add(new AdImpressionTracker());
        impressionTracker.GetLifetimeRevenue();
        // This setting and the ids below must be in place before the service starts, because
        // OnSdkInitialized leads to loads that use them.
        this.autoInterstitialCaching = autoInterstitialCaching;
        videoId = DORAV.GetLocalParameter("applovin_video_id");
        interstitialId = DORAV.GetLocalParameter("applovin_interstitial_id");
        bannerId = DORAV.GetLocalParameter("applovin_banner_id");
        if (consent) PlatformServices.Get<ISocialNetwork>().SetAdDataProcessingOptions([], country: 0, state: 0);
        // Subscribed before the call to Initialize, so a callback raised during that call is not
        // missed.
        sdk.Initialized += OnSdkInitialized;
        var userId = PlatformServices.Get<IAttribution>().DeviceId;
        // One answer fills both privacy flags, as opposites: with consent, HasUserConsent is true
        // and DoNotSell is false.
        sdk.Initialize(new MediationSetup(DORAV.GetLocalParameter("AppLovin_id"), userId, HasUserConsent: consent, DoNotSell: !consent));
        GameLog.Info("END Init AppLivin");
    }

    public void ShowBanner()
    {
        if (!CheckSdk()) return;

        BannerShowEvent?.Invoke();
        // Runs once. Repeating it would add a second click handler, and each click would be
        // reported twice.
        if (!isBannerCreated)
        {
            sdk.Banner.Clicked += adUnitId => ClickOnBannerEvent?.Invoke(adUnitId);
            sdk.Banner.Create(bannerId);
            isBannerCreated = true;
        }

        sdk.Banner.Show(bannerId);
    }

    public void HideBanner()
    {
        if (!CheckSdk()) return;

        sdk.Banner.Hide(bannerId);
        BannerHideEvent?.Invoke();
    }

    /// <summary>In seconds: it doubles with every second failure in a row, without a limit.</summary>
    private static float RetryDelay(int failures) => MathF.Pow(2, failures * 0.5f);

    /// <summary>Whether the mediation is up. Missing consent to tracking draws a warning and stops nothing.</summary>
    private bool CheckSdk()
    {
        // A missing consent service gives null, which also differs from Granted and draws the
        // warning. It is logged on every call, readiness queries included.
        if (Core.GetService<IConsentService>()?.GetConsentStatus(ConsentType.AdvertisingIdentifier) != ConsentStatus.Granted)
            GameLog.Warning("Advertising identifier consent not granted!");
        return sdk.IsInitialized;
    }

    private void OnSdkInitialized()
    {
        // Unhooked so that a repeated signal cannot attach the revenue and ad handlers again,
        // which would count impressions twice.
        sdk.Initialized -= OnSdkInitialized;
        sdk.RevenuePaid += ReportImpression;
        StartRewardedAds();
        StartInterstitials();
    }

    private void ReportImpression(AdInfo ad)
    {
        // Only the lifetime total depends on this parameter; the reports below go out either way.
        // The match is exact, so a missing value or "true" in lower case keeps the total growing.
        if (DORAV.GetParameter("DORAV_DISABLE_SENDING_IMPRESSION_DATA_IS") != "TRUE") impressionTracker.IncreaseLifetimeRevenue(ad.Revenue);

        // The dashboards group by placement, which is why it goes out as the format.
        Dictionary<string, object?> source = new()
        {
            ["ad_platform"] = AdPlatform,
            ["ad_source"] = ad.NetworkName,
            ["ad_format"] = ad.Placement,
            ["ad_unit_name"] = ad.AdUnitId,
        };
        // Works on a copy, so that currency and value stay out of the dictionary given to
        // LogPurchase, which takes them as separate arguments.
        Core.GetService<IFirebaseService>()?.LogEvent(
            "ad_impression", new Dictionary<string, object?>(source) { ["currency"] = Currency, ["value"] = ad.Revenue });
        PlatformServices.Get<IAttribution>().LogAdRevenue(
            ad.NetworkName, ad.Revenue, Currency, new Dictionary<string, string> { ["ad_format"] = ad.Placement, ["ad_unit_name"] = ad.AdUnitId });

        var social = PlatformServices.Get<ISocialNetwork>();
        // Here the case of the value is ignored, so "true" switches it on as well.
        if (social.IsInitialized && DORAV.GetRemoteParameter("FB_TRACKING_IMPRESSION").Equals("TRUE", StringComparison.OrdinalIgnoreCase))
            social.LogPurchase((float)ad.Revenue, Currency, source);
    }
}
