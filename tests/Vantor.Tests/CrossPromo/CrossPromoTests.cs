/*
 * Drives the whole cross-promotion against the sandbox server: ads are fetched, shown, tapped and
 * closed, and the outcome is read from the ads' events, the log lines and what was sent. Most
 * tests run their body through Run, with an optional JSON patch that makes the server, phone or
 * services misbehave, and begin with StartWithAds. Time moves only as far as a test steps it, so
 * each one steps until a sign appears, then often a little further to catch something that must
 * not happen. Two decoder wrappers at the end stand in front of the installed video decoder.
 */
using Vantor.CrossPromo;

namespace Vantor.Tests;

public class CrossPromoTests
{
    private static readonly AdUnit[] Units = [AdUnit.EmbeddedSquare, AdUnit.Banner, AdUnit.Interstitial, AdUnit.Rewarded];

    /// <summary>
    /// Looked up anew at each access, so a test that launches twice does not hold on to the service
    /// of the first launch.
    /// </summary>
    private static CrossPromoService Service => Core.GetService<CrossPromoService>()!;

    /// <summary>
    /// Returns only once all four ad units have an ad, which is what lets the tests use the result
    /// of GetAd without a null check.
    /// </summary>
    private static void StartWithAds()
    {
        Start();
        Step(3);
        // The button is looked for first, because the privacy question need not be on screen at
        // each start.
        if (Canvas.All.Any(canvas => canvas.Entity.GetAllInChildren<Button>().Any(button => button.Entity.Name == "AcceptPrivacy")))
            Tap("AcceptPrivacy");
        StepUntil(() => Units.All(Service.IsAdAvailable), seconds: 20);
    }

    [Fact]
    public void AnInterstitialFromTheServerShowsAndItsImpressionAndClickArrive() => Run(() =>
    {
        StartWithAds();
        // The embedded square goes by the name "video" in what is sent, here and in its impression
        // address.
        Assert.Contains("\"ad_units\":[\"banner\",\"video\",\"interstitial\",\"rewarded\"]", Sent);

        var ad = Service.GetAd<Interstitial>()!;
        // The handlers are attached before Show, so that the list holds the events from the first
        // one on and in their order.
        var heard = new List<string>();
        ad.Shown += () => heard.Add("shown");
        ad.Clicked += () => heard.Add("clicked");
        ad.Hidden += () => heard.Add("hidden");
        ad.Show();
        // Show returns before the ad is up: the event comes on a later frame, so a caller must not
        // expect it within the call.
        Assert.Empty(heard);
        StepUntil(() => Sent.Contains("promo/impression/com.orvanta.kiteharbour/interstitial"));

        Tap("Creative");
        StepUntil(() => heard.Contains("clicked"));
        StepUntil(() => Sent.Contains("market://details?id=com.orvanta.kiteharbour"));
        // The click has opened a link page over the ad, which is closed before the ad itself.
        Tap("CloseLink");
        Step(120);
        Tap("CloseAd");
        Assert.Equal(["shown", "clicked", "hidden"], heard);

        // The impression moved the rotation on.
        Assert.NotEqual(ad.Identifier, Service.GetAd<Interstitial>()!.Identifier);
    });

    /// <summary>
    /// The patch allows 15 frames and the server's creative has 16, so it is refused for being just
    /// one over the limit.
    /// </summary>
    [Fact]
    public void ACreativeBeyondTheBoundsOfSandboxJsonFailsItsAdOnce() => Run(() =>
    {
        StartWithAds();
        var ad = Service.GetAd<Interstitial>()!;
        var heard = new List<string>();
        ad.Shown += () => heard.Add("shown");
        ad.ShowFailed += () => heard.Add("failed");
        ad.Show();
        StepUntil(() => heard.Count > 0);
        // The first event is not enough: once the background work has ended, three more frames
        // give a second failure or a late "shown" the chance to appear, and the exact comparison
        // below would catch it.
        StepUntil(() => !BackgroundWork.IsPending);
        Step(3);
        Assert.Equal(["failed"], heard);
        Assert.Single(Lines, line => line.Message.StartsWith("[CP] The creative ", StringComparison.Ordinal)
            && line.Message.EndsWith(" is refused: it has 16 frames, and at most 15 are taken.", StringComparison.Ordinal));
        Assert.DoesNotContain(Canvas.All, canvas => canvas.Entity.Name == "InterstitialAd");
    }, """{"creatives":{"mostFrames":15}}""");

