/*
 * Serves oversized and merely large images as ads from a small local server, and checks the game's
 * web view by its events, its log, the time it takes and the memory used. PlayAgainst is the
 * common path: it starts AdServer with one creative, points the device at its address, and brings
 * up a banner and then an interstitial. TimedWebView stands between the game and its web view and
 * times the shows. GifBomb and Png make the creatives in memory, so the tests need no image files.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json.Nodes;
using SkiaSharp;

namespace Orvanta.Tests;

/// <summary>An ad server whose creatives declare more pixels than any screen needs: play goes on, and the main thread is not held.</summary>
public sealed class HugeCreativeScenarios
{
    /// <param name="kind">"gif": 3000 × 3000 pixels and 300 frames in 7 KB; "png": 12000 × 12000 pixels.</param>
    [Theory]
    [InlineData("gif")]
    [InlineData("png")]
    public void A_creative_too_large_to_show_is_refused_and_counts_as_a_failed_ad(string kind)
    {
        var (creative, type) = kind == "gif" ? (GifBomb(3000, 3000, 300), "image/gif") : (Png(12000, 12000), "image/png");
        PlayAgainst(creative, type, refused: true);
    }

    [Fact]
    public void A_large_creative_within_the_bounds_is_kept_at_the_size_that_it_is_shown_at() =>
        PlayAgainst(Png(4000, 2500), "image/png", refused: false);

    /// <summary>
    /// Serves the creative in every unit, and loses a level, which brings the banner of the level and an interstitial as it
    /// is played again; then plays on. Neither holds up the main thread or takes much memory.
    /// </summary>
    private static void PlayAgainst(byte[] creative, string contentType, bool refused)
    {
        // The server comes first because the device is configured with its address. Disposal runs
        // in reverse, so the server outlives the device.
        using var server = new AdServer(creative, contentType);
        // The intervals of 1 and the minimum time of 0 let the ads come at the first chance, so
        // that one lost level is enough to bring both.
        using var device = new TestDevice().AtLevel(7).WithoutPrompts().Remote("SAVE_ME_POPUP_SHOW_CHANCE", "-1")
            .Remote("OmbriInterstitialInterval", "1").Remote("INTERSTITIALS_MIN_TIME", "0").Remote("OMBRI_BANNER_INTERVAL", "1")
            .Configure("addresses/crossPromotion", server.Address);
        string what = $"{contentType}, {creative.Length} bytes";
        device.Launch(game =>
        {
            // The wrapper goes in before play starts. A show made earlier would escape it, and the
            // count of two below would fail.
            var timed = new TimedWebView(PlatformServices.Get<IWebViewAds>());
            PlatformServices.Install<IWebViewAds>(timed);
            game.WaitForOutside(() => AdsManager.Instance.OmbriReady);
            game.StartPlaying();
            string expected = refused ? "false" : "true";
            // This waits for the first show, the banner. The count of two further down is the
            // interstitial, so the totals run on through the launch.
            game.WaitForOutside(() => Shown(game, expected) == 1);
            // The texture has the size on screen, not that of the file: 4000 × 2500 scaled to a
            // width of 240 gives a height of 150.
            if (!refused)
                Assert.Equal((240, 150), SizeOf("CrossPromoBanner"));
            game.LoseStage();
            game.DeclineUntil(() => game.CanTap("Retry"));
            game.Tap("Retry");
            game.WaitForOutside(() => Shown(game, expected) == 2);
            // The same image at a width of 1080 gives 1080 × 2500 / 4000 = 675. A refused creative
            // has no texture to measure.
            if (!refused)
                Assert.Equal((1080, 675), SizeOf("InterstitialAd"));
            // One refusal is logged for each of the two shows, and none for the creative within
            // the bounds.
            Assert.Equal(refused ? 2 : 0, game.Log.Count(line => line.Message.StartsWith("[CP] The creative ", StringComparison.Ordinal)));
            game.StartPlaying();
            game.Wait(2);

            // Decoded inside these calls on the main thread, the creatives too large held it for seconds and took
            // gigabytes. Frames as a whole are not timed: on a busy machine a level's load alone may take a second.
            long peak = Process.GetCurrentProcess().PeakWorkingSet64 >> 20;
            Assert.Equal(2, timed.Shows.Count);
            Assert.True(timed.Shows.Max() < 0.25, $"The web view held the main thread for {timed.Shows.Max() * 1000:0} ms.");
            // The peak belongs to the whole test process and never falls, so memory that the test
            // itself took to build the creative counts too. The shift by 20 bits turns bytes into
            // units of 1,048,576.
            Assert.True(peak < 600, $"The game took {peak} MB.");
            Console.WriteLine($"{what}: the web view's shows held the main thread for "
                + $"{string.Join(" and ", timed.Shows.Select(took => $"{took * 1000:0.0}"))} ms; the peak working set was {peak} MB.");
        });
    }

    /// <summary>
    /// The event carries its success as the text "true" or "false", which is why the argument is a
    /// string.
    /// </summary>
    private static int Shown(GameDriver game, string success) =>
        game.SentTo("webView", "shown").Count(shown => (string?)shown.Data!["data"] == success);

    private static (int, int) SizeOf(string canvas)
    {
        // First throws if the canvas or its image is missing, so call this only after the show has
        // been reported.
        var texture = Canvas.All.First(shown => shown.Entity.Name == canvas).Entity.GetAllInChildren<TextureImage>().First().Texture!;
        return (texture.Width, texture.Height);
    }

    /// <summary>Frames of one pixel each on a screen of the size declared, a few bytes a frame.</summary>
    private static byte[] GifBomb(int width, int height, int frames)
    {
        // Each frame adds 8 + 10 + 5 = 23 bytes, so 300 frames with the 19 bytes before them and
        // the one after make 6,920 bytes, while the pixels declared come to 2.7 billion.
        var gif = new List<byte>("GIF89a"u8.ToArray());
        // Width and height are written low byte first in two bytes each: 3000 becomes 184 and 11,
        // as 11 × 256 + 184 = 3000. Sizes above 65,535 would be cut.
        gif.AddRange([(byte)width, (byte)(width >> 8), (byte)height, (byte)(height >> 8), 0x80, 0, 0, 0, 0, 0, 255, 255, 255]);
        for (int frame = 0; frame < frames; frame++)
        {
            gif.AddRange([0x21, 0xF9, 4, 0x04, 10, 0, 0, 0]);
            gif.AddRange([0x2C, (byte)frame, 0, 0, 0, 1, 0, 1, 0, 0]);
            gif.AddRange([2, 2, 0x4C, 0x01, 0]);
        }
        gif.Add(0x3B);
        return [.. gif];
    }

    private static byte[] Png(int width, int height)
    {
        // One byte a pixel keeps the test's own cost down: 12000 × 12000 takes 144 MB here, and
        // four bytes a pixel would take 576 MB and spoil the memory check.
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Gray8, SKAlphaType.Opaque));
        bitmap.Erase(SKColors.Gray);
        return bitmap.Encode(SKEncodedImageFormat.Png, 0).ToArray();
    }

    /// <summary>The game's web view, with the time that each show holds the calling thread, in seconds.</summary>
    private sealed class TimedWebView(IWebViewAds inner) : IWebViewAds
    {
        /// <summary>
        /// Holds one entry for each show that returned, in the order of the calls; hiding and
        /// unloading are passed on without being timed.
        /// </summary>
        public List<double> Shows { get; } = [];

        public void SetAdEventListener(WebViewFormat format, Action<string, string, string?> listener) =>
            inner.SetAdEventListener(format, listener);

        public void ShowBanner(string adId, string hostPagePath, string displayContent) =>
            Time(() => inner.ShowBanner(adId, hostPagePath, displayContent));

        public void HideBanner() => inner.HideBanner();

        public void UnloadBanner() => inner.UnloadBanner();

        public void ShowInterstitial(string adId, string hostPagePath, string displayContent) =>
            Time(() => inner.ShowInterstitial(adId, hostPagePath, displayContent));

        public void ShowRewarded(string adId, string hostPagePath, string displayContent) =>
            Time(() => inner.ShowRewarded(adId, hostPagePath, displayContent));

        /// <summary>
        /// The entry is added after the show returns, so a show that throws leaves none.
        /// </summary>
        private void Time(Action show) => Shows.Add(ThreadClock.Time(show));
    }

    /// <summary>The maker's ad server on a loopback port: one game in every unit, with the creative given.</summary>
    private sealed class AdServer : IDisposable
    {
        private const string HostPage = """<html><body><h1>Huge</h1><img src="$asset_path_0$"></body></html>""";

        private readonly HttpListener listener = new();
        private readonly byte[] creative;
        private readonly string contentType;

        public AdServer(byte[] creative, string contentType)
        {
            (this.creative, this.contentType) = (creative, contentType);
            // Port 0 lets the system choose a free port, which the prefix of an HttpListener
            // cannot do. The block closes the probe before the listener takes the port over.
            using (var probe = new TcpListener(IPAddress.Loopback, 0))
            {
                probe.Start();
                Address = $"http://127.0.0.1:{((IPEndPoint)probe.LocalEndpoint).Port}/";
            }
            listener.Prefixes.Add(Address);
            listener.Start();
            // The loop runs in the background so that the constructor returns at once; nothing
            // awaits it, and closing the listener ends it.
            _ = Task.Run(Serve);
        }

        public string Address { get; }

        public void Dispose() => listener.Close();

        /// <summary>
        /// Answers one request at a time, in the order in which they arrive.
        /// </summary>
        private async Task Serve()
        {
            while (listener.IsListening)
            {
                HttpListenerContext exchange;
                try
                {
                    exchange = await listener.GetContextAsync();
                }
                catch (Exception exception) when (exception is HttpListenerException or ObjectDisposedException)
                {
                    // Closing the listener makes the pending wait throw, which is the normal way
                    // out of the loop.
                    return;
                }
                var (status, type, body) = Answer(exchange.Request);
                // Status, type and length have to be set before the body is written, because the
                // headers leave with its first bytes.
                exchange.Response.StatusCode = status;
                exchange.Response.ContentType = type;
                exchange.Response.ContentLength64 = body.Length;
                try
                {
                    await exchange.Response.OutputStream.WriteAsync(body);
                    exchange.Response.Close();
                }
                catch (Exception exception) when (exception is HttpListenerException or IOException)
                {
                    // A client may hang up in the middle of a large body. Only that exchange is
                    // dropped, and the loop goes on to the next request.
                    exchange.Response.Abort();
                }
            }
        }

        /// <summary>
        /// Chooses by path alone: anything below the creatives folder gets the same bytes, whatever
        /// its file name. Unknown paths get an empty 200, so other calls from the game do not count
        /// as failures.
        /// </summary>
        private (int, string, byte[]) Answer(HttpListenerRequest request)
        {
            string path = request.Url!.AbsolutePath;
            if (path.StartsWith("/promo/creatives/", StringComparison.Ordinal))
                return (200, contentType, creative);
            if (path.StartsWith("/promo/hosts/", StringComparison.Ordinal))
                return (200, "text/html", Encoding.UTF8.GetBytes(HostPage));
            if (path != "/api/queue")
                return (200, "text/plain", []);
            using var reader = new StreamReader(request.InputStream);
            // The reply repeats the app id that the request posted, so the server needs no
            // knowledge of the game's id.
            string appId = JsonNode.Parse(reader.ReadToEnd())!["app_id"]!.GetValue<string>();
            var units = new JsonObject();
            foreach (string unit in new[] { "banner", "video", "interstitial", "rewarded" })
                units[unit] = new JsonArray(Element(unit));
            return (200, "application/json", Encoding.UTF8.GetBytes(new JsonObject { ["app"] = appId, ["ad_units"] = units }.ToJsonString()));
        }

        /// <summary>
        /// Builds new nodes on each call, since a JsonNode can have only one parent. The banner has
        /// two sizes, the video unit a video alone, and the interstitial and rewarded units a host
        /// page as well.
        /// </summary>
        private JsonObject Element(string unit)
        {
            string creatives = $"{Address}promo/creatives/{unit}/";
            // The extension has to agree with the content type that the server sends for the
            // creative.
            string extension = contentType == "image/gif" ? "gif" : "png";
            return new JsonObject
            {
                ["app_id"] = "com.orvanta.huge",
                ["app_name"] = "Huge",
                ["app_type"] = "game",
                ["click_url"] = $"{Address}promo/click/{unit}",
                ["assets"] = unit switch
                {
                    "banner" => new JsonObject { ["standard"] = $"{creatives}banner.{extension}", ["ipad"] = $"{creatives}large.{extension}" },
                    "video" => new JsonObject { ["video"] = $"{creatives}square.{extension}" },
                    _ => new JsonObject { ["html"] = $"{Address}promo/hosts/{unit}.html", ["video"] = $"{creatives}{unit}.{extension}" },
                },
            };
        }
    }
}
