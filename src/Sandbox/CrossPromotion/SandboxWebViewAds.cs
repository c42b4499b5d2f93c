namespace Orvanta.Sandbox;

/// <summary>
/// The desktop's web-view library: it shows the picture that a host page frames, and reports what happens on a later
/// frame. Its one banner view sits at the bottom of the window, under the full-screen ads.
/// </summary>
public sealed class SandboxWebViewAds(SandboxContext sandbox) : IWebViewAds
{
    private readonly Dictionary<WebViewFormat, Action<string, string, string?>> listeners = [];
    private readonly GifDecoder decoder = new();
    private Entity? bannerView;
    private string? bannerId;

    public void SetAdEventListener(WebViewFormat format, Action<string, string, string?> listener) => listeners[format] = listener;

    public void ShowBanner(string adId, string hostPagePath, string displayContent)
    {
        Record("showBanner", adId);
        if (bannerId is { } previous && previous != adId)
            Tell(WebViewFormat.Banner, previous, "override");
        RemoveBanner();
        if (Load(hostPagePath, displayContent) is not { } creative)
        {
            Tell(WebViewFormat.Banner, adId, "shown", "false");
            return;
        }
        bannerId = adId;
        var canvas = Canvas.Create("CrossPromoBanner", AdArt.SortOrder - 1).KeepAcrossScenes();
        var banner = canvas.AddRect("Banner", 960, 150).Dock(Anchor.Bottom, 0, 8);
        banner.Add(new TextureImage { Texture = creative.Texture, CatchesTaps = true });
        banner.Add(new Movie(creative.Clip));
        banner.Add(new Button { Clicked = () => Tell(WebViewFormat.Banner, adId, "click"), Feedback = 0.2f });
        banner.AddPill("Mark", AdArt.Ink.WithAlpha(0.5f), 120, 36).Dock(Anchor.TopLeft, 12, 10).Entity.AddWords(AdArt.Mark, 22, 110, 32);
        bannerView = canvas;
        Tell(WebViewFormat.Banner, adId, "shown", "true");
    }

    public void HideBanner()
    {
        Record("hideBanner", bannerId);
        if (bannerView is null || bannerId is null)
            return;
        bannerView.Active = false;
        Tell(WebViewFormat.Banner, bannerId, "hidden");
    }

    public void UnloadBanner()
    {
        Record("unloadBanner", bannerId);
        if (bannerId is not { } unloaded)
            return;
        RemoveBanner();
        Tell(WebViewFormat.Banner, unloaded, "unloaded");
    }

    public void ShowInterstitial(string adId, string hostPagePath, string displayContent) =>
        ShowFullScreen(WebViewFormat.Interstitial, adId, hostPagePath, displayContent);

    public void ShowRewarded(string adId, string hostPagePath, string displayContent) =>
        ShowFullScreen(WebViewFormat.Rewarded, adId, hostPagePath, displayContent);

    private void ShowFullScreen(WebViewFormat format, string adId, string hostPagePath, string displayContent)
    {
        Record("show" + format, adId);
        if (Load(hostPagePath, displayContent) is not { } creative)
        {
            Tell(format, adId, "shown", "false");
            return;
        }
        bool rewards = format == WebViewFormat.Rewarded;
        WebViewScreen.Open(rewards ? "RewardedAd" : "InterstitialAd", creative.Heading, creative.Texture, creative.Clip, rewards,
            () => Tell(format, adId, "click"),
            earned => Tell(format, adId, "hidden", rewards ? (earned ? "true" : "false") : ""));
        Tell(format, adId, "shown", "true");
    }

    private (Texture Texture, VideoClip Clip, string Heading)? Load(string hostPagePath, string displayContent)
    {
        if (WebViewPage.Read(hostPagePath, displayContent) is not { } page || decoder.Decode(page.Creative) is not { } clip)
            return null;
        return (Movie.TextureOf(clip), clip, page.Heading);
    }

    private void RemoveBanner()
    {
        bannerView?.Destroy();
        (bannerView, bannerId) = (null, null);
    }

    // After the call that caused it has returned, as the library's events are.
    private void Tell(WebViewFormat format, string adId, string eventId, string? data = null)
    {
        sandbox.Events.Write("webView", eventId, new { format, adId, data });
        Later.Run(() => listeners.GetValueOrDefault(format)?.Invoke(adId, eventId, data));
    }

    private void Record(string call, string? adId) => sandbox.Events.Write("webView", call, new { adId });
}
