namespace Vantor.CrossPromo;

/// <summary>A banner in the web-view library's one banner view. It can be hidden and shown again until it is destroyed.</summary>
public sealed class Banner(string identifier, string? localHostAssetUrl, string? localContentAssetUrl, DisplayedAdInfo info)
    : WebViewAd(identifier, localHostAssetUrl, localContentAssetUrl, info)
{
    protected override AdUnit Unit => AdUnit.Banner;

    protected override string FormatName => "banner";

    public override void Hide()
    {
        Log.Info("[CP] Hide banner");
        WebView.HideBanner();
        RaiseHidden();
    }

    public override void Destroy()
    {
        base.Destroy();
        WebView.UnloadBanner();
    }

    internal void OnBannerExecuted(bool success) => OnAdExecuted(success);

    protected override void ShowNative(string displayContent)
    {
        WebView.SetAdEventListener(WebViewFormat.Banner, Listener(BannerController.HandleAdEvent).OnAdEventReceived);
        WebView.ShowBanner(identifier, localHostAssetUrl ?? "", displayContent);
    }
}
