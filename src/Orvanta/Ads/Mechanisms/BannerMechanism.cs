using System.Globalization;
using Vantor.CrossPromo;

namespace Pavilux.HyperCasual;

/// <summary>
/// Shows and hides the banner, and keeps it away while a full-screen ad is up. With an interval of N above 0, every N-th
/// banner is a cross-promotion, the first one included, and the banner is renewed after each refresh time.
/// </summary>
public sealed class BannerMechanism : Component
{
    private const float DefaultRefreshTime = 20;

    private bool bannerOnScreen;
    private bool bannerShouldBeShowed;
    private bool ombriOnScreen;
    private bool interstitialOnScreen;
    private bool bannerQueued;
    private bool timerRunning;
    private int count;
    private int interval;
    private float refreshTimer = DefaultRefreshTime;

    /// <summary>The real time at which the current banner was shown.</summary>
    private double timer;

    /// <summary>Seconds that the held cross-promotion banner has spent on screen, over all its turns.</summary>
    private double ombriBannerTime;

    private IAd? currentlyDisplayedCrossPromoBanner;

    /// <summary>Raised for cross-promotion banners only.</summary>
    public event Action? BannerShown;

    /// <inheritdoc cref="BannerShown"/>
    public event Action? BannerShowedEvent
    {
        add => BannerShown += value;
        remove => BannerShown -= value;
    }

    public static BannerMechanism? Instance { get; private set; }

    public static bool BannerOnScreen => Instance is { bannerOnScreen: true };

    public IAdsProvider? AdsProvider
    {
        get;
        set
        {
            field?.BannerShowEvent -= CatchBanner;
            field = value;
            field?.BannerShowEvent += CatchBanner;
        }
    }

    private double TimeOnScreen => Time.RealElapsed - timer;

    public void ShowBanner()
    {
        if (!DORAV.InitializationComplete || bannerOnScreen || interstitialOnScreen) return;

        HideBanner(userAction: true);
        bannerShouldBeShowed = timerRunning = true;
        timer = Time.RealElapsed;
        ReadParameters();
        if (interval > 0 && count % interval == 0)
        {
            ShowCrossPromoBanner();
        }
        else if (AdsProvider is not null)
        {
            AdsProvider.ShowBanner();
        }
        else
        {
            if (!bannerQueued) StartRoutine(ShowWhenProviderArrives());
            return;
        }

        bannerOnScreen = true;
        count++;
    }

    /// <param name="userAction">The game wants no banner, so none comes back after a full-screen ad.</param>
    public void HideBanner(bool userAction)
    {
        if (ombriOnScreen) ombriBannerTime += TimeOnScreen;
        if (userAction) bannerShouldBeShowed = false;
        ombriOnScreen = bannerOnScreen = timerRunning = false;
        PutAwayCrossPromoBanner();
        AdsProvider?.HideBanner();
    }

    public void FullscreenAdShowed()
    {
        interstitialOnScreen = true;
        if (bannerOnScreen) HideBanner(userAction: false);
    }

    protected override void OnWake()
    {
        Instance = this;
        DORAV.InterstitialCloseEvent += AfterFullscreenAd;
        DORAV.InterstitialFailEvent += AfterFullscreenAd;
        DORAV.VideoCancelEvent += AfterFullscreenAd;
        DORAV.VideoFailEvent += AfterFullscreenAd;
        DORAV.VideoSuccessEvent += AfterFullscreenAd;
    }

    protected override void OnUpdate()
    {
        // Without a rotation the mediation renews its banner by itself.
        if (!timerRunning || interval == 0 || TimeOnScreen <= refreshTimer) return;

        HideBanner(userAction: false);
        ShowBanner();
    }

    private static T ReadNumber<T>(string key, T whenUnreadable, string warning) where T : INumber<T>
    {
        try
        {
            return DORAV.GetParameter(key) is { Length: > 0 } text ? T.Parse(text, CultureInfo.InvariantCulture) : T.Zero;
        }
        catch (Exception exception) when (exception is FormatException or OverflowException)
        {
            GameLog.Warning(warning + exception.Message);
            return whenUnreadable;
        }
    }

    private void ReadParameters()
    {
        refreshTimer = ReadNumber("BannerRefreshTime", refreshTimer, "ombri banner time refresh parse error: ");
        if (refreshTimer == 0) refreshTimer = DefaultRefreshTime;
        interval = ReadNumber("OmbriBannerInterval", 0, "zek banner config parse error: ");
    }

    /// <summary>The turn counts even when there is no banner to show.</summary>
    private void ShowCrossPromoBanner()
    {
        ombriOnScreen = true;
        currentlyDisplayedCrossPromoBanner ??= Core.GetService<ICrossPromoAds>()?.GetAd(AdUnit.Banner);
        if (currentlyDisplayedCrossPromoBanner is { } banner)
        {
            banner.Shown += RaiseBannerShown;
            banner.Show();
        }

        AdsProvider?.HideBanner();
    }

    /// <summary>A banner is kept for later turns until it has had its time.</summary>
    private void PutAwayCrossPromoBanner()
    {
        var banner = currentlyDisplayedCrossPromoBanner;
        banner?.Shown -= RaiseBannerShown;
        if (ombriBannerTime <= refreshTimer)
        {
            banner?.Hide();
            return;
        }

        banner?.Destroy();
        ombriBannerTime = 0;
        currentlyDisplayedCrossPromoBanner = null;
    }

    private IEnumerator ShowWhenProviderArrives()
    {
        bannerQueued = true;
        while (AdsProvider is null) yield return Wait.RealSeconds(1);
        AdsProvider.ShowBanner();
        bannerQueued = false;
    }

    private void AfterFullscreenAd()
    {
        interstitialOnScreen = false;
        if (bannerShouldBeShowed) ShowBanner();
    }

    /// <summary>A mediation banner that turns up late must not cover the cross-promotion.</summary>
    private void CatchBanner()
    {
        if (ombriOnScreen) AdsProvider?.HideBanner();
    }

    private void RaiseBannerShown() => BannerShown?.Invoke();
}
