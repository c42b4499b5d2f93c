namespace Orvanta.Sandbox;

/// <summary>
/// The desktop's web-view library: it shows the picture that a host page frames, and reports what happens on a later
/// frame. Its one banner view sits at the bottom of the window, under the full-screen ads.
/// </summary>
public sealed class SandboxWebViewAds(SandboxContext sandbox, GifDecoder decoder) : IWebViewAds
{
    private const int BannerWidth = 960;
    private const int BannerHeight = 150;

    private readonly Dictionary<WebViewFormat, Action<string, string, string?>> listeners = [];
    private Entity? bannerView;
    private string? bannerId;
    private bool bannerHidden;

    /// <summary>Counts the banner's shows and unloads, so that a creative read for an earlier one is let go.</summary>
    private int bannerShows;

    public void SetAdEventListener(WebViewFormat format, Action<string, string, string?> listener) => listeners[format] = listener;

    public void ShowBanner(string adId, string hostPagePath, string displayContent)
    {
        Record("showBanner", adId);
        if (bannerId is { } previous && previous != adId)
            Tell(WebViewFormat.Banner, previous, "override");
        RemoveBanner();
        (bannerId, bannerHidden) = (adId, false);
        int show = ++bannerShows;
        Load(hostPagePath, displayContent, BannerWidth, BannerHeight, creative =>
        {
            // The banner was unloaded, or another shown, while its creative was read.
            if (show != bannerShows)
                return;
            if (creative is null)
            {
                bannerId = null;
                Tell(WebViewFormat.Banner, adId, "shown", "false");
                return;
            }
            var canvas = Canvas.Create("CrossPromoBanner", AdArt.SortOrder - 1).KeepAcrossScenes();
            var banner = canvas.AddRect("Banner", BannerWidth, BannerHeight).Dock(Anchor.Bottom, 0, 8);
            banner.Add(new TextureImage { Texture = creative.Value.Texture, CatchesTaps = true });
            banner.Add(new Movie(creative.Value.Clip));
            banner.Add(new Button { Clicked = () => Tell(WebViewFormat.Banner, adId, "click"), Feedback = 0.2f });
            banner.AddPill("Mark", AdArt.Ink.WithAlpha(0.5f), 120, 36).Dock(Anchor.TopLeft, 12, 10).Entity.AddWords(AdArt.Mark, 22, 110, 32);
            bannerView = canvas;
            canvas.Active = !bannerHidden;
            if (!bannerHidden)
                Tell(WebViewFormat.Banner, adId, "shown", "true");
        });
    }

    public void HideBanner()
    {
        Record("hideBanner", bannerId);
        if (bannerId is null)
            return;
        // A banner whose creative is still being read comes up hidden.
        bannerHidden = true;
        bannerView?.Active = false;
        Tell(WebViewFormat.Banner, bannerId, "hidden");
    }

    public void UnloadBanner()
    {
        Record("unloadBanner", bannerId);
        if (bannerId is not { } unloaded)
            return;
        RemoveBanner();
        bannerShows++;
        Tell(WebViewFormat.Banner, unloaded, "unloaded");
    }

    public void ShowInterstitial(string adId, string hostPagePath, string displayContent) =>
        ShowFullScreen(WebViewFormat.Interstitial, adId, hostPagePath, displayContent);

    public void ShowRewarded(string adId, string hostPagePath, string displayContent) =>
        ShowFullScreen(WebViewFormat.Rewarded, adId, hostPagePath, displayContent);

    private void ShowFullScreen(WebViewFormat format, string adId, string hostPagePath, string displayContent)
    {
        Record("show" + format, adId);
        Load(hostPagePath, displayContent, Screen.Width, (int)(Screen.Height * WebViewScreen.CreativeShare), creative =>
        {
            if (creative is not { } shown)
            {
                Tell(format, adId, "shown", "false");
                return;
            }
            bool rewards = format == WebViewFormat.Rewarded;
            WebViewScreen.Open(rewards ? "RewardedAd" : "InterstitialAd", shown.Heading, shown.Texture, shown.Clip, rewards,
                () => Tell(format, adId, "click"),
                earned => Tell(format, adId, "hidden", rewards ? (earned ? "true" : "false") : ""));
            Tell(format, adId, "shown", "true");
        });
    }

    /// <summary>
    /// Reads the page and decodes its creative, shrunk to the box that it is shown in, on a worker, and hands the result
    /// (null for a page or creative that cannot be shown) to the main thread on a later frame.
    /// </summary>
    private void Load(
        string hostPagePath, string displayContent, int fitWidth, int fitHeight, Action<(Texture Texture, VideoClip Clip, string Heading)?> done)
    {
        BackgroundWork.Track(Task.Run(() =>
        {
            (VideoClip, string)? read = null;
            try
            {
                if (WebViewPage.Read(hostPagePath, displayContent) is { } page && decoder.Decode(page.Creative, fitWidth, fitHeight) is { } clip)
                    read = (clip, page.Heading);
            }
            catch (Exception exception)
            {
                // Whatever goes wrong with a creative, its ad fails rather than waits for ever.
                GameLog.Warning($"[CP] The web view cannot show {Path.GetFileName(hostPagePath)}: {GameLog.Excerpt(exception.Message)}");
            }
            MainThread.Post(() => done(read is (var clip, var heading) ? (Movie.TextureOf(clip), clip, heading) : null));
        }));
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