    [Fact]
    public void ARewardedAdWithoutAnImpressionAddressIsCountedByADisplayEventAndRewardsAtItsEnd() => Run(() =>
    {
        StartWithAds();
        var ad = Service.GetAd<Rewarded>()!;
        // Starts as null so that a result that never arrives differs from a refused one;
        // Assert.True fails on both.
        bool? rewarded = null;
        ad.HiddenWithResult += granted => rewarded = granted;
        bool clicked = false;
        ad.Clicked += () => clicked = true;
        ad.Show();
        // This ad's display is reported as an event with its placement name, where the
        // interstitial's is a call to an impression address.
        StepUntil(() => Sent.Contains("\"placement_name\":\"rewarded\""));
        Assert.Contains("\"event_type\":\"display\"", Sent);
        Tap("Creative");
        StepUntil(() => clicked);
        StepUntil(() => Sent.Contains("promo/click/com.orvanta.kiteharbour/rewarded"));
        Tap("CloseLink");
        // The ad runs on for 280 frames before it is closed, because the reward is expected only
        // at its end.
        Step(280);
        Tap("CloseAd");
        // Leaves one frame between the tap and the result.
        Step();
        Assert.True(rewarded);
        Assert.True(ad.GrantReward);
    });

    [Fact]
    public void ABannerShownOverAnotherReportsTheOldOneOverridden() => Run(() =>
    {
        StartWithAds();
        // Both banners are taken before either is shown, so that the second can later push out a
        // first that is still on screen.
        var first = Service.GetAd<Banner>()!;
        var second = Service.GetAd<Banner>()!;
        int shown = 0;
        first.Shown += () => shown++;
        bool clicked = false;
        first.Clicked += () => clicked = true;
        // The creative is decoded off the main thread, and the banner comes up on a later frame.
        first.Show();
        StepUntil(() => shown == 1);
        Tap("Banner");
        StepUntil(() => clicked);
        StepUntil(() => Sent.Contains("promo/click/com.orvanta.kiteharbour/banner"));
        Tap("CloseLink");
        // Hiding does not use a banner up: the same ad is shown again and raises Shown a second
        // time.
        first.Hide();
        first.Show();
        StepUntil(() => shown == 2);
        second.Show();
        StepUntil(() => Logged("[CP] You've shown another banner w/o properly destroying previous banner."));
        // Being overridden raises no further Shown on the first banner, and the one "Banner
        // hidden." line stems from the Hide above, so the override does not count as hiding.
        Assert.Equal(2, shown);
        Assert.Equal(1, TimesLogged("[CP] You've shown another banner w/o properly destroying previous banner."));
        Assert.Equal(1, TimesLogged("[CP] Banner hidden."));
        StepUntil(() => Sent.Contains("promo/impression/com.orvanta.kiteharbour/banner"));
        // The overridden banner is disposed by now, and showing it again logs a line instead of
        // throwing.
        first.Show();
        Assert.True(Logged("This ad is disposed and should no longer be used."));
        second.Destroy();
        Step(3);
        Assert.DoesNotContain(Canvas.All, canvas => canvas.Entity.Name == "CrossPromoBanner");
    });

