/*
 * Offers the layer's events to the game as static events, so that subscribing needs no instance
 * and does not start the layer. CreateParts calls RelayMechanismEvents, which forwards what the
 * interstitial and rewarded mechanisms raise and reports displays, fills and rewarded failures to
 * analytics on the way. Placements go to analytics only; the game's handlers do not receive them.
 * BannerMechanism listens to the closing and failure events here as well, to bring its banner
 * back.
 */
namespace Pavilux.HyperCasual;

public sealed partial class DORAV
{
    public static event Action? VideoSuccessEvent;
    public static event Action? VideoFailEvent;
    public static event Action? VideoCancelEvent;
    public static event Action? VideoDisplayEvent;
    public static event Action? VideoClickEvent;
    public static event Action? InterstitialCloseEvent;
    public static event Action? InterstitialDisplayEvent;
    public static event Action? InterstitialClickEvent;
    public static event Action? InterstitialFailEvent;
    public static event Action? InitializationStartEvent;
    /// <summary>
    /// Raised only when the attribution provider really holds data, so handlers never get null.
    /// </summary>
    public static event Action<IReadOnlyDictionary<string, object?>>? ReceivedConversionData;
    /// <summary>
    /// Has two sources: OnMediationBanner for mediation banners and the BannerShown hook in
    /// CreateParts for cross-promotions.
    /// </summary>
    public static event Action? BannerDisplayEvent;
    public static event Action? BackFromBackgroundEvent;
    public static event Action? FbInitComplete;

#pragma warning disable CS0067 // This platform has no game centre to raise them.
    public static event Action? LoginInGCSuccessfullEvent;
    public static event Action? LoginInGCFailEvent;
    public static event Action? LoggedOutGC;
#pragma warning restore CS0067

    /// <summary>
    /// Needs both mechanisms to exist. The lambdas read the static events when they fire, so
    /// handlers the game adds later are still called.
    /// </summary>
    private void RelayMechanismEvents()
    {
        interstitialMechanism.InterstitialCloseEvent += () => InterstitialCloseEvent?.Invoke();
        interstitialMechanism.InterstitialClickEvent += () => InterstitialClickEvent?.Invoke();
        interstitialMechanism.InterstitialFailEvent += () => InterstitialFailEvent?.Invoke();
        interstitialMechanism.InterstitialDisplayEvent += placement =>
        {
            analyticsTracker.TrackDisplay(AdType.interstitial, placement);
            InterstitialDisplayEvent?.Invoke();
        };

        rewardedMechanism.VideoCachedSuccessfulEvent += () => analyticsTracker.TrackFill(AdType.rewarded);
        rewardedMechanism.VideoClickEvent += () => VideoClickEvent?.Invoke();
        rewardedMechanism.VideoSuccessEvent += () => VideoSuccessEvent?.Invoke();
        rewardedMechanism.VideoCanceledEvent += () =>
        {
            // The game's handlers run before the tracking here, so one that throws keeps the fill
            // from being counted.
            VideoCancelEvent?.Invoke();
            analyticsTracker.TrackFill(AdType.rewarded);
        };
        rewardedMechanism.VideoFailEvent += placement =>
        {
            analyticsTracker.TrackAdFail(AdType.rewarded, placement);
            VideoFailEvent?.Invoke();
        };
        rewardedMechanism.VideoDisplayEvent += placement =>
        {
            analyticsTracker.TrackDisplay(AdType.rewarded, placement);
            VideoDisplayEvent?.Invoke();
        };
    }

    private void OnMediationBanner()
    {
        // The provider's banner event carries no placement, hence the empty one.
        analyticsTracker.TrackDisplay(AdType.banner, "");
        BannerDisplayEvent?.Invoke();
    }
}
