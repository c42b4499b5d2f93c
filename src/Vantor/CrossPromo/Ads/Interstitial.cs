/*
 * Passes a full-screen ad to the web-view library and sends its events to InterstitialController;
 * hiding makes no library call, but raises Hidden and ends the object.
 */
namespace Vantor.CrossPromo;

/// <summary>A full-screen ad of the web-view library, shown once.</summary>
public sealed class Interstitial(string identifier, string? localHostAssetUrl, string? localContentAssetUrl, DisplayedAdInfo info)
    : WebViewAd(identifier, localHostAssetUrl, localContentAssetUrl, info)
{
    protected override AdUnit Unit => AdUnit.Interstitial;

    protected override string FormatName => "interstitial";

    public override void Hide()
    {
        // Hidden handlers run before the ad is marked disposed, so CanBeUsed still holds inside
        // them.
        RaiseHidden();
        isDestroyed = true;
    }

    protected override void ShowNative(string displayContent)
    {
        WebView.ShowInterstitial(identifier, localHostAssetUrl ?? "", displayContent);
        WebView.SetAdEventListener(WebViewFormat.Interstitial, Listener(InterstitialController.HandleAdEvent).OnAdEventReceived);
    }
}
