/*
 * Checks the parts of the cross-promotion that need no server: the priority queue, the rotation of
 * ads, the address and flag checks and the JSON for a creative. The two AdQueue tests go through
 * Run, while the others call the code directly. They play the download's role themselves by
 * setting localContentAssetUrl, which makes an ad ready at a moment that the test picks.
 */
using Vantor.CrossPromo;

namespace Vantor.Tests;

public class CrossPromoPartsTests
{
    [Fact]
    public void TheWaitingQueueKeepsArrivalOrderAmongEqualsAndTakesNewPriorities()
    {
        var queue = new StablePriorityQueue<string>();
        foreach (string item in new[] { "a", "b", "c", "d" })
            queue.Enqueue(item, 2);
        // c is raised before a, yet a must come out first: among equal priorities the order of
        // arrival decides, not the order of the updates.
        queue.UpdatePriority("c", 1);
        queue.UpdatePriority("a", 1);
        var order = new List<string>();
        while (queue.TryDequeue(out string? item))
            order.Add(item!);
        Assert.Equal(["a", "c", "b", "d"], order);
    }

    [Fact]
    public void AnAdWhoseVideoCameLateIsCaughtUpWithAndTheRotationGoesOn() => Run(() =>
    {
        var queue = new AdQueue("default", new CrossPromoService());
        var ads = new[] { "x", "y", "z" }.Select(name => new AdData(new WaterfallEntry
        {
            internalId = name,
            contentAssetsUrl = new Dictionary<string, string?> { ["video"] = $"http://127.0.0.1:1/{name}.gif" },
        })).ToArray();
        foreach (var ad in ads)
            queue.Add(ad);
        (ads[0].localContentAssetUrl, ads[2].localContentAssetUrl) = ("x.gif", "z.gif");

        // y has no file at first, so impression 1 goes to z. Its file comes right after that
        // choice, and y takes impressions 2 and 3 before z and x return.
        var shown = new List<string?>();
        for (int impression = 0; impression < 6; impression++)
        {
            shown.Add(queue.GetNextReadyQueueElement(false, true)?.internalIdentifier);
            if (impression == 1)
                ads[1].localContentAssetUrl = "y.gif";
            queue.Advance();
        }
        Assert.Equal(["x", "z", "y", "y", "z", "x"], shown);
    });

    [Fact]
    public void ThousandsOfAdsWaitingForOneCreativeCostEachChoiceAndPrefetchOnePass() => Run(() =>
    {
        const int Count = 10_000;
        // Must be installed before the queue is used, so that the questions about installed apps
        // are counted from the start.
        var phone = new CountingPhone();
        PlatformServices.Install<IPhoneSystem>(phone);
        var queue = new AdQueue("default", new CrossPromoService());
        var ads = Enumerable.Range(0, Count).Select(i => new AdData(new WaterfallEntry
        {
            internalId = $"com.example.game{i}",
            contentAssetsUrl = new Dictionary<string, string?> { ["video"] = "http://127.0.0.1:1/shared.gif" },
        })).ToArray();
        foreach (var ad in ads)
            queue.Add(ad);

        // Started after the queue is filled, so the limit of five seconds covers the choices and
        // prefetches but not the set-up.
        var clock = System.Diagnostics.Stopwatch.StartNew();
        queue.StartDownloadingAssets(2);
        Assert.Null(queue.GetNextReadyQueueElement(false, true));
        // The count covers the prefetch and the fruitless choice together: 10,001 questions at
        // most for 10,000 ads, so a second full pass would fail here.
        Assert.True(phone.Asked <= Count + 1, $"{phone.Asked} questions for the prefetch");

        // The last comes first once ready; the rotation passes over all the others once, and from then on each choice
        // asks the filter about the ad that it gives alone.
        ads[^1].localContentAssetUrl = "last.gif";
        Assert.Same(ads[^1], queue.GetNextReadyQueueElement(false, true));
        // Drops the questions of the one long pass, so that the next 100 choices must cost exactly
        // 100.
        phone.Asked = 0;
        for (int i = 0; i < 100; i++)
            Assert.Same(ads[^1], queue.GetNextReadyQueueElement(false, true));
        Assert.Equal(100, phone.Asked);
        for (int i = 0; i < 20; i++)
            queue.QueueNextAdForDownload();
        Assert.True(clock.Elapsed < TimeSpan.FromSeconds(5), $"{clock.Elapsed.TotalMilliseconds:0} ms");

        // An ad passed over is caught up with as soon as its creative is there.
        ads[3].localContentAssetUrl = "fourth.gif";
        Assert.Same(ads[3], queue.GetNextReadyQueueElement(false, true));
    });

    [Theory]
    [InlineData("https://lanternlane.example/", true)]
    [InlineData("market://details?id=com.orvanta.kiteharbour", true)]
    [InlineData("file:///usr/bin/xterm", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("/usr/bin/xterm", false)]
    [InlineData("steam://run/1", false)]
    public void OnlyWebAndStorePagesAreOpened(string address, bool opens) => Assert.Equal(opens, SafeAddress.CanOpen(address));

    /// <summary>
    /// The third host ends in the store's name but has no dot before it, and the fourth has the
    /// name only at its front, so a plain suffix or prefix comparison would let one of them
    /// through.
    /// </summary>
    [Theory]
    [InlineData("play.google.com", true)]
    [InlineData("eu.play.google.com", true)]
    [InlineData("fakeplay.google.com", false)]
    [InlineData("play.google.com.evil.example", false)]
    public void TheStoreHostMatchesExactlyOrAsAParent(string host, bool isStore) => Assert.Equal(isStore, SafeAddress.IsStoreHost(host));

    [Theory]
    [InlineData("True", true)]
    [InlineData(" false ", false)]
    [InlineData("yes", false)]
    [InlineData(null, false)]
    public void NativeFlagsAreReadStrictly(string? data, bool flag) => Assert.Equal(flag, WebViewAdController<Banner>.ReadFlag(data));

    /// <summary>
    /// Answers that no app is installed, so that the filter holds back no ad for that reason, and
    /// counts how often it is asked.
    /// </summary>
    private sealed class CountingPhone : IPhoneSystem
    {
        public int Asked;

        public string? GetIsoCountry() => null;

        public Vector2 GetScreenDensity() => Vector2.One;

        public string GetProperty(string key) => "";

        public bool HasApp(string packageId)
        {
            Asked++;
            return false;
        }

        public void OpenWifiSettings() { }
    }

    [Fact]
    public void TheDisplayContentNamesTheCreative()
    {
        // The path holds backslashes and quotes, the characters that JSON must escape: a single
        // backslash becomes two, and each quote gets one before it.
        var ad = new Interstitial("id", "host.html", "C:\\a \"b\".gif", new DisplayedAdInfo(null, null, null, null, null, null, null, null, null));
        Assert.Equal("{\"$asset_path_0$\":\"C:\\\\a \\\"b\\\".gif\"}", ad.DisplayContent);
        Assert.Equal(320, BannerController.GetSupportedBannerSize().X);
    }
}