    [Fact]
    public void ABannerHiddenOrUnloadedWhileItsCreativeIsReadNeverComesUp() => Run(() =>
    {
        StartWithAds();
        var banner = Service.GetAd<Banner>()!;
        var heard = new List<string>();
        banner.Shown += () => heard.Add("shown");
        banner.ShowFailed += () => heard.Add("failed");
        banner.Hidden += () => heard.Add("hidden");
        // Waits for the decoding to end and gives its result three frames to surface. Without
        // this, a missing banner could merely mean that the creative is still being read.
        void Settle()
        {
            StepUntil(() => !BackgroundWork.IsPending);
            Step(3);
        }
        bool BannerOnScreen() => Canvas.All.Any(canvas => canvas.Entity.Name == "CrossPromoBanner" && canvas.Entity.Active);

        // No frame runs between Show and Hide, so the hiding meets a banner whose creative is not
        // there yet.
        banner.Show();
        banner.Hide();
        Settle();
        Assert.False(BannerOnScreen());
        banner.Show();
        // The second entry is the "shown" of this round; the first is the "hidden" of the round
        // before, which was raised although that banner never came up.
        StepUntil(() => heard.Count == 2);
        Assert.True(BannerOnScreen());
        banner.Hide();
        banner.Show();
        banner.Destroy();
        Settle();
        Assert.DoesNotContain(Canvas.All, canvas => canvas.Entity.Name == "CrossPromoBanner");
        // The last Hide and the Destroy add a single "hidden" between them, and the Show in
        // between adds nothing.
        Assert.Equal(["hidden", "shown", "hidden"], heard);
    });

    [Fact]
    public void ASquarePlaysItsVideosInTurnWhileTheGameStandsStill() => Run(() =>
    {
        StartWithAds();
        // Stops the game's time, so the videos must advance by some other clock.
        Time.Scale = 0;
        var host = new Entity("Host").KeepAcrossScenes();
        var texture = new RenderTexture("Square", 64, 64);
        var square = (EmbeddedSquare)Service.GetAd(AdUnit.EmbeddedSquare)!;
        var hidden = new List<IEmbeddedAd>();
        int shown = 0;
        square.Shown += () => shown++;
        // Wraps the installed decoder to learn the size of the clips. It is taken out again in the
        // finally block once the first picture is drawn, so the list holds the first clip alone.
        var decoder = new MeasuredDecoder(PlatformServices.Get<IVideoDecoder>());
        PlatformServices.Install<IVideoDecoder>(decoder);
        try
        {
            square.Show(texture, host, hidden.Add);
            StepUntil(() => texture.Version > 0);
        }
        finally
        {
            PlatformServices.Install(decoder.Inner);
        }
        string? first = square.Info.promotedAppId;
        Assert.Contains(texture.Pixels, value => value != 0);
        // The server's square video is 256 pixels a side; it is kept no larger than the texture that it is drawn into.
        Assert.Equal([(64, 64)], decoder.Sizes);

        // Nobody calls Show again: the square moves on to its next video by itself, raises Shown
        // for it and changes its Info to the other game.
        StepUntil(() => shown == 2);
        Assert.NotEqual(first, square.Info.promotedAppId);
        StepUntil(() => Sent.Contains("promo/impression/com.orvanta.pebblepost/video"));

        Assert.DoesNotContain(Lines, line => line.Exception is not null);
        square.Hide();
        // A second Hide must do nothing, neither calling the callback again nor complaining about
        // a disposed ad.
        square.Hide();
        Assert.Equal([square], hidden);
        Assert.False(Logged("This ad is disposed"));
        // The player leaves its host by the next frame, not necessarily within Hide.
        Step();
        Assert.Null(host.Get<VideoPlayer>());
    });

