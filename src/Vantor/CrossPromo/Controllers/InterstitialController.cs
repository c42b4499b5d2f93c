/*
 * Routes the web-view library's interstitial events to the ad they name, through the controller
 * that Initialize stored in a static field. Before Initialize and after Deinitialize events are
 * logged and dropped. Unlike a banner, an interstitial is finished once hidden, so that event also
 * disposes of it and removes it from activeAds.
 */
namespace Vantor.CrossPromo;

public sealed class InterstitialController(CrossPromoService service) : WebViewAdController<Interstitial>(service)
{
    private static InterstitialController? controller;

    public override AdUnit SupportedAdUnit => AdUnit.Interstitial;

    public override void Initialize() => controller = this;

    public override void Deinitialize() => controller = null;

    public static void HandleAdEvent(string adId, string eventId, string? data)
    {
        if (controller is not { } interstitials)
        {
            Log.Error("[CP] Interstitial event received, but the controller is not set!");
            return;
        }
        switch (eventId)
        {
            case "click":
                interstitials.OnAdClicked(adId, "interstitial");
                break;
            case "hidden":
                interstitials.OnAdHidden(adId);
                break;
            case "shown":
                interstitials.OnAdExecuted(adId, ReadFlag(data), "interstitial");
                break;
            default:
                interstitials.Unrecognized("interstitial", adId, eventId, data);
                break;
        }
    }

    protected override Interstitial Create(string identifier, string? localHost, string? localContent, DisplayedAdInfo info) =>
        new(identifier, localHost, localContent, info);

    private void OnAdHidden(string adId)
    {
        // An ad already removed, as after an earlier "hidden" event, is only logged.
        if (Find(adId) is not { } ad)
        {
            Log.Warning("Received a 'hidden' event for interstitial which is no longer available.");
            return;
        }
        // Listeners are told first, while the ad is still listed and not yet disposed by this
        // method; DestroyInternal then makes any later Show fail.
        ad.RaiseHidden();
        ad.DestroyInternal();
        activeAds.Remove(adId);
    }
}
