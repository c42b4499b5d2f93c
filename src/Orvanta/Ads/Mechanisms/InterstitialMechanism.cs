/*
 * Offers the game one set of interstitial events, whichever source the base class picks.
 * ShowInterstitial hands over to the base's Show, which calls back into the overrides here.
 * Mediation outcomes arrive through the handlers wired in ListenTo, cross-promotion outcomes
 * through the OnCrossPromo methods, and both end in Close or Fail. The field showBannerAgain
 * carries state from the display of a cross-promotion to its closing.
 */
using Vantor.CrossPromo;

namespace Pavilux.HyperCasual;

/// <summary>Serves interstitials from the mediation or the cross-promotion, and reports both through one set of events.</summary>
public sealed class InterstitialMechanism()
    : FullScreenMechanism<IAd>(AdUnit.Interstitial, "OmbriInterstitialInterval", "CpInterstitialPossibleFirst")
{
    private bool showBannerAgain;

    public event Action? InterstitialCloseEvent;

    /// <summary>Carries the placement.</summary>
    public event Action<string>? InterstitialDisplayEvent;

    public event Action? InterstitialClickEvent;
    public event Action? InterstitialFailEvent;

    public bool IsInterstitialReady(string placement) => IsReady(placement, mayLoad: true);

    public bool IsCpInterstitalReady() => HoldCrossPromo();

    public void ShowInterstitial(string placement) => Show(placement);

    public void StartCachingInterstitial() => Provider?.StartCachingInterstitial();

    protected override void ListenTo(IAdsProvider provider)
    {
        provider.EndOfAdEvent += Close;
        provider.InterstitialClickedEvent += () => InterstitialClickEvent?.Invoke();
        provider.InterstitialDisplayEvent += placement => InterstitialDisplayEvent?.Invoke(placement);
        provider.AdFailEvent += Fail;
    }

    /// <summary>
    /// Without a provider this is false, so the base's Show turns to cross-promotion or OnNoSource.
    /// </summary>
    protected override bool HasMediationAd(string placement) => Provider?.IsInterstitialReady(placement) ?? false;

    protected override void ShowMediationAd(string placement) => Provider?.ShowAdWithLocation(placement);

    protected override void OnCrossPromoShown()
    {
        // The flag is set only when a banner really was on screen, so Close does not bring up one
        // that the game had hidden.
        if (BannerMechanism.BannerOnScreen)
        {
            DORAV.HideBanner();
            showBannerAgain = true;
        }

        InterstitialDisplayEvent?.Invoke(LastPlacement);
    }

    protected override void OnCrossPromoClicked() => InterstitialClickEvent?.Invoke();

    protected override void OnCrossPromoHidden()
    {
        // The spent ad goes first: while it is held, HoldCrossPromo reports true, and a close
        // handler asking for readiness would be offered it again.
        DeinitializeCrossPromo();
        Close();
    }

    protected override void OnCrossPromoFailed()
    {
        DeinitializeCrossPromo();
        Fail();
    }

    protected override void OnNoSource() => Fail();

    private void Close()
    {
        if (showBannerAgain) DORAV.ShowBanner();
        showBannerAgain = false;
        InterstitialCloseEvent?.Invoke();
    }

    private void Fail() => InterstitialFailEvent?.Invoke();
}