    /// <summary>
    /// With 1 only the first creative is refused and the next one plays; with int.MaxValue each one
    /// is refused and the square runs out of choices.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(int.MaxValue)]
    public void ASquareCreativeThatCannotBePlayedIsAFailedAdThatNobodySees(int refused) => Run(() =>
    {
        StartWithAds();
        var host = new Entity("Host").KeepAcrossScenes();
        var square = (EmbeddedSquare)Service.GetAd(AdUnit.EmbeddedSquare)!;
        string first = square.Info.promotedAppId!;
        var heard = new List<string>();
        square.Shown += () => heard.Add("shown " + square.Info.promotedAppId);
        square.ShowFailed += () => heard.Add("failed");
        square.Hidden += () => heard.Add("hidden");
        var decoder = new RefusingDecoder(PlatformServices.Get<IVideoDecoder>(), refused);
        PlatformServices.Install<IVideoDecoder>(decoder);
        try
        {
            square.Show(new RenderTexture("Square", 16, 16), host, _ => { });
            // In the first case any event ends the wait. In the second "failed" comes before
            // "hidden", so the wait goes on until both are in the list.
            StepUntil(() => heard.Count > 0 && (refused == 1 || heard.Contains("hidden")));
        }
        finally
        {
            PlatformServices.Install(decoder.Inner);
        }

        Assert.False(Logged($"[CP] Show embedded square with promoted app id {first}."));
        // One refused creative is passed over for the next; when that fails too, the square gives up.
        Assert.Equal(refused == 1 ? ["shown " + square.Info.promotedAppId] : ["failed", "hidden"], heard);
        // Holds in both cases, since the square has moved on from its first creative even when it
        // gives up.
        Assert.NotEqual(first, square.Info.promotedAppId);
    });

    [Fact]
    public void ARelaunchTakesTheCreativesFromTheCache()
    {
        // Both launches share this device and with it the cached files. The second must have all
        // four ads ready without logging a single download.
        using var device = new TestFramework();
        device.Launch(StartWithAds);
        device.Launch(() =>
        {
            StartWithAds();
            Assert.False(Logged("Downloading resource \"http"));
        });
    }

    [Theory]
    [InlineData("""{"server":{"fault":"error","faultPath":"promo/creatives"}}""")]
    [InlineData("""{"server":{"fault":"garbage","faultPath":"promo/creatives"}}""")]
    [InlineData("""{"server":{"fault":"garbage","faultPath":"api/queue"}}""")]
    [InlineData("""{"device":{"online":false}}""")]
    public void ABadServerLeavesNoAdAndNoBrokenFile(string sandbox) => Run(() =>
    {
        Start();
        // Each fault ends in a different log line, so whichever comes first ends the wait.
        StepUntil(() => Logged("[CP] Finished setting waterfalls data") || Logged("[ombri] Exception during communication with server.")
            || Logged("[ombri] Could not fetch queue data after"), seconds: 30);
        StepUntil(() => Service.AssetsDownloadManager.IsIdle);
        var square = Service.GetAd(AdUnit.EmbeddedSquare) as EmbeddedSquare;
        if (square is not null)
        {
            var host = new Entity("Host").KeepAcrossScenes();
            square.Show(new RenderTexture("Square", 16, 16), host, _ => { });
            StepUntil(() => Logged("[CP] Received asset") && Service.AssetsDownloadManager.IsIdle);
        }
        // Only the row with garbage for the creatives may still report an interstitial as
        // available; in the other three the second condition is true, so the first must be false.
        Assert.False(Service.IsAdAvailable(AdUnit.Interstitial) && !sandbox.Contains("garbage\",\"faultPath\":\"promo"));
        // The predicate accepts any name, so one leftover file is enough to fail: neither a
        // partial download nor a creative may remain.
        Assert.DoesNotContain(Directory.EnumerateFiles(Application.DataFolder, "*.part", SearchOption.AllDirectories), _ => true);
        Assert.DoesNotContain(Directory.EnumerateFiles(Application.DataFolder, "*.gif", SearchOption.AllDirectories), _ => true);
    }, sandbox);

    [Fact]
    public void AFailingQueueIsAskedThreeTimesThreeSecondsApart() => Run(() =>
    {
        Start();
        // This line comes after the last attempt, so the count of attempts below is final.
        StepUntil(() => Logged("[ombri] Could not fetch queue data after 3 failed attempts."));
        Assert.Equal(3, TimesLogged("[ombri] Could not fetch data from server on attempt"));
        Assert.True(Logged("Http return code: InternalServerError. Waiting 3 seconds to retry."));
        Assert.False(Service.IsAdAvailable(AdUnit.Banner));
    }, """{"server":{"fault":"error","faultPath":"api/queue"}}""");

