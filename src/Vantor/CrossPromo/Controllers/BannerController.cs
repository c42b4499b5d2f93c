/*
 * Turns the web-view library's banner events into calls on the banner whose id they carry. The
 * event handler is static and reaches the live controller through a field that Initialize sets and
 * Deinitialize clears, so events outside that span are logged and dropped. A banner stays in
 * activeAds through hiding, and leaves it on "unloaded".
 */
namespace Vantor.CrossPromo;

public sealed class BannerController(CrossPromoService service) : WebViewAdController<Banner>(service)
{
    private static BannerController? controller;
    private static Vector2 supportedBannerSize;

    public override AdUnit SupportedAdUnit => AdUnit.Banner;

    /// <summary>The size that banner creatives are chosen for; 320 × 50 unless set.</summary>
    public static Vector2 GetSupportedBannerSize()
    {
        // A zero size counts as unset: the first call stores 320 × 50, and later calls return the
        // stored value.
        if (supportedBannerSize == Vector2.Zero)
            supportedBannerSize = new Vector2(320, 50);
        return supportedBannerSize;
    }

    public override void Initialize()
    {
        controller = this;
        GetSupportedBannerSize();
    }

    public override void Deinitialize() => controller = null;

    public static void HandleAdEvent(string adId, string eventId, string? data)
    {
        if (controller is not { } banners)
        {
            Log.Error("[CP] Banner event received, but the controller is not set!");
            return;
        }
        switch (eventId)
        {
            case "click":
                banners.Find(adId)?.Click();
                break;
            case "hidden":
                // Only logged, since Banner.Hide raises Hidden itself and the banner may be shown
                // again.
                Log.Info("[CP] Banner hidden.");
                break;
            case "override":
                Log.Warning("[CP] You've shown another banner w/o properly destroying previous banner.");
                // Marks the replaced banner disposed without a call to the library, so showing it
                // again is refused; its entry stays until "unloaded".
                banners.Find(adId)?.DestroyInternal();
                break;
            case "unloaded":
                banners.activeAds.Remove(adId);
                break;
            case "shown":
                // True reports the impression and raises Shown; false raises ShowFailed.
                banners.Find(adId)?.OnBannerExecuted(ReadFlag(data));
                break;
            default:
                banners.Unrecognized("banner", adId, eventId, data);
                break;
        }
    }

    protected override Banner Create(string identifier, string? localHost, string? localContent, DisplayedAdInfo info) =>
        new(identifier, localHost, localContent, info);
}
