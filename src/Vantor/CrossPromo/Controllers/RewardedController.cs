/*
 * Routes the native events of rewarded ads to the ad objects that the base class keeps in
 * activeAds. The static HandleAdEvent reaches the instance that Initialize stored, so an event
 * outside the span from Initialize to Deinitialize is only logged. Clicks and executions are
 * handled by the base class, while a hidden event ends the ad's life here.
 */
namespace Vantor.CrossPromo;

public sealed class RewardedController(CrossPromoService service) : WebViewAdController<Rewarded>(service)
{
    private static RewardedController? controller;

    public override AdUnit SupportedAdUnit => AdUnit.Rewarded;

    public override void Initialize() => controller = this;

    public override void Deinitialize() => controller = null;

    public static void HandleAdEvent(string adId, string eventId, string? data)
    {
        if (controller is not { } rewarded)
        {
            Log.Error("[CP] Rewarded event received, but the controller is not set!");
            return;
        }
        switch (eventId)
        {
            case "click":
                rewarded.OnAdClicked(adId, "rewarded");
                break;
            // Both names mean the same, and the data decides the reward: " TRUE " grants it, while
            // null or "1" does not.
            case "OnAdHidden" or "hidden":
                rewarded.OnAdHidden(adId, ReadFlag(data));
                break;
            case "shown":
                rewarded.OnAdExecuted(adId, ReadFlag(data), "rewarded");
                break;
            default:
                rewarded.Unrecognized("rewarded", adId, eventId, data);
                break;
        }
    }

    protected override Rewarded Create(string identifier, string? localHost, string? localContent, DisplayedAdInfo info) =>
        new(identifier, localHost, localContent, info);

    private void OnAdHidden(string adId, bool grantReward)
    {
        if (Find(adId) is not { } ad)
        {
            Log.Warning("Received a 'hidden' event for rewarded which is no longer available.");
            return;
        }
        ad.HideWithResult(grantReward);
        // Once removed, a second hidden event for this identifier finds no ad and only logs a
        // warning.
        activeAds.Remove(adId);
    }
}
