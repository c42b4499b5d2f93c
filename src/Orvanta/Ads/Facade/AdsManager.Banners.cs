using Vantor.CrossPromo;

namespace Orvanta;

// The facade rotates cross-promotion banners by turns of its own, apart from the rotation of the banner mechanism below it.
public sealed partial class AdsManager
{
    private const string BannerCountKey = "CP_BANNER_COUNT";

    private bool isOmbriBannerEnabled = true;
    private bool isOmbriVideoEnabled = true;
    private bool displayOmbri = true;
    private bool displayBanners = true;

    /// <summary>Mediation banners between two cross-promotion banners.</summary>
    private int cpBannerInterval = 3;

    /// <summary>Turns left before the next cross-promotion banner.</summary>
    private int bannerCount;

    public static event Action? BannerDisplayed;
    public static event Action? BannerHidden;

    /// <summary>Whether the current level allows banners.</summary>
    public bool CanShowBanners { get; set; }

    public IAd? CurrentCPBanner { get; set; }
    public IEmbeddedAd? CurrentOmbriVideo { get; set; }

    /// <summary>Called when the video square hides itself.</summary>
    public Action<IEmbeddedAd>? CrossPromoVideoHidden { get; set; }

    /// <summary>The video square can be shown.</summary>
    public bool OmbriReady => CPService?.IsAdAvailable(AdUnit.EmbeddedSquare) == true && isOmbriVideoEnabled && displayOmbri;

    public bool OmbriBannerReady => CPService?.IsAdAvailable(AdUnit.Banner) == true && isOmbriBannerEnabled;

    public void ShowBanner()
    {
        if (GameManager.Instance.Exists() && !GameManager.Instance.GlobalSettings.EnableBanners) return;
        if (!displayBanners || !CanShowBanners || TryShowCPBanner()) return;

        DORAV.ShowBanner();
        RaiseBannerDisplayed();
    }

    public void HideBanner()
    {
        ReleaseCPBanner()?.Hide();
        DORAV.HideBanner();
        // All cross-promotion banners share one view, so any ad object can take it down.
        CPService?.GetAd(AdUnit.Banner)?.Hide();
    }

    /// <summary>Switches banners and the video square off for the rest of the run.</summary>
    public void DisableBannersOmbri() => displayOmbri = displayBanners = false;

    /// <summary>Plays the cross-promotion video square into a texture, if there is one to play.</summary>
    public void ShowCrossPromo(Texture videoTexture, Entity hostObject)
    {
        isOmbriVideoEnabled = TryGetFirebaseValue("OMBRI_VIDEO_ENABLED", isOmbriVideoEnabled);
        isOmbriBannerEnabled = TryGetFirebaseValue("OMBRI_BANNER_ENABLED", isOmbriBannerEnabled);
        cpBannerInterval = TryGetFirebaseValue("OMBRI_BANNER_INTERVAL", cpBannerInterval);
        bannerCount = Prefs.GetInt(BannerCountKey, cpBannerInterval);
        if (!OmbriReady) return;

        CurrentOmbriVideo = CPService?.GetAd(AdUnit.EmbeddedSquare) as IEmbeddedAd;
        CurrentOmbriVideo?.Show(videoTexture, hostObject, OnCrossPromoVideoHidden);
    }

    public void HideCrossPromo()
    {
        CurrentOmbriVideo?.Hide();
        CurrentOmbriVideo = null;
    }

    public void ClickCrossPromoVideo() => CurrentOmbriVideo?.Click();

    // A square that has hidden itself is done with, and is not hidden again.
    private void OnCrossPromoVideoHidden(IEmbeddedAd square)
    {
        if (CurrentOmbriVideo == square) CurrentOmbriVideo = null;
        CrossPromoVideoHidden?.Invoke(square);
    }

    private bool TryShowCPBanner()
    {
        HideBanner();
        if (OmbriBannerReady && bannerCount <= 0 && CPService?.GetAd(AdUnit.Banner) is { } banner)
        {
            HoldCPBanner(banner);
            banner.Show();
            bannerCount = cpBannerInterval;
        }
        else
        {
            bannerCount--;
        }

        Prefs.SetInt(BannerCountKey, bannerCount);
        Prefs.Save();
        return CurrentCPBanner is not null;
    }

    private void HoldCPBanner(IAd banner)
    {
        CurrentCPBanner = banner;
        banner.Shown += RaiseBannerDisplayed;
        banner.ShowFailed += HandleCPBannerHidden;
        banner.Hidden += HandleCPBannerHidden;
    }

    private IAd? ReleaseCPBanner()
    {
        if (CurrentCPBanner is not { } banner) return null;

        banner.Shown -= RaiseBannerDisplayed;
        banner.ShowFailed -= HandleCPBannerHidden;
        banner.Hidden -= HandleCPBannerHidden;
        CurrentCPBanner = null;
        return banner;
    }

    private void HandleCPBannerHidden()
    {
        ReleaseCPBanner();
        BannerHidden?.Invoke();
    }

    private static void RaiseBannerDisplayed() => BannerDisplayed?.Invoke();
}