    [Theory]
    [InlineData("badRequest", "[ombri] Bad Request. No retry attempts will be made.\nRequest sent:")]
    [InlineData("noContent", "[ombri] queue request was successful, but no content is available for this app.")]
    public void AQueueThatIsRefusedOrEmptyIsNotAskedAgain(string fault, string line) => Run(() =>
    {
        Start();
        StepUntil(() => Logged(line));
        // Leaves 400 frames in which a repeated query would show up in the log.
        Step(400);
        Assert.Equal(1, TimesLogged("Querying "));
        Assert.DoesNotContain(Units, unit => Service.IsAdAvailable(unit));

        // The request that the refusal prints carries no advertising identifier.
        var answer = Core.GetService<Vantor.AdvertisingId.IAdvertisingIdService>()!.GetAdvertisingIdInfoAsync();
        StepUntil(() => answer.IsCompleted);
        Assert.False(Logged(answer.Result.Id));
    }, $$$"""{"server":{"fault":"{{{fault}}}","faultPath":"api/queue"}}""");

    [Fact]
    public void TheQueueWaitsForTheAdvertisingIdentifiersConsent() => Run(() =>
    {
        Start();
        // The identifier's answer is set to come late, and during these 300 frames the queue must
        // not be queried.
        Step(300);
        Assert.False(Logged("Querying "));

        // The identifier's answer settles its consent.
        StepUntil(() => Logged("Querying "), seconds: 20);
        Assert.DoesNotContain("\"idfa\":\"00000000-0000-0000-0000-000000000000\"", Sent);
    }, """{"services":{"advertisingId":"late"}}""");

    [Fact]
    public void AFailedCreativeIsTriedAgainAndTheQueueGoesOnToTheNextAd() => Run(() =>
    {
        // Turns off the queries for all four units, so that only the entries made below are in
        // play, and limits the prefetch to one ad, so that the second has to wait for the first to
        // fail.
        Start("""{"CrossPromo":{"embeddedSquareConfiguration":{"adsDownloadedInAdvance":1}},"CrossPromo.Ombri":{"queryForBanners":false,"queryForEmbeddedSquare":false,"queryForInterstitials":false,"queryForRewarded":false}}""");
        string creatives = Sandbox.Server.Address + "promo/creatives/";
        WaterfallEntry Entry(string game, string file) => new()
        {
            internalId = game,
            targetPlacement = "default",
            contentAssetsUrl = new Dictionary<string, string?> { ["video"] = creatives + game + "/" + file },
        };
        Service.GetAdUnitController(AdUnit.EmbeddedSquare)
            .SetWaterfallsData([Entry("com.orvanta.kiteharbour", "missing.gif"), Entry("com.orvanta.pebblepost", "square.gif")]);

        StepUntil(() => Service.IsAdAvailable(AdUnit.EmbeddedSquare));
        Assert.Equal("com.orvanta.pebblepost", ((EmbeddedSquare)Service.GetAd(AdUnit.EmbeddedSquare)!).Info.promotedAppId);
        StepUntil(() => TimesLogged("[CP] Could not download asset " + creatives + "com.orvanta.kiteharbour") == AssetRequest.MostAttempts);
        // Waits beyond the last permitted attempt, to show that the count stays where it is.
        Step(100);
        Assert.Equal(AssetRequest.MostAttempts, TimesLogged("[CP] Could not download asset " + creatives + "com.orvanta.kiteharbour"));

        // The failures' clean-up of the empty cache folder never spoils the download beside them.
        Assert.Equal(1, TimesLogged("Downloading resource \"" + creatives + "com.orvanta.pebblepost"));
    });

    [Fact]
    public void TwoPlacementsThatShareACreativeBothGetIt() => Run(() =>
    {
        Start("""{"CrossPromo.Ombri":{"queryForBanners":false,"queryForEmbeddedSquare":false,"queryForInterstitials":false,"queryForRewarded":false}}""");
        string creatives = Sandbox.Server.Address + "promo/creatives/com.orvanta.kiteharbour/";
        WaterfallEntry Entry(string placement) => new()
        {
            internalId = "com.orvanta.kiteharbour",
            targetPlacement = placement,
            contentAssetsUrl = new Dictionary<string, string?> { ["video"] = creatives + "square.gif" },
        };
        Service.GetAdUnitController(AdUnit.EmbeddedSquare).SetWaterfallsData([Entry("a"), Entry("b")]);
        // Only "a" is waited for. "b" must be ready on the same frame, because the single download
        // serves both placements.
        StepUntil(() => Service.IsAdAvailable(AdUnit.EmbeddedSquare, "a"));
        Assert.True(Service.IsAdAvailable(AdUnit.EmbeddedSquare, "b"));
        Assert.Equal(1, TimesLogged("[CP] Received asset"));
    });

    [Fact]
    public void AnInstalledGameIsNotPromoted() => Run(() =>
    {
        StartWithAds();
        var offered = new HashSet<string?>();
        // The condition does work of its own: each time it is checked it notes the offered game
        // and moves the rotation on, until two different games have been seen.
        StepUntil(() =>
        {
            offered.Add(Service.GetAd<Interstitial>()!.Info.promotedAppId);
            Service.GetAdUnitController(AdUnit.Interstitial).AdvanceQueue("default");
            return offered.Count >= 2;
        });
        // Looks once more after 20 frames, so that the installed game would be noticed if it came
        // up late. The names are sorted because a set promises no order.
        Step(20);
        offered.Add(Service.GetAd<Interstitial>()!.Info.promotedAppId);
        Assert.Equal(["com.orvanta.kiteharbour", "com.orvanta.lanternlane"], offered.Order());
    }, """{"phone":{"installedApps":["com.orvanta.pebblepost"]}}""");

    [Fact]
    public void AFailedDisplayEventLogsNoAdvertisingIdentifier() => Run(() =>
    {
        StartWithAds();
        // The identifier is fetched before the ad is shown, so that the search of the log
        // afterwards has the real text to look for.
        var answer = Core.GetService<Vantor.AdvertisingId.IAdvertisingIdService>()!.GetAdvertisingIdInfoAsync();
        StepUntil(() => answer.IsCompleted);
        string id = answer.Result.Id;
        Service.GetAd<Rewarded>()!.Show();
        StepUntil(() => Logged("[ombri] Impression event failed server-side."));
        Assert.False(Logged(id));
    }, """{"server":{"fault":"error","faultPath":"api/event"}}""");

    /// <summary>The installed video decoder, with the size of each clip that it gave.</summary>
    private sealed class MeasuredDecoder(IVideoDecoder inner) : IVideoDecoder
    {
        /// <summary>
        /// Lets a test put the wrapped decoder back when it is done.
        /// </summary>
        public IVideoDecoder Inner => inner;

        public List<(int, int)> Sizes { get; } = [];

        public VideoClip? Decode(string path, int fitWidth, int fitHeight)
        {
            var clip = inner.Decode(path, fitWidth, fitHeight);
            // Decoding happens off the main thread, so additions to the list are guarded. A file
            // that cannot be played is noted as (0, 0).
            lock (Sizes)
                Sizes.Add(clip is null ? (0, 0) : (clip.Width, clip.Height));
            return clip;
        }
    }

    // Takes the first so many creatives for files that cannot be played.
    private sealed class RefusingDecoder(IVideoDecoder inner, int refused) : IVideoDecoder
    {
        /// <summary>
        /// Counts the calls from 1 and is raised atomically, since they may come from other
        /// threads. With refused at 1, the first call gives null and the second, numbered 2,
        /// reaches the inner decoder.
        /// </summary>
        private int decoded;

        public IVideoDecoder Inner => inner;

        public VideoClip? Decode(string path, int fitWidth, int fitHeight) =>
            Interlocked.Increment(ref decoded) <= refused ? null : inner.Decode(path, fitWidth, fitHeight);
    }
}
